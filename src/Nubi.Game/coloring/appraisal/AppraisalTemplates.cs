/*
 * Builds the window that shows the picture on sale during an appraisal. It stacks two viewers in
 * the same frame, one for the player's own picture and one for a bought one. Both start hidden,
 * and CREvaluateIcon.Begin activates the one that is asked for.
 */
namespace Nubi.Game;

internal static class AppraisalTemplates
{
    private const float Width = 300;
    private const float Height = 344;

    [Prefab(CREvaluateIcon.Path)]
    private static CREvaluateIcon Icon()
    {
        // No sheet of its own: it stands over the dialogue's, and leaves the speech box free for taps.
        var window = new Node("CREvaluateIcon").With(
            Frames.Plain(Width, Height).At(0, 100).With(
                Pictures.Shape("Frame", new Box(Palette.White, Measures.Radius) { Outline = Look.InkLine }, 236, 236).At(0, 40),
                View("cr_last_custom", ViewType.LAST_CUSTOM, out var custom),
                View("cr_last_download", ViewType.LAST_DOWNLOAD, out var download),
                Texts.Heading("Title").Sized(Width - 2 * Measures.Gap, 0).At(0, -108).Into(out var title),
                Texts.Note("Desc").Colored(Palette.Cocoa).Sized(Width - 2 * Measures.Gap, 0).At(0, -144).Into(out var desc)));
        return new CREvaluateIcon { title_tx = title, desc_tx = desc, lastCustom = custom, lastDownload = download }.On(window);
    }

    /// <summary>
    /// Kind and image are set before the viewer joins its node, since CRViewer.OnCreated reads the
    /// first to pick a picture and writes its sprite to the second.
    /// </summary>
    private static Node View(string name, ViewType kind, out CRViewer view)
    {
        var node = new Node(name).At(0, 40).Hidden().With(Pictures.Slot("pic", 212).Into(out var picture));
        view = new CRViewer { viewType = kind, img = picture }.On(node);
        return node;
    }
}

/*
 * Presents the picture on sale step by step while CREvauate waits for it. The two SHOW methods
 * load the window under the dialogue's message and pass the matching viewer to Begin, which starts
 * Fill. Fill raises loaded when it is done, and GetInfo should be read after that.
 */
namespace Nubi.Game;

/// <summary>The picture on sale, beside the appraisal's dialogue, with its name and its words.</summary>
public sealed class CREvaluateIcon : UI
{
    public const string Path = "Coloring/CREvaluateIcon";
    public const float StepSeconds = 0.5f;

    public required Label title_tx;
    public required Label desc_tx;
    public bool loaded;
    public CRViewer? cRViewer;
    public IItem? info;
    public required CRViewer lastCustom;
    public required CRViewer lastDownload;

    public static CREvaluateIcon SHOW_CUSTOM() => Open(ViewType.LAST_CUSTOM);

    public static CREvaluateIcon SHOW_DOWNLOAD() => Open(ViewType.LAST_DOWNLOAD);

    public IItem? GetInfo() => info;

    protected override void OnAfterClose() => Node.Destroy();

    private static CREvaluateIcon Open(ViewType kind)
    {
        var window = LOAD<CREvaluateIcon>(Path, DialogueManager.Instance.message);
        window.Begin(kind == ViewType.LAST_CUSTOM ? window.lastCustom : window.lastDownload);
        return window;
    }

    private void Begin(CRViewer view)
    {
        loaded = false;
        SoundManager.Instance.SoundPlay(SoundInfo.PIYOK);
        // One viewer is switched on and the other off, as they share the same place.
        lastCustom.Node.Active = view == lastCustom;
        lastDownload.Node.Active = view == lastDownload;
        cRViewer = view;
        Run(Fill());
    }

    private IEnumerable<Wait> Fill()
    {
        yield return Wait.Seconds(StepSeconds);
        info = cRViewer!.GetInfo();
        title_tx.Text = info?.GetName() ?? "";
        yield return Wait.Seconds(StepSeconds);
        desc_tx.Text = info?.GetDesc() ?? "";
        // Raised even when there is no info: CREvauate waits for this flag and then handles the
        // missing picture itself.
        loaded = true;
    }
}

/*
 * Builds the cloud panel of the options and the window that offers a restore. Panel is called
 * directly, while Offer is registered under the path that CloudLoadWin.SHOW loads. Both wire their
 * buttons to the component they create, and share Summary for the text that describes the copy.
 */
namespace Nubi.Game;

internal static class CloudTemplates
{
    /// <summary>
    /// Content width of the panel; the frame adds a margin on both sides.
    /// </summary>
    private const float Inner = 632;

    public static CloudWin Panel()
    {
        // The three states occupy the same place, and CloudWin.UpdateTxt leaves just one active.
        // In AutoSave the summary and the NoCopy hint share one well, which works because the
        // summary is emptied whenever the hint shows.
        var window = Frames.Window("CloudWin",
            Frames.Titled(CloudTerms.Title, Inner + 2 * Measures.Margin, 472).With(
                State("AutoSave", Pictures.Drawing("Options/cloud_happy"), CloudTerms.Saving, CloudTerms.SavingNote,
                    Summary(Inner).Into(out var saved),
                    Hint("NoCopy", CloudTerms.NoCopy).Into(out var noCopy)).Into(out var autoSave),
                State("Paused", Pictures.Drawing("Options/cloud_surprised"), CloudTerms.Paused, CloudTerms.PausedNote,
                    Summary(Inner).Into(out var ahead)).Into(out var paused),
                State("Error", Pictures.Drawing("Options/cloud_sad"), CloudTerms.Error, CloudTerms.ErrorNote,
                    Hint("Advice", CloudTerms.ErrorAdvice)).Into(out var error),
                Buttons.Row(
                    Buttons.Text("Delete", CloudTerms.Delete, Tone.Secondary, 200).Into(out var delete),
                    Buttons.Text("Load", CloudTerms.Load, Tone.Sky, 200).Into(out var load),
                    Buttons.Text("SaveNow", CloudTerms.SaveNow, Tone.Primary, 200).Into(out var saveNow)).At(0, -182)));
        // Save now is not handed over, as the panel never disables it, unlike Load and Delete.
        var panel = new CloudWin
        {
            autoSaveWin = autoSave,
            pausedWin = paused,
            errorWin = error,
            data_tx = saved,
            data_paused_tx = ahead,
            noCopyNote = noCopy.Node,
            loadBtn = load,
            deleteBtn = delete,
        }.On(window);
        delete.OnPress(panel.OnClickDelete);
        load.OnPress(panel.OnClickLoad);
        saveNow.OnPress(panel.OnClickSaveNow);
        return panel;
    }

    [Prefab(CloudLoadWin.Path)]
    private static CloudLoadWin Offer()
    {
        var window = Frames.Window("CloudLoadWin",
            Frames.Plain(600, 408).At(0, -64).With(
                Pictures.Drawing("Options/cloud_surprised").At(0, 238),
                Texts.Heading("Msg", LocalizeConfig.CLOUD_LOAD_MSG).Wrapped(480, 76).At(0, 126),
                Frames.Well("Well", 552, 136).At(0, 6).With(
                    Summary(552).Into(out var info)),
                Texts.Note("Warning", CloudTerms.ReplacesRecord).Colored(Palette.Cocoa).Sized(552, 0).At(0, -90),
                Buttons.Row(
                    Buttons.Text("Close", LocalizeConfig.NO, Tone.Secondary, 200),
                    Buttons.Text("Yes", LocalizeConfig.YES, Tone.Primary, 200).Into(out var yes)).At(0, -150)));
        // Only Yes is wired here; the button named Close stands for No.
        var offer = new CloudLoadWin { info_tx = info }.On(window);
        yes.OnPress(offer.OnClickYes);
        return offer;
    }

    /// <summary>
    /// Laid out to fill Inner, whose half is 316. The sky, 224 wide at -204, runs from -316 to -92,
    /// and the texts start at -68 and end at -68 + 384 = 316. Changing Inner means recomputing
    /// these offsets, as only the well follows it.
    /// </summary>
    private static Node State(string name, Image cloud, Term heading, Term note, params IEnumerable<IPart> details) =>
        new Node(name).With(
            Pictures.Shape("Sky", new Box(Palette.Sky, Measures.Radius), 224, 168).At(-204, 104).With(
                cloud.Bobbing(3, seconds: 2.6f)),
            Texts.Title("Heading", heading).Aligned(Pivots.Left).Sized(384, 0).At(-68, 138),
            Texts.Note("Note", note).Colored(Palette.Cocoa).Aligned(Pivots.TopLeft).Wrapped(384, 84).At(-68, 106),
            Frames.Well("Well", Inner, 140).At(0, -64).With(details));

    /// <summary>
    /// Styled because the summary carries colour tags from CloudManager's format.
    /// </summary>
    private static Label Summary(float width) => Texts.Body("Summary").Styled().Wrapped(width - 2 * Measures.Margin, 120);

    private static Label Hint(string name, Term text) => Texts.Body(name, text).Colored(Palette.Cocoa).Wrapped(Inner - 96, 120);
}

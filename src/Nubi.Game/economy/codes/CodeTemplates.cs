/*
 * Builds the code window and fills in the items and the quest that its codes act on.
 * CodeInputWin.SHOW loads it by the path given in the Prefab attribute.
 */
namespace Nubi.Game;

internal static class CodeTemplates
{
    private const float Width = 560;
    private const float Height = 330;
    private const int Medal = 140;
    private const int RainbowGift = 820;

    [Prefab(CodeInputWin.Path)]
    private static CodeInputWin Build()
    {
        // The name "InputField" is what CodeInputWin.Init searches for. The button's lower edge
        // lies one margin above the window's.
        var root = Frames.Window("CodeInputWin",
            Frames.Titled(CodeTerms.Title, Width, Height).With(
                Texts.Body("Guide", CodeTerms.Guide).Colored(Palette.Cocoa).Sized(Width - 2 * Measures.Margin, 0).At(0, 70),
                Fields.Text("InputField", 420, CodeTerms.Hint, maxLength: 40).At(0, 10),
                Pictures.Shape("Developer", Look.Pill(Palette.Lilac), 150, 32).At(0, -46).Hidden().Into(out var developer).With(
                    Texts.Small("Text", CodeTerms.Developer).Fitted()),
                Buttons.Text("OK", CodeTerms.Enter, Tone.Primary, 200).At(0, -Height / 2 + Measures.Margin + Measures.ButtonHeight / 2)
                    .Into(out var ok)));

        var catalogue = ItemManager.Instance;
        // A quest of another type becomes null through the cast, and its code then does nothing.
        // The heroine items are the catalogue's skins for NUBI.
        var window = new CodeInputWin
        {
            debuggingMode = developer.Node,
            medalItem = catalogue.GetInfo(Medal),
            rainbowGift = catalogue.GetInfo(RainbowGift),
            questHell = QuestManager.Instance.GetInfo(QuestList.GO_HELL) as Quest_hell,
            heroineItems = [.. catalogue.normal.Where(item => item is SkinInfo { target: SkinTarget.NUBI })],
        }.On(root);
        ok.OnPress(window.OnClick);
        return window;
    }
}

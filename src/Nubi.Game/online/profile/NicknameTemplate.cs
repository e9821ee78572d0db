/*
 * Lays out the name window for both of its modes. The two confirm buttons lie on the same spot, so
 * only one may be visible; NewNicknameWin's Init methods choose which.
 */
namespace Nubi.Game;

internal static class NicknameTemplate
{
    private const float Width = 620;
    private const float Height = 360;
    /// <summary>
    /// Puts a button's lower edge one margin above the bottom of the frame, as positions count from
    /// its centre.
    /// </summary>
    private const float ButtonsY = -Height / 2 + Measures.Margin + Measures.ButtonHeight / 2;

    [Prefab(NewNicknameWin.Path)]
    private static NewNicknameWin Build()
    {
        // Longer names may be typed, so that the game can say why it will not take them.
        var window = Frames.Window("NewNicknameWin",
            Frames.Titled("헬장터 이름", Width, Height).With(
                Pictures.Drawing("Market/clerk").Scaled(0.55f).At(-Width / 2 + 80, 40),
                Texts.Heading("Msg", "이름을 입력하세요").Sized(Width - 220, 0).At(70, 96),
                Texts.Note("Rule", $"시장에서 보일 이름이에요. 1~{MarketManager.LONGEST_NAME}자로 지어 주세요.").Colored(Palette.Cocoa)
                    .Wrapped(Width - 220, 56).At(70, 44),
                Fields.Text("InputField", Width - 2 * Measures.Margin, "예) 지옥의 붓놀림", maxLength: 40).At(0, -28),
                Buttons.Text("Yes", "등록할게요", Tone.Primary, 240).At(0, ButtonsY),
                Buttons.Blank("YesWithCost", Tone.Primary, 280, Measures.ButtonHeight).At(0, ButtonsY).Hidden().With(
                    LineLayout.Row(6).On("Row").At(0, Pillow.LipHeight / 2).With(
                        Pictures.Icon("deodeok", 34),
                        Texts.Body("Text", "100").Fitted(),
                        Texts.Body("Caption", "개로 바꿀게요").Fitted()))));
        // No controls or taps are set here: NewNicknameWin.OnCreated finds them by the names
        // above, including the path YesWithCost/Row/Text, so renaming a node means changing both
        // places.
        return new NewNicknameWin().On(window);
    }
}

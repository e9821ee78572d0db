/*
 * Builds the four windows that ShopManager.Pay opens when a balance is short. Each prefab method
 * attaches its own window class to a node from the shared Window method and differs only in icon,
 * words and, for candy, the button's label. The scripts reach into that node by path, so
 * "Well/Msg", "Well/Offer" and "Buttons/GoShop" have to keep their names and nesting.
 */
namespace Nubi.Game;

internal static class NotEnoughTemplates
{
    private const float Width = 600;
    private const float Height = 324;

    [Prefab(NotEnoughGoldWin.Path)]
    private static NotEnoughGoldWin Gold() =>
        new NotEnoughGoldWin().On(Window("NotEnoughGoldWin", "coin", "돈이 모자라요.", "더덕을 돈으로 바꿀까요?"));

    [Prefab(NotEnoughCashWin.Path)]
    private static NotEnoughCashWin Cash() =>
        new NotEnoughCashWin().On(Window("NotEnoughCashWin", "deodeok", "더덕이 모자라요.", "더덕 상점에 가 볼까요?"));

    [Prefab(NotEnoughChestnutWin.Path)]
    private static NotEnoughChestnutWin Chestnut() =>
        new NotEnoughChestnutWin().On(Window("NotEnoughChestnutWin", "chestnut", "밤이 모자라요.", "더덕 상점도 둘러볼까요?"));

    /// <summary>
    /// The button gets its own label because NotEnoughHwCandyWin answers it with a message on how
    /// to get candy instead of opening a shop.
    /// </summary>
    [Prefab(NotEnoughHwCandyWin.Path)]
    private static NotEnoughHwCandyWin Candy() =>
        new NotEnoughHwCandyWin().On(Window("NotEnoughHwCandyWin", "candy", "사탕이 모자라요.", "사탕 얻는 법을 알아볼까요?", go: "얻는 법"));

    // A frame like a message's, with the currency beside the words and a way to the shop.
    private static Node Window(string name, string icon, string shortOf, string offer, string go = "상점 가기") =>
        Frames.Window(name,
            Frames.Plain(Width, Height).At(0, -56).With(
                Frames.Well("Well", Width - 2 * Measures.Margin, 188).At(0, 40).With(
                    Pictures.Icon(icon, 72).At(-200, 0),
                    Texts.Heading("Msg", shortOf).At(50, 30),
                    Texts.Body("Offer", offer).Colored(Palette.Hint).At(50, -26)),
                Pictures.Drawing("Kit/peek_bad").At(0, Height / 2),
                Buttons.Row(
                    Buttons.Text("Close", "괜찮아요", Tone.Secondary, 200),
                    Buttons.Text("GoShop", go, Tone.Primary, 200)).At(0, -Height / 2 + Measures.Margin + Measures.ButtonHeight / 2)));
}

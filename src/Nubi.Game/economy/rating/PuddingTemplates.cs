namespace Nubi.Game;

/// <summary>The pudding short-cut on the explore button, its two questions, and the devil eating.</summary>
internal static class PuddingTemplates
{
    /// <param name="dialogs">The questions and the eating, to be put above everything else on the map.</param>
    public static GoPuddingBtn Button(out Node dialogs)
    {
        var button = Buttons.Blank("Btn", Tone.Hero, 168, 52).With(
            Pudding(0.6f).At(-56, 2),
            Texts.Body("Text", "푸딩 주기").Outlined().At(16, 3));
        dialogs = new Node("PuddingConfirmWins").With(
            Question("ConfirmWin", "푸딩을 하나 줄까요?\n악마가 먹으면 바로 다시 탐험할 수 있어요.").Into(out var eat),
            Question("BuyPuddingWin", "푸딩이 없어요.\n상점에서 푸딩을 살까요?").Into(out var buy));
        var node = new Node("GoPuddingBtn").Hidden().With(
            button,
            Texts.Small("PuddingCount").Colored(Palette.Ink).At(0, -44).Into(out var count));
        var pudding = new GoPuddingBtn
        {
            eatPudding_prefab = Eating,
            puddingConfirmWins = dialogs,
            confirmWin = eat,
            buyPuddingWin = buy,
            puddingTxt = count,
        }.On(node);
        button.OnTap(pudding.OnClick);
        return pudding;
    }

    /// <summary>A cup of custard with caramel on top and a cherry; 100 units wide at scale 1.</summary>
    public static Node Pudding(float scale) =>
        new Node("Pudding").Scaled(scale).With(
            Pictures.Shape("Plate", Look.Pill(Palette.White), 110, 24).At(0, -40),
            Pictures.Shape("Custard", new Box(Palette.Butter, 22) { Outline = Look.InkLine }, 84, 70).At(0, -6),
            Pictures.Shape("Caramel", new Box(Palette.Cocoa, 16) { Outline = Look.InkLine }, 72, 26).At(0, 22),
            Pictures.Shape("Cherry", Look.Pill(Palette.Berry), 24, 24).At(4, 42));

    private static ConfirmWin Question(string name, string question) =>
        new ConfirmWin { hideOnClose = true }.On(Frames.Window(name, Dialogs.Question("Kit/peek_ask", question)).Hidden());

    // The pudding shrinks bite by bite while the devil bobs.
    private static Node Eating()
    {
        var eating = Frames.Cover("EatPudding", Palette.Dim.WithOpacity(0.7f)).With(
            Pictures.Drawing("Faces/devil/happy").Scaled(0.7f).At(-90, 20).Bobbing(10, 0.4f),
            Pudding(1.4f).At(150, -60).Into(out var pudding),
            Pictures.Shape("Say", Look.Toast, 220, 56).At(0, -250).With(
                Texts.Body("Text", "냠냠...").Colored(Palette.White)));
        pudding.ScaleTo(0, 4.4f).Delayed(0.4f).Eased(Ease.InQuad);
        return eating.Node;
    }
}

namespace Nubi.Game;

/// <summary>The board's button on the home's left side, drawn as the other side buttons with the board's own picture.</summary>
internal static class BoardButtonTemplate
{
    public static Node Build(float x, float y)
    {
        var button = Buttons.Side("RollingPaperBtn", "letter", HudTerms.Board);
        var icon = button.Node.Child("letter");
        icon.Name = "Icon";
        icon.Require<Image>().Sprite = Pictures.Load("RollingPaper/icon");
        var board = new RollingPaperBtn().On(button.At(x - RollingPaperBtn.SlideDistance, y));
        button.OnTap(board.OnClick);
        return button.Node;
    }
}

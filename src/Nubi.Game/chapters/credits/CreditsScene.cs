/*
 * Assembles the credits scene and hands the component its nodes. The board is laid out from the
 * component's own heights, so the distances it rolls match where the stage and last words stand.
 */
namespace Nubi.Game;

internal static class CreditsScene
{
    [Scene(SceneNames.CREDITS)]
    private static Node Build()
    {
        var credits = new Credits();
        var special = CreditsStage.Build(out var next);
        var board = CreditsBoard.Build(special.Node, credits.height1, credits.height1 + credits.height2);
        // The button stays outside the board, so it does not roll away with it.
        var view = new Node("View").Sorted(Canvases.Scene).With(Pictures.Wallpaper(), board, next);
        (credits.board, credits.canvasGroup, credits.credits_Special) = (board, view, special);
        return SceneTemplate.Build(SceneNames.CREDITS).With(view, credits.On("Credits"));
    }
}

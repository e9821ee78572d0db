namespace Nubi.Game.Tests;

/// <summary>A design opened on the computer, painted cell by cell, and brought home.</summary>
internal static class Painting
{
    public static void FromTheDesk(TestGame game, int id, Action<TestGame>? onTheBoard = null)
    {
        game.Tap(Chapter.Desk);
        game.WaitUntil(() => UIManager.Instance.comUI!.contents.Active);
        game.Tap("Contents/Icons/Draw");
        var list = game.WaitFor<CRSelectUI>();
        game.Wait(0.5);
        game.Tap(list.list.Cast<CRSelectSlotUI>().Single(slot => slot.data?.info_id == id));
        game.WaitForScene(SceneNames.COLORING);
        game.WaitUntil(() => game.Shown<CRBoard>() is { IsOpen: true, loadingImg.Node.Active: false }, what: "the board to open");
        onTheBoard?.Invoke(game);
        var board = game.Shown<CRBoard>()!;
        game.PaintEverything(board);
        game.Tap(board.menuPanel.complete_btn);
        var result = game.WaitFor<CRResultWin>();
        game.WaitUntil(() => result.touchMsg.Active);
        game.Tap(result.touchArea);
        game.WaitForScene(SceneNames.MAIN);
    }
}

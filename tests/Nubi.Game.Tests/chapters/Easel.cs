namespace Nubi.Game.Tests;

/// <summary>Painting a chapter's design the player's way: the desk, the design list, every cell, and home again.</summary>
internal static class Easel
{
    /// <returns>What was said over the board before painting.</returns>
    public static List<string> Paint(TestGame game, int designId)
    {
        Painting.OpenFromTheDesk(game, designId);
        return PaintOpen(game);
    }

    /// <summary>Paints the design that is opening and goes home.</summary>
    public static List<string> PaintOpen(TestGame game)
    {
        game.WaitForScene(SceneNames.COLORING);
        var board = game.WaitFor<CRBoard>();
        game.WaitUntil(() => board is { IsOpen: true, loadingImg.Node.Active: false }, what: "the board");
        game.Wait(0.5);
        var said = game.IsTalking() ? game.ReadOn() : [];
        game.PaintByHand(board);
        game.Tap(board.menuPanel.complete_btn);
        Requests.ComeHome(game);
        TakePay(game);
        return said;
    }

    // A chapter's design is paid for as any other, on arriving home.
    private static void TakePay(TestGame game)
    {
        game.Wait(1);
        if (game.Shown<WebtoonRewardWin>() is not { } pay)
            return;
        var take = pay.winFrame.Child("GetReward");
        game.Tap(take.Active ? take : pay.winFrame.Child("AdChance"));
        game.WaitForNo<WebtoonRewardWin>();
        game.Wait(0.5);
        if (game.Shown<MessageWin>() is { } thanks)
        {
            game.Tap(thanks.winFrame.Child("Close"));
            game.WaitForNo<MessageWin>();
        }
    }

    /// <summary>Closes the got-a-sketch windows, the one on top first.</summary>
    public static void CloseSketches(TestGame game)
    {
        while (game.App.Root.GetAllBelow<GetSketchWin>().LastOrDefault(win => win.Node.IsShown && !win.IsClosing) is { } top)
        {
            game.Wait(0.5);
            game.Tap(top.btns.Find("Later")!);
            game.WaitUntil(() => !top.Node.IsAlive || !top.Node.IsShown);
        }
    }
}

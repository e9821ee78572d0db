namespace Nubi.Game.Tests;

/// <summary>A design handed over in a chapter, painted from the got-a-sketch window by taps and drags, and home again.</summary>
internal static class Painting
{
    public static void PaintTheGift(TestGame game)
    {
        game.WaitFor<GetSketchWin>();
        game.Wait(0.5);
        game.Tap("GetSketchWin/Win/Buttons/GoColoring");
        PaintOnBoard(game);
    }

    /// <summary>Opens a design that she owns from the computer on the desk, paints it and comes home.</summary>
    public static void PaintFromTheDesk(TestGame game, int id)
    {
        OpenFromTheDesk(game, id);
        PaintOnBoard(game);
    }

    /// <summary>Opens a design that she owns from the computer on the desk, through its list of designs.</summary>
    public static void OpenFromTheDesk(TestGame game, int id)
    {
        game.Tap(Chapter.Desk);
        game.WaitUntil(() => UIManager.Instance.comUI!.contents.Active);
        game.Tap("Contents/Icons/Draw");
        var list = game.WaitFor<CRSelectUI>();
        game.Wait(0.5);
        game.Tap(list.list.Cast<CRSelectSlotUI>().Single(slot => slot.data?.info_id == id));
    }

    /// <summary>The same from the desk, for a design that pays nothing or whose pay the test takes itself, with a look at the
    /// board once it has loaded.</summary>
    public static void FromTheDesk(TestGame game, int id, Action<TestGame>? onTheBoard = null)
    {
        OpenFromTheDesk(game, id);
        game.WaitForScene(SceneNames.COLORING);
        game.WaitUntil(() => game.Shown<CRBoard>() is { IsOpen: true, loadingImg.Node.Active: false }, what: "the board to open");
        onTheBoard?.Invoke(game);
        var board = game.Shown<CRBoard>()!;
        game.PaintEverything(board);
        game.Tap(board.menuPanel.complete_btn);
        Requests.ComeHome(game);
    }

    private static void PaintOnBoard(TestGame game)
    {
        game.WaitForScene(SceneNames.COLORING);
        var board = game.WaitFor<CRBoard>();
        game.PaintByHand(board);
        game.Tap(board.menuPanel.complete_btn);
        Requests.ComeHome(game);
        BePaid(game);
    }

    /// <summary>The devil's designs are paid as the webtoon's are: here by watching the video to its end.</summary>
    public static void BePaid(TestGame game)
    {
        game.Proceed(() => game.Shown<WebtoonRewardWin>() != null);
        game.Wait(0.5);
        game.Tap("WebtoonRewardWin/Win/AdChance");
        game.WaitFor<VideoFilm>();
        game.WaitForNo<VideoFilm>(patience: 10);
        game.WaitFor<MessageWin>();
        game.Press(Key.Back);
        game.WaitForNo<WebtoonRewardWin>();
    }
}

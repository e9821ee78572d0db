namespace Nubi.Game.Tests;

/// <summary>The story as it stands from the devil's arrival on: he lives small in her room, and Mom is away until Joe calls her.</summary>
internal static class Requests
{
    public const string Devil = "Devil", DevilBadge = "Devil/Badge";
    public const string Joe = "0_Cat/Figure/joe_body", JoeBadge = "0_Cat/Badge";

    public static Action<GameData> At(int current, params int[] steps) => save =>
    {
        Story.At(current, steps)(save);
        save.events.AddRange([EventList.SHOW_DEVIL, EventList.DEVIL_MINI, EventList.NO_MOM]);
    };

    /// <summary>Takes the design just handed over to the board, paints it by taps, completes it and is paid by a watched video.</summary>
    public static void PaintHandedDesign(TestGame game)
    {
        game.Tap("GetSketchWin/Win/Buttons/GoColoring");
        var board = Paint(game);
        game.Tap(board.menuPanel.complete_btn);
        ComeHome(game);
        game.Tap("WebtoonRewardWin/Win/AdChance");
        game.WaitForNo<WebtoonRewardWin>();
        game.WaitFor<MessageWin>();
        game.Tap("MessageWin/Win/Close");
        game.WaitForNo<MessageWin>();
    }

    public static CRBoard Paint(TestGame game)
    {
        game.WaitForScene(SceneNames.COLORING);
        game.WaitUntil(() => game.Shown<CRBoard>() is { IsOpen: true, loadingImg.Node.Active: false }, what: "the board to open");
        var board = game.Shown<CRBoard>()!;
        game.PaintEverything(board);
        return board;
    }

    public static void ComeHome(TestGame game)
    {
        var result = game.WaitFor<CRResultWin>();
        game.WaitUntil(() => result.touchMsg.Active);
        game.Tap(result.touchArea);
        game.WaitForScene(SceneNames.MAIN);
    }

    /// <summary>Reads on through the talks that follow one another until a line holds the words.</summary>
    public static void ReadUntil(TestGame game, string words)
    {
        for (var talk = 0; talk < 4; talk++)
        {
            if (game.ReadOn().Any(line => line.Contains(words)))
                return;
        }

        Assert.Fail($"No line said \"{words}\".");
    }
}

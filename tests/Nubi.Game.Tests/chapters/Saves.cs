/*
 * Prepares games for the late chapters and walks them to the market and back. Home connects the
 * game to the caller's market, writes the prepared save with the letters added, and only then
 * launches and enters home. The caller owns both the market and the returned game and disposes of
 * them.
 */
namespace Nubi.Game.Tests;

/// <summary>Homes for the last chapters, on a market of their own when the chapter goes to hell.</summary>
internal static class Saves
{
    public static readonly int[] DevilHome =
        [EventList.INTRO, EventList.SHOW_DEVIL, EventList.DEVIL_MINI, EventList.HELL_MARKET, EventList.COMEBACK_MOM, EventList.OPEN_SHOP];
    /// <summary>
    /// Each set extends the one before, giving 6, 8 and 9 flags. Static fields are initialised in
    /// the order written, so a set must stand below the one it spreads.
    /// </summary>
    public static readonly int[] DevilSacked = [.. DevilHome, EventList.START_POWER_OUTAGE, EventList.END_POWER_OUTAGE];
    public static readonly int[] DevilBack = [.. DevilSacked, EventList.DEVIL_BACK];

    public static Action<GameData> At(int quest, int[] flags, params int[] steps) => save =>
    {
        Story.At(quest)(save);
        save.events.AddRange(flags);
        // The steps go to the last quest record, so Story.At has to leave the current quest at the
        // end of the list.
        save.quest[^1].processList.AddRange(steps);
    };

    public static TestGame Home(TestMarket market, Action<GameData> prepare)
    {
        var game = new TestGame { Web = market.Connect() };
        game.WriteSave(save =>
        {
            prepare(save);
            LettersRead(save);
        });
        return game.Launch().EnterHome();
    }

    /// <summary>The service's first letters, claimed already, so that none opens by itself over the story.</summary>
    public static void LettersRead(GameData save) => save.mails.AddRange([new MailData { id = 1 }, new MailData { id = 2 }]);

    public static Room_main MainRoom(TestGame game) => (Room_main)game.Manager<RoomsManager>().rooms[(int)RoomName.MAIN];

    public static QuestInfo Quest(TestGame game, int id) => game.Manager<QuestManager>().GetInfo(id)!;

    public static void ToMarket(TestGame game)
    {
        game.Tap(Chapter.Door);
        var map = game.WaitFor<RoomSelectUI>();
        game.Wait(0.5);
        game.Tap(map.Node.GetBelow<RoomSelectUISlot_hell>()!.container.Child("map_gate"));
        game.WaitForScene(SceneNames.MARKET);
        var stalls = game.WaitFor<MarketUI>();
        // The window appears before its data, so this waits for the connection and for the loading
        // message to go.
        game.WaitUntil(() => stalls.connectedToServer && !stalls.loadingMsg.Active);
    }

    public static void LeaveMarket(TestGame game)
    {
        game.Tap(MarketManager.FindMarketUI()!.quitBtn);
        game.WaitForScene(SceneNames.MAIN);
    }
}

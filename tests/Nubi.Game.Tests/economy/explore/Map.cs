namespace Nubi.Game.Tests;

/// <summary>The way to the explore button: the home's map, opened behind its wipe.</summary>
internal static class Map
{
    public static RoomSelectUI Open(TestGame game)
    {
        game.Manager<UIManager>().hUD!.GoMap();
        var map = game.WaitFor<RoomSelectUI>();
        game.Wait(0.5);
        return map;
    }

    /// <summary>Reads through the talks on the way, and puts away what says that a talk is missing from the script.</summary>
    public static void Proceed(this TestGame game, Func<bool> until)
    {
        while (true)
        {
            game.WaitUntil(() => until() || game.IsTalking() || game.Shown<MessageWin>() != null);
            if (game.Shown<MessageWin>() != null)
                game.Press(Key.Back);
            else if (until())
                return;
            else
                game.ReadOn();
        }
    }

    public static ExploreBtn Button(this TestGame game) => game.Manager<RoomsManager>().roomSelectUI!.Node.GetBelow<ExploreBtn>()!;

    public static ExploreUI Exploration(this TestGame game) => game.Manager<RoomsManager>().roomSelectUI!.Node.Parent!.GetBelow<ExploreUI>()!;
}

namespace Nubi.Game.Tests;

/// <summary>Games whose web service the test plays.</summary>
internal static class Online
{
    public static TestGame Start(ScriptedService service, Action<GameData>? prepare = null)
    {
        var game = new TestGame { Web = service.Web };
        if (prepare != null)
            game.WriteSave(prepare);
        game.Launch();
        game.WaitUntil(() => game.App.Service<IGameServices>().LocalPlayer != null);
        return game;
    }

    public static MarketServer Server(this TestGame game) => game.Manager<MarketManager>().server;

    public static string MyId(this TestGame game) => game.Manager<MarketManager>().GetMyUserId();

    /// <summary>Runs an operation and waits for its answer; the answer's result, and what the callback was given.</summary>
    public static bool Ask(this TestGame game, Action<MarketServer, MarketServer.ConfirmCompletion> operation)
    {
        bool? answer = null;
        operation(game.Server(), ok => answer = ok);
        game.WaitUntil(() => answer != null, what: "the answer");
        return answer!.Value;
    }
}

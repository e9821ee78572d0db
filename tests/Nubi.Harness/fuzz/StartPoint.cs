namespace Nubi.Harness;

/// <summary>A place in the story where the random player begins: a save, or none for a first run.</summary>
public sealed record StartPoint(string Name, Action<GameData>? Prepare, bool AsIs = false)
{
    public bool IsFirstRun => Prepare == null;

    /// <summary>Starts a game from this point on the market, up to the title screen, or into the opening of a first run.</summary>
    public TestGame Start(int seed, TestMarket market)
    {
        var game = new TestGame(seed) { Web = market.Connect() };
        try
        {
            if (Prepare == null)
            {
                game.Open();
                game.WaitForScene(SceneNames.INTRO);
                return game;
            }

            if (AsIs)
                game.WriteSaveAsIs(Prepare);
            else
                game.WriteSave(Prepare);
            return game.Launch();
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}

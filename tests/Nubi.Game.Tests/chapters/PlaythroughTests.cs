namespace Nubi.Game.Tests;

/// <summary>The whole story, from a new game to the end of the credits, played as a player would.</summary>
public sealed class PlaythroughTests : IDisposable
{
    private readonly TestMarket market = new();

    public void Dispose() => market.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_reaches_the_end_of_the_credits_by_taps_alone(bool comesBack)
    {
        using var game = TestGame.New(market.Connect());
        var player = new StoryPlayer(game, comesBack);
        player.PlayToTheEnd();
        Assert.Equal(QuestState.DONE, game.Data.quest.Single(data => data.id == QuestList.ENDING).state);
    }
}

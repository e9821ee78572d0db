namespace Nubi.Game.Tests;

/// <summary>The whole story, from a new game to the end of the credits, played as a player would.</summary>
public sealed class PlaythroughTests : IDisposable
{
    private const int Medal = 140;

    private static readonly HashSet<string> CutScenes = ["2:3", "2:5", "22:0", "22:2", "26:0", "27:3", "27:5", "29:0"];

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

        Assert.Equal(11, player.CreditTaps);
        Assert.Equal(Enumerable.Range(0, 30), game.Data.quest.Where(data => data.IsDone()).Select(data => data.id).Order());
        var catalogue = game.Manager<ItemManager>();
        var painted = game.Data.crData_list.Where(record => record.IsDone()).Select(record => record.info?.GetId()).ToHashSet();
        Assert.All(catalogue.GetAllNormalCR(), design => Assert.Contains(design.GetId(), painted));
        Assert.Single(game.Manager<InventoryManager>().GetInventory(InventoryNames.MAIN).GetDataAll(Medal));
        if (comesBack)
        {
            // The eight cut-scenes of her room, by the quest and step that start them; the dust's lesson is one more.
            Assert.Superset(CutScenes, player.CutShort.ToHashSet());
            Assert.True(player.Restarts > 100, $"{player.Restarts} restarts");
        }

        // Back on the title, and home again: the story is over, and stays so.
        game.EnterHome();
        Assert.Equal(game.Manager<QuestManager>().GetInfo(QuestList.ENDING)!.GetName(), game.TextOf("QuestHeader/Msg"));
        game.Wait(5);
        Assert.Equal(SceneNames.MAIN, game.Scene);
        Assert.Single(game.Manager<InventoryManager>().GetInventory(InventoryNames.MAIN).GetDataAll(Medal));
    }
}

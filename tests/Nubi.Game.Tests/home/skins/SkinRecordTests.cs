/*
 * Tests the skin manager and its records in a game that has only been started, with no home
 * entered, so that parsing and record keeping are seen without a figure to dress.
 */
namespace Nubi.Game.Tests;

public sealed class SkinRecordTests
{
    [Fact]
    public void A_market_players_list_keeps_a_place_for_every_number_and_skips_the_rest()
    {
        using var game = TestGame.Start();
        // Four entries go in: 803 and 50 are numbers and each keeps a null place, while the word
        // and the empty entry are dropped with a log line each.
        var skins = game.Manager<SkinManager>().GetSkins("803,word,,50");
        Assert.Equal([null, null], skins);
        Assert.Equal(2, game.Logs.Count(line => line.Contains("not int!")));
        Assert.Empty(game.Manager<SkinManager>().GetSkins(""));
    }

    [Fact]
    public void A_skin_put_on_where_nobody_wears_it_is_only_recorded()
    {
        using var game = TestGame.Start();
        var record = new SkinData(SkinTarget.NUBI, "hat");
        Assert.False(game.Manager<SkinManager>().CanEquip(record));
        record.Equip();
        Assert.True(record.IsEquipped());
        record.UnEquip();
        Assert.False(record.IsEquipped());
    }
}

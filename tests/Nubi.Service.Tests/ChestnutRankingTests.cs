/*
 * Sends scores for three players at the same moment and checks that both rankings show each of
 * them once, with their best score.
 */
namespace Nubi.Service.Tests;

public sealed class ChestnutRankingTests(Services services) : IClassFixture<Services>
{
    // Uploads at the same moment, several a player and ties between players, still leave each player once in each list.
    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task Each_ranking_lists_a_player_once_however_many_rounds_they_send(string backend)
    {
        var service = services.For(backend);
        var players = await Task.WhenAll(Enumerable.Range(0, 3).Select(n => service.Player($"밤줍이{n}")));
        // WhenAll starts all 15 requests, five for each player, before it waits. The best score,
        // 700, is sent twice by each player.
        await Task.WhenAll(players.SelectMany(player => new[] { 500, 500, 700, 300, 700 }.Select(async score =>
            await player.Ok(await player.Get($"addBamRanking.php?cnt={score}&lv=5&userid={player.Id}")))));

        var ids = players.Select(player => player.Id).ToHashSet();
        foreach (var type in new[] { 0, 1 })
        {
            var rows = (await players[0].Json($"getBamRanking.php?type={type}")).GetProperty("list").EnumerateArray()
                .Select(row => (Id: row.GetProperty("userid").GetString()!, Score: row.GetProperty("following").GetInt32()))
                .Where(row => ids.Contains(row.Id)).ToList();
            // Comparing sorted lists, not sets, makes a player who is listed twice fail the test:
            // three ids would meet four rows.
            Assert.Equal(ids.Order(), rows.Select(row => row.Id).Order());
            Assert.All(rows, row => Assert.Equal(700, row.Score));
        }
    }
}

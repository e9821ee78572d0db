/*
 * Drops tables under a running service and checks that the list pages still answer with a success
 * status and a fixed plain text, while a page for a single design answers 503.
 */
using Dapper;

namespace Nubi.Service.Tests;

public sealed class DatabaseFailureTests
{
    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task A_failing_database_answers_the_list_pages_with_the_text_the_game_knows(string backend)
    {
        // The dropped tables would spoil a shared service for other tests, so this one has its
        // own.
        using var service = new TestService(backend);
        var me = await service.Player();
        await service.Database.Write((c, tx) => c.ExecuteAsync("DROP TABLE designs; DROP TABLE papers; DROP TABLE chestnut_day", transaction: tx));

        foreach (var page in new[]
        {
            "list.php?startIdx=0&cnt=20&sort=0&search_title=", "list_rollingPaper.php?startIdx=0&cnt=30&sort=0&search_title=",
            "getBamRanking.php?type=0", $"takeNew.php?userid={me.Id}",
        })
        {
            var answer = await me.Get(page);
            // The failure is told only by the body here; the status remains a success.
            Assert.True(answer.IsSuccessStatusCode, page);
            Assert.Equal("Failed to connect to database", await answer.Content.ReadAsStringAsync());
        }

        // A page that is no list says so by its status.
        Assert.Equal(503, (int)(await me.Get("doan.php?id=1")).StatusCode);
    }
}

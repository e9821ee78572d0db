/*
 * Gives a player an income too large for an int straight in the database, then checks that the
 * profile page clamps it and that repeated withdrawals pay out the exact sum.
 */
using Dapper;

namespace Nubi.Service.Tests;

public sealed class WideTotalsTests(Services services) : IClassFixture<Services>
{
    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task Totals_beyond_int_are_kept_whole_and_sent_clamped(string backend)
    {
        var service = services.For(backend);
        var rich = await service.Player("부자");
        // More than twice int.MaxValue (2,147,483,647), so even two of the largest possible
        // payments cannot cover it.
        const long Income = 5_000_000_000;
        await service.Database.Write((c, tx) => c.ExecuteAsync(
            "UPDATE users SET total_money = @Income, left_money = @Income WHERE id = @Id", new { Income, rich.Id }, tx));

        var profile = await rich.Profile();
        Assert.Equal((int.MaxValue, int.MaxValue), (profile.GetProperty("totalmoney").GetInt32(), profile.GetProperty("leftmoney").GetInt32()));

        // Each payment fits the game's int; together they pay the whole income, once.
        var paid = 0L;
        // Payments of the largest size would be 2,147,483,647 twice and then 705,032,706, which
        // leaves a fourth round to show that nothing is paid again.
        for (var round = 0; round < 4; round++)
        {
            var answer = await rich.Json($"withdraw.php?userid={rich.Id}");
            if (answer.GetProperty("status").GetString() == "success")
                paid += answer.GetProperty("amount").GetInt32();
        }

        Assert.Equal(Income, paid);
        Assert.Equal(0, (await rich.Profile()).GetProperty("leftmoney").GetInt32());
    }
}

/*
 * Runs two in-process services over one database and data folder, with the seller on the first and
 * the buyer on the second, to show that what one writes the other serves.
 */
namespace Nubi.Service.Tests;

public sealed class SharedMarketTests
{
    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task Two_instances_over_one_database_serve_one_market(string backend)
    {
        using var first = new TestService(backend);
        // Locals are disposed in reverse order, so this instance stops before the first one, which
        // owns the storage, deletes it.
        using var second = new TestService(first);
        // Both start at once, racing to make the schema and to load the seed.
        var players = await Task.WhenAll(Task.Run(() => first.Player("한쪽작가")), Task.Run(() => second.Player(nick: null)));
        var (seller, buyer) = (players[0], players[1]);
        var id = await seller.Sell("둘이 함께 보는 그림", 30);

        Assert.Equal(id, (await buyer.Json($"doan.php?id={id}")).GetProperty("id").GetInt32());
        // The buyer loaded the picture through the second instance; the seller's balance, read
        // through the first, must show the price of 30.
        Assert.Equal(30, (await seller.Profile()).GetProperty("leftmoney").GetInt32());
        var paid = await buyer.Json($"withdraw.php?userid={buyer.Id}");
        Assert.NotEqual("success", paid.GetProperty("status").GetString());

        // Both count the seed as loaded once.
        Assert.Equal(1, (await buyer.Json("list.php?startIdx=0&cnt=50&sort=0&search_id=devil")).GetProperty("list").GetArrayLength());
    }
}

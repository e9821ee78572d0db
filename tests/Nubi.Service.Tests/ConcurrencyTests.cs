/*
 * Races requests against each other and checks that the sums come out exact. One test lets 32
 * buyers fetch a design twice each while its owner withdraws, the other lets 16 buyers rate one
 * design at once. Both read the totals only after the race has ended.
 */
namespace Nubi.Service.Tests;

public sealed class ConcurrencyTests(Services services) : IClassFixture<Services>
{
    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task Concurrent_purchases_and_withdrawals_add_up_exactly(string backend)
    {
        var service = services.For(backend);
        var owner = await service.Player("인기작가");
        const int Price = 7, Buyers = 32;
        var id = await owner.Sell("모두가 원하는 그림", Price);
        var buyers = await Task.WhenAll(Enumerable.Range(0, Buyers).Select(_ => service.Player(nick: null)));

        // Every buyer fetches twice, racing the others and themself, while the owner keeps withdrawing.
        var purchases = buyers.SelectMany(buyer => new[] { buyer, buyer }).Select(buyer => buyer.Json($"doan.php?id={id}"));
        // ToList starts the withdrawals here and keeps their tasks, whose results are read below.
        // The purchases are a lazy query, started when WhenAll goes through it; going through it
        // again would send them again.
        var withdrawals = Enumerable.Range(0, 24).Select(_ => owner.Json($"withdraw.php?userid={owner.Id}")).ToList();
        await Task.WhenAll(purchases.Concat(withdrawals));
        // Collects what was sold after the last withdrawal in the race, so that nothing is left
        // over.
        var last = await owner.Json($"withdraw.php?userid={owner.Id}");

        // Withdrawals that did not succeed are left out. The others must add up to 32 * 7 = 224,
        // neither losing a sale nor paying one twice.
        var paid = withdrawals.Select(w => w.Result).Append(last)
            .Where(answer => answer.GetProperty("status").GetString() == "success")
            .Sum(answer => answer.GetProperty("amount").GetInt32());
        Assert.Equal(Buyers * Price, paid);
        var profile = await owner.Profile();
        Assert.Equal((Buyers, Buyers * Price, 0), (profile.GetProperty("downloaded").GetInt32(),
            profile.GetProperty("totalmoney").GetInt32(), profile.GetProperty("leftmoney").GetInt32()));
        Assert.Equal(Buyers, (await owner.Json($"takeNew.php?userid={owner.Id}")).GetProperty("hell").GetProperty("newbuy").GetInt32());
    }

    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task Concurrent_ratings_keep_count_and_sum_together(string backend)
    {
        var service = services.For(backend);
        var owner = await service.Player();
        var id = await owner.Sell("평가 받을 그림", 0);
        var buyers = await Task.WhenAll(Enumerable.Range(0, 16).Select(_ => service.Player(nick: null)));
        // Everyone has to fetch the design first, since only its buyers may rate it.
        await Task.WhenAll(buyers.Select(buyer => buyer.Json($"doan.php?id={id}")));

        await Task.WhenAll(buyers.Select((buyer, n) => buyer.Get($"rate_new.php?id={id}&rate={1 + n % 5}&userid={buyer.Id}")));
        // The 16 ratings run from 1 to 5 three times and then 1 once more: 3 * 15 + 1 = 46.
        var expected = buyers.Select((_, n) => 1 + n % 5).Sum();
        var design = (await owner.Json($"list.php?startIdx=0&cnt=5&sort=2&search_id={owner.Id}")).GetProperty("list")[0];
        Assert.Equal((16, expected), (design.GetProperty("rate").GetInt32(), design.GetProperty("ratesum").GetInt32()));
    }
}

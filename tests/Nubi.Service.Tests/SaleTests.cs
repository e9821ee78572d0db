/*
 * Follows what players do with each other's designs and papers: buying and being paid, rating,
 * liking, and sending a gift. Each test makes fresh players on the shared service, so its counts
 * start at zero whatever other tests have done. Requests go out one after another, and the order
 * matters: a purchase opens the way to rating and gifts, and takeNew.php changes what its next
 * call returns.
 */
namespace Nubi.Service.Tests;

public sealed class SaleTests(Services services) : IClassFixture<Services>
{
    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task Each_buyer_counts_one_sale_and_the_owner_none(string backend)
    {
        var service = services.For(backend);
        var owner = await service.Player("작가");
        var buyer = await service.Player("손님");
        var id = await owner.Sell("고양이", 250);

        // Three fetches give one sale: the buyer's second one is free and the owner's does not
        // count. All three still get the design.
        foreach (var fetcher in new[] { buyer, buyer, owner })
            Assert.Equal(id, (await fetcher.Json($"doan.php?id={id}")).GetProperty("id").GetInt32());

        var profile = await owner.Profile();
        Assert.Equal((1, 250, 250), (profile.GetProperty("downloaded").GetInt32(), profile.GetProperty("totalmoney").GetInt32(),
            profile.GetProperty("leftmoney").GetInt32()));
        // What waits to be paid out shows only to its owner.
        Assert.Equal(0, (await buyer.Profile(owner.Id)).GetProperty("leftmoney").GetInt32());

        var news = (await owner.Json($"takeNew.php?userid={owner.Id}")).GetProperty("hell");
        // Reading the news pays nothing out: leftmoney is still 250 here, and the withdrawal below
        // receives it.
        Assert.Equal((1, 250), (news.GetProperty("newbuy").GetInt32(), news.GetProperty("leftmoney").GetInt32()));
        // The call before has marked the sale as seen, so it is no longer new.
        Assert.Equal(0, (await owner.Json($"takeNew.php?userid={owner.Id}")).GetProperty("hell").GetProperty("newbuy").GetInt32());

        var paid = await owner.Ok(await owner.Get($"withdraw.php?userid={owner.Id}"));
        Assert.Equal(250, paid.GetProperty("amount").GetInt32());
        // Nothing is left after the first withdrawal, and the answer says so in its status field.
        var again = await owner.Json($"withdraw.php?userid={owner.Id}");
        Assert.NotEqual("success", again.GetProperty("status").GetString());
        // A withdrawal empties leftmoney only; totalmoney keeps what was ever earned.
        Assert.Equal(250, (await owner.Profile()).GetProperty("totalmoney").GetInt32());
    }

    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task A_buyer_rates_once_and_may_change_it_while_others_are_refused(string backend)
    {
        var service = services.For(backend);
        var owner = await service.Player();
        var buyer = await service.Player();
        var stranger = await service.Player();
        var id = await owner.Sell("강아지", 0);
        // Even a free design must be fetched before it can be rated.
        await buyer.Json($"doan.php?id={id}");

        Assert.Equal(403, (int)(await stranger.Get($"rate_new.php?id={id}&rate=5&userid={stranger.Id}")).StatusCode);
        // Owning the design is no substitute for buying it, so the owner is refused like the
        // stranger.
        Assert.Equal(403, (int)(await owner.Get($"rate_new.php?id={id}&rate=5&userid={owner.Id}")).StatusCode);
        // 0 and 6 lie just outside the range of 1 to 5. They are sent by the buyer, who may rate,
        // so the 400 is about the number and not about the player.
        foreach (var bad in new[] { 0, 6 })
            Assert.Equal(400, (int)(await buyer.Get($"rate_new.php?id={id}&rate={bad}&userid={buyer.Id}")).StatusCode);
        await buyer.Ok(await buyer.Get($"rate_new.php?id={id}&rate=4&userid={buyer.Id}"));
        await buyer.Ok(await buyer.Get($"rate_new.php?id={id}&rate=2&userid={buyer.Id}"));

        var design = (await buyer.Json($"list.php?startIdx=0&cnt=5&sort=2&search_id={owner.Id}")).GetProperty("list")[0];
        // The second rating replaces the first: the count stays 1 and the sum is 2, not 4 + 2 = 6.
        Assert.Equal((1, 2), (design.GetProperty("rate").GetInt32(), design.GetProperty("ratesum").GetInt32()));
    }

    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task One_like_for_each_player_and_paper(string backend)
    {
        var service = services.For(backend);
        var writer = await service.Player();
        var fan = await service.Player();
        var other = await service.Player();
        await writer.Ok(await writer.Post("sendRollingPaper.php",
            new { userid = writer.Id, desc = "좋아요 실험", color = 1, bg = 2, size = 0, info = "" }));
        // The writer is new and has written one paper, so the first entry of their list is that
        // paper.
        var paper = (await writer.Json($"list_rollingPaper.php?startIdx=0&cnt=30&sort=0&search_id={writer.Id}")).GetProperty("list")[0];
        var id = paper.GetProperty("id").GetInt32();

        await fan.Ok(await fan.Get($"likeRP.php?id={id}"));
        // Liking again must not add a second like, and the unlike by someone who never liked it
        // must not take the fan's away. Only the count afterwards is checked, not these two
        // answers.
        await fan.Get($"likeRP.php?id={id}");
        await other.Get($"unlikeRP.php?id={id}");
        Assert.Equal(1, await Likes());
        await fan.Ok(await fan.Get($"unlikeRP.php?id={id}"));
        Assert.Equal(0, await Likes());

        // Reads the count afresh from the writer's list at each call, since ratesum is where a
        // paper's likes appear.
        async Task<int> Likes() =>
            (await fan.Json($"list_rollingPaper.php?startIdx=0&cnt=30&sort=1&search_id={writer.Id}")).GetProperty("list")[0]
                .GetProperty("ratesum").GetInt32();
    }

    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task A_buyers_gift_reaches_the_designer_and_the_news_comes_back(string backend)
    {
        var service = services.For(backend);
        var designer = await service.Player("그림쟁이");
        var buyer = await service.Player("고마운손님");
        var id = await designer.Sell("꽃", 10);
        // The valid gift. The refused ones below change item or amount in a copy, so only that can
        // be the cause.
        var gift = new { fromid = buyer.Id, toid = designer.Id, designid = id.ToString(), msg = "잘 쓸게요", item = "-1", amount = "5000" };

        // Only a buyer may send, and only the two gifts that the game composes.
        Assert.Equal(403, (int)(await buyer.Post("sendGift.php", gift)).StatusCode);
        await buyer.Json($"doan.php?id={id}");
        // The buyer has fetched the design by now, so 400 here speaks of the gift itself, where
        // the 403 above spoke of the sender.
        Assert.Equal(400, (int)(await buyer.Post("sendGift.php", gift with { amount = "50000" })).StatusCode);
        Assert.Equal(400, (int)(await buyer.Post("sendGift.php", gift with { item = "812", amount = "1" })).StatusCode);
        await buyer.Ok(await buyer.Post("sendGift.php", gift));

        var box = await designer.Json($"takeNew.php?userid={designer.Id}");
        var received = box.GetProperty("list")[0];
        Assert.Equal(("고마운손님", "잘 쓸게요", -1, 5000, 15), (received.GetProperty("nickname").GetString(),
            received.GetProperty("msg").GetString(), received.GetProperty("giftid").GetInt32(), received.GetProperty("amount").GetInt32(),
            received.GetProperty("size2").GetInt32()));
        var giftId = received.GetProperty("id").GetInt32();
        // The sender names themself as receiver, which agrees with their header, but the gift is
        // addressed to the designer, hence 403.
        Assert.Equal(403, (int)(await buyer.Post("acceptGift.php", new { id = giftId.ToString(), toid = buyer.Id })).StatusCode);
        await designer.Ok(await designer.Post("acceptGift.php", new { id = giftId.ToString(), toid = designer.Id }));
        // The gift has been accepted, and an accepted gift can no longer be reported. 409 says
        // that its state is in the way, not the player or the input.
        Assert.Equal(409, (int)(await designer.Post("sendReport.php", new
        {
            id = giftId.ToString(),
            fromid = buyer.Id,
            toid = designer.Id,
            msg = "",
            item = "-1",
            amount = "5000",
        })).StatusCode);
        // Accepting takes the gift out of the designer's box.
        Assert.Empty((await designer.Json($"takeNew.php?userid={designer.Id}")).GetProperty("list").EnumerateArray());

        // The sender learns of it in their own news: taker names the design the gift was for, and
        // accepted is 1.
        var taken = (await buyer.Json($"takeNew.php?userid={buyer.Id}")).GetProperty("taker");
        Assert.Equal((id, 1), (taken[0].GetProperty("designid").GetInt32(), taken[0].GetProperty("accepted").GetInt32()));
        await buyer.Ok(await buyer.Post("reactionGift.php", new { userid = buyer.Id, ids = giftId.ToString() }));
        // The news of an accepted gift stays until the sender confirms it with reactionGift.php,
        // and is gone afterwards.
        Assert.Empty((await buyer.Json($"takeNew.php?userid={buyer.Id}")).GetProperty("taker").EnumerateArray());
    }
}

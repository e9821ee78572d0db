/*
 * Carries a gift from its sending to the news of its outcome. Send stores a gift in state 0 for a
 * designer whose work the sender bought. Postbox shows it to the receiver, who settles it through
 * Accept or Report; both go through Settle, which allows one change of state. The sender's Postbox
 * then lists the settled gift until Seen marks it. Postbox also reports sales and lowers the
 * stored count by what it read.
 */
using Dapper;
using Nubi.Service.Storage;
using Nubi.Service.Web;
using Nubi.Service.Wire;

namespace Nubi.Service.Pages;

/// <summary>
/// Gifts from buyers to designers and the postbox: new gifts, news of one's own gifts opened or refused, sales news.
/// A gift's state is 0 while new, 1 once taken, -1 once refused and reported.
/// </summary>
internal sealed class Gifts(Database db, ServiceOptions options, TimeProvider time)
{
    /// <summary>
    /// MaxPerPostbox limits new gifts and settled gifts separately, so one answer can hold up to 50
    /// of each.
    /// </summary>
    public const int MaxMessage = 100, MaxPerPostbox = 50;

    // The two gifts that the game composes: 5,000 coins or 1 cash.
    private static readonly (long item, long amount)[] Composable = [(-1, 5000), (-2, 1)];

    public static void Map(WebApplication app)
    {
        app.MapGet("/nubi/takeNew.php", (HttpContext c, Gifts g) => Page.Run(c, () => g.Postbox(c), databaseList: true));
        app.MapPost("/nubi/sendGift.php", (HttpContext c, Gifts g) => Page.Run(c, () => g.Send(c)));
        app.MapPost("/nubi/acceptGift.php", (HttpContext c, Gifts g) => Page.Run(c, () => g.Accept(c)));
        app.MapPost("/nubi/reactionGift.php", (HttpContext c, Gifts g) => Page.Run(c, () => g.Seen(c)));
        app.MapPost("/nubi/sendReport.php", (HttpContext c, Gifts g) => Page.Run(c, () => g.Report(c)));
    }

    /// <summary>
    /// Holds the columns and also the FROM clause with its joins, so a query only adds its WHERE.
    /// The left joins keep a gift whose sender or design has no row, and COALESCE fills the gaps
    /// with empty text or 0.
    /// </summary>
    private const string GiftColumns = """
        g.id, g.designid, g.fromid, COALESCE(u.nick, '') AS nick, g.toid, g.msg, g.giftid, g.amount,
        COALESCE(u.pic, '') AS pic, COALESCE(u.pic_size, 0) AS pic_size, COALESCE(d.info, '') AS design_pic,
        COALESCE(d.size, 0) AS design_size, g.state
        FROM gifts g LEFT JOIN users u ON u.id = g.fromid LEFT JOIN designs d ON d.id = g.designid
        """;

    // Reading the postbox hands over the sales news counted since the last reading.
    private async Task<IResult> Postbox(HttpContext context)
    {
        var player = Actor.As(context, Query.Text(context.Request, "userid", 64));
        // A write and not a read, because handing over the sales news also lowers new_buy.
        var box = await db.Write(async (c, tx) =>
        {
            // The oldest come first. Gifts beyond the limit appear in later readings, once earlier
            // ones leave state 0.
            var gifts = await c.QueryAsync<GiftRow>(
                $"SELECT {GiftColumns} WHERE g.toid = @player AND g.state = 0 ORDER BY g.id LIMIT {MaxPerPostbox}", new { player }, tx);
            // The player's own gifts that were taken or refused. Reading does not mark them as
            // seen, so they come back each time until Seen is called with their ids.
            var taken = await c.QueryAsync<GiftRow>(
                $"SELECT {GiftColumns} WHERE g.fromid = @player AND g.state <> 0 AND g.seen = 0 ORDER BY g.id LIMIT {MaxPerPostbox}",
                new { player }, tx);
            // Read with the dialect's ForUpdate because the update below depends on this value. A
            // player without a users row gets zeros.
            var news = await c.QuerySingleOrDefaultAsync<NewsRow>(
                $"SELECT new_buy, left_money FROM users WHERE id = @player{db.Dialect.ForUpdate}", new { player }, tx) ?? new NewsRow();
            // Subtracts the number that was read instead of writing 0, so that only reported sales
            // are taken off: after reading 3, a count of 5 would become 2.
            if (news.NewBuy > 0)
                await c.ExecuteAsync("UPDATE users SET new_buy = new_buy - @read WHERE id = @player",
                    new { read = news.NewBuy, player }, tx);
            // LeftMoney is only reported here; nothing in this method changes it.
            return new GiftList(gifts.Select(g => g.Wire()).ToList(), taken.Select(g => g.Wire()).ToList(),
                new Hell(Reply.Clamp(news.NewBuy), Reply.Clamp(news.LeftMoney)));
        });
        return Reply.Json(box);
    }

    // A buyer thanks the designer of a design they bought.
    private async Task<IResult> Send(HttpContext context)
    {
        var body = await Body.Read(context.Request, options.MaxBodyBytes);
        var player = Actor.As(context, body.Text("fromid", 64));
        var toid = body.Text("toid", 64);
        var designid = body.Long("designid");
        var msg = body.Text("msg", MaxMessage, lineBreaks: true);
        var item = body.Long("item");
        var amount = body.Long("amount");
        // Text of only spaces or line breaks counts as empty, but a message that passes is stored
        // untrimmed.
        if (msg.Trim().Length == 0)
            throw PageError.Bad("msg is empty");
        // Item and amount must match as a pair: (-1, 5000) passes, while (-1, 1) is refused
        // although each number occurs in the list.
        if (!Composable.Contains((item, amount)))
            throw PageError.Bad("a gift is 5000 coins (-1) or 1 cash (-2)");
        await db.Write(async (c, tx) =>
        {
            // Design, buyer and owner must all match one sale, so a buyer can't direct the gift to
            // anyone but the owner recorded in it.
            var bought = await c.ExecuteScalarAsync<long>(
                "SELECT COUNT(*) FROM sales WHERE design_id = @designid AND buyer = @player AND owner = @toid",
                new { designid, player, toid }, tx);
            if (bought == 0)
                throw PageError.Forbidden("only a buyer may send its designer a gift");
            // State and seen are not set here, so a new gift starts with the table's defaults for
            // them.
            return await c.ExecuteAsync("""
                INSERT INTO gifts (fromid, toid, designid, msg, giftid, amount, posted)
                VALUES (@player, @toid, @designid, @msg, @item, @amount, @now)
                """, new { player, toid, designid, msg, item, amount, now = time.Stamp() }, tx);
        });
        return Reply.Success;
    }

    private async Task<IResult> Accept(HttpContext context)
    {
        var body = await Body.Read(context.Request, options.MaxBodyBytes);
        var id = body.Long("id");
        var player = Actor.As(context, body.Text("toid", 64));
        await Settle(id, player, 1);
        return Reply.Success;
    }

    /// <summary>
    /// Refusing a gift and reporting it are one act: state -1 makes Settle write a reports row as
    /// well.
    /// </summary>
    private async Task<IResult> Report(HttpContext context)
    {
        var body = await Body.Read(context.Request, options.MaxBodyBytes);
        var id = body.Long("id");
        var player = Actor.As(context, body.Text("toid", 64));
        await Settle(id, player, -1);
        return Reply.Success;
    }

    // Only the receiver settles a gift, once: taken or refused. Saying the same again is no fault.
    private Task<int> Settle(long id, string player, int state) => db.Write(async (c, tx) =>
    {
        // ForUpdate goes with this read because the decision below rests on the state found. The
        // gift must stay as read until the update.
        var gift = await c.QuerySingleOrDefaultAsync<SettleRow>(
            $"SELECT toid, state FROM gifts WHERE id = @id{db.Dialect.ForUpdate}", new { id }, tx) ?? throw PageError.Missing("gift");
        if (gift.Toid != player)
            throw PageError.Forbidden("the gift is another player's");
        // Must come before the conflict check. A repeated report returns here too, so it adds no
        // second reports row.
        if (gift.State == state)
            return 0;
        // A settled gift can't switch sides: with 1 stored, a request for -1 ends in a conflict,
        // and the other way round.
        if (gift.State != 0)
            throw PageError.Conflict(gift.State > 0 ? "the gift was taken" : "the gift was refused");
        // The report and the new state share the transaction, so neither is stored without the
        // other.
        if (state < 0)
            await c.ExecuteAsync("INSERT INTO reports (gift_id, reporter, at) VALUES (@id, @player, @at)",
                new { id, player, at = time.Stamp() }, tx);
        return await c.ExecuteAsync("UPDATE gifts SET state = @state WHERE id = @id", new { state, id }, tx);
    });

    // The sender has seen the news of these gifts; ids of gifts that are not theirs change nothing.
    private async Task<IResult> Seen(HttpContext context)
    {
        var body = await Body.Read(context.Request, options.MaxBodyBytes);
        var player = Actor.As(context, body.Text("userid", 64));
        var text = body.Text("ids", 4096);
        // Splitting an empty text would give one empty part, which fails as a number below; the
        // empty array makes an empty request a success that changes nothing.
        var parts = text.Length == 0 ? [] : text.Split(',');
        // Allows up to 4 * 50 = 200 ids, so a caller can confirm several postboxes at once.
        if (parts.Length > MaxPerPostbox * 4)
            throw PageError.Bad("too many ids");
        // One part that is not a number refuses the whole request, so "12,,13" fails on its empty
        // middle part. ToList forces this check before any write.
        var ids = parts.Select(part => long.TryParse(part, out var id) ? id : throw PageError.Bad("ids must be numbers joined by commas"))
            .ToList();
        // The state condition keeps a gift that is still new from being marked early, which would
        // hide its outcome from the sender's postbox later.
        if (ids.Count > 0)
            await db.Write((c, tx) => c.ExecuteAsync(
                $"UPDATE gifts SET seen = 1 WHERE fromid = @player AND state <> 0 AND {db.Dialect.In("id", "@ids")}",
                new { player, ids }, tx));
        return Reply.Success;
    }

    /// <summary>
    /// Filled by Dapper from GiftColumns, so property names must match its column names and
    /// aliases, leaving case and underscores aside.
    /// </summary>
    private sealed class GiftRow
    {
        public long Id { get; set; }
        public long Designid { get; set; }
        public string Fromid { get; set; } = "";
        public string Nick { get; set; } = "";
        public string Toid { get; set; } = "";
        public string Msg { get; set; } = "";
        public long Giftid { get; set; }
        public long Amount { get; set; }
        public string Pic { get; set; } = "";
        public long PicSize { get; set; }
        public string DesignPic { get; set; } = "";
        public long DesignSize { get; set; }
        public long State { get; set; }

        /// <summary>
        /// The arguments go by position and several neighbours share a type, so a swapped pair
        /// would still compile.
        /// </summary>
        public Gift Wire() => new(Reply.Clamp(Id), Reply.Clamp(Designid), Fromid, Nick, Toid, Msg, (int)Giftid, (int)Amount,
            Pic, (int)PicSize, DesignPic, (int)DesignSize, (int)State);
    }

    /// <summary>
    /// The defaults of 0 also serve as the answer for a player without a users row.
    /// </summary>
    private sealed class NewsRow
    {
        public long NewBuy { get; set; }
        public long LeftMoney { get; set; }
    }

    /// <summary>
    /// Only what Settle needs to decide: whose gift it is and whether it is settled.
    /// </summary>
    private sealed class SettleRow
    {
        public string Toid { get; set; } = "";
        public long State { get; set; }
    }
}

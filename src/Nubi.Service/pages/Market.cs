/*
 * Runs the design market on the designs, sales, ratings and users tables. A design enters through
 * Sell, is found through List and is handed out by Fetch, which also records the sale. That sales
 * row is what Rate later asks for, so a player must fetch a design before rating it. Downloads,
 * rating totals and the owner's money are stored sums, kept in step by writing them in the same
 * transaction as the row they count. List sorts by these stored values.
 */
using Dapper;
using Nubi.Service.Pictures;
using Nubi.Service.Storage;
using Nubi.Service.Web;
using Nubi.Service.Wire;

namespace Nubi.Service.Pages;

/// <summary>The design market: its pages, one design, buying, selling, deleting, rating and the avatar's skins.</summary>
internal sealed class Market(Database db, ServiceOptions options, TimeProvider time)
{
    public const int MaxTitle = 60, MaxDesc = 500;

    public static void Map(WebApplication app)
    {
        app.MapGet("/nubi/list.php", (HttpContext c, Market m) => Page.Run(c, () => m.List(c.Request), databaseList: true));
        app.MapGet("/nubi/doan.php", (HttpContext c, Market m) => Page.Run(c, () => m.Fetch(c)));
        app.MapGet("/nubi/delete.php", (HttpContext c, Market m) => Page.Run(c, () => m.Delete(c)));
        app.MapPost("/nubi/sendDoan.php", (HttpContext c, Market m) => Page.Run(c, () => m.Sell(c)));
        app.MapGet("/nubi/rate_new.php", (HttpContext c, Market m) => Page.Run(c, () => m.Rate(c)));
        app.MapGet("/nubi/updateMySkin.php", (HttpContext c, Market m) => Page.Run(c, () => m.UpdateSkin(c)));
    }

    private async Task<IResult> List(HttpRequest request)
    {
        // Read before the check on start, so a cnt below 1 is refused even when start is negative.
        var (start, count) = PageSize.Read(request, options);
        var sort = Query.Int(request, "sort");
        var search = Search.From(request, "t.title");
        // A negative start gets an empty page here, so OFFSET is never given a negative number.
        if (start < 0)
            return Reply.Json(new ListOf<DoanListSlot>([]));
        // The chosen text goes straight into the SQL, since a sort order cannot be passed as a
        // parameter; it must stay one of these constants. An unknown sort falls back to newest
        // first. The id breaks ties, so equal rows keep one order from page to page.
        var order = sort switch
        {
            1 => "t.downloads DESC, t.id DESC",
            2 => "t.rate_avg DESC, t.id DESC",
            _ => "t.posted DESC, t.id DESC",
        };
        // Without a search the Where line is blank and all designs qualify. The left join keeps a
        // design whose owner has no users row, and COALESCE then supplies an empty nick and skin
        // and rank 0.
        var sql = $"""
            SELECT t.id, t.userid, t.title, t.description, t.price, t.downloads, t.rate_cnt, t.rate_sum, t.posted,
                   COALESCE(u.nick, '') AS nick, COALESCE(u.rank1, 0) AS rank1, COALESCE(u.skin, '') AS skin, t.size
            FROM designs t LEFT JOIN users u ON u.id = t.userid
            {search?.Where(db.Dialect)}
            ORDER BY {order} LIMIT @count OFFSET @start
            """;
        var rows = await db.Read(c => c.QueryAsync<ListRow>(sql, new { count, start, search = search?.Parameter }));
        return Reply.Json(new ListOf<DoanListSlot>(rows.Select(r => new DoanListSlot(
            Reply.Clamp(r.Id), r.Userid, r.Title, r.Description, Reply.Clamp(r.Price), Reply.Clamp(r.Downloads),
            Reply.Clamp(r.RateCnt), Reply.Clamp(r.RateSum), r.Posted, r.Nick, (int)r.Rank1, r.Skin, (int)r.Size)).ToList()));
    }

    // The buyer's first fetch of a design counts one sale: a download, the price to the owner, one to the owner's
    // sales news. The unique key of the sale makes a second fetch, or a race of two, count nothing more.
    private async Task<IResult> Fetch(HttpContext context)
    {
        var player = Actor.Require(context);
        var id = Query.Long(context.Request, "id");
        // The sale, the download count and the owner's income share one transaction, so a failure
        // part way leaves none of them behind.
        var design = await db.Write(async (c, tx) =>
        {
            var found = await c.QuerySingleOrDefaultAsync<DesignRow>(
                "SELECT id, userid, title, description, answer, info, size, price FROM designs WHERE id = @id", new { id }, tx);
            // A missing design and an owner fetching their own both leave before the sale is
            // written; the owner still gets the design, at no cost and without raising its
            // downloads.
            if (found == null || found.Userid == player)
                return found;
            var added = await c.ExecuteAsync("""
                INSERT INTO sales (design_id, buyer, owner, price, at) VALUES (@id, @player, @owner, @price, @at)
                ON CONFLICT (design_id, buyer) DO NOTHING
                """, new { id, player, owner = found.Userid, price = found.Price, at = time.Stamp() }, tx);
            // The insert reports 1 row for a first purchase and 0 when the key already exists. At
            // a price of 300, the first fetch adds 1 download and 300 to both money columns; the
            // second changes nothing but still returns the design.
            if (added == 1)
            {
                await c.ExecuteAsync("UPDATE designs SET downloads = downloads + 1 WHERE id = @id", new { id }, tx);
                // Both columns grow by the price, but left_money is the one that Profiles.Withdraw
                // lowers again, so the two drift apart after a payout.
                await c.ExecuteAsync("""
                    UPDATE users SET total_money = total_money + @price, left_money = left_money + @price, new_buy = new_buy + 1
                    WHERE id = @owner
                    """, new { price = found.Price, owner = found.Userid }, tx);
            }

            return found;
        });
        return design == null
            ? Reply.Null
            : Reply.Json(new Doan(Reply.Clamp(design.Id), design.Title, design.Description, design.Userid, design.Answer,
                design.Info, (int)design.Size));
    }

    /// <summary>
    /// The ratings go before the design they point to. The sales rows are not named in this SQL.
    /// </summary>
    private Task<IResult> Delete(HttpContext context) => Deletion.OfOwn(context, db, options, "designs", "design", "owner",
        "DELETE FROM ratings WHERE design_id = @id; DELETE FROM designs WHERE id = @id");

    private async Task<IResult> Sell(HttpContext context)
    {
        var body = await Body.Read(context.Request, options.MaxBodyBytes);
        var player = Actor.As(context, body.Text("userid", 64));
        var title = body.Text("title", MaxTitle);
        var desc = body.Text("desc", MaxDesc, lineBreaks: true);
        var price = body.Long("price");
        // Zero is a valid price, for a free design. The upper bound keeps a single price within
        // int, although the column is read as long.
        if (price is < 0 or > int.MaxValue)
            throw PageError.Bad("price must be 0 or more");
        var size = body.Long("size");
        var info = body.Text("info", options.MaxBodyBytes);
        // Checked before the transaction opens, so a picture refused here causes no database
        // write.
        PngCheck.Square(info, size);
        var now = time.Stamp();
        await db.Write(async (c, tx) =>
        {
            // This update doubles as the test for a signed-up player: zero changed rows means
            // there is no users row, and the throw comes before the design is inserted.
            var updated = await c.ExecuteAsync("UPDATE users SET last_upload = @now WHERE id = @player", new { now, player }, tx);
            if (updated == 0)
                throw PageError.Conflict("sign up first");
            return await c.ExecuteAsync("""
                INSERT INTO designs (userid, title, description, price, size, info, posted)
                VALUES (@player, @title, @desc, @price, @size, @info, @now)
                """, new { player, title, desc, price, size, info, now }, tx);
        });
        return Reply.Success;
    }

    // One rating for each buyer and design, 1 to 5; a buyer may change theirs. The design's row is locked so that
    // the count, the sum and the stored average move together.
    private async Task<IResult> Rate(HttpContext context)
    {
        var request = context.Request;
        var id = Query.Long(request, "id");
        var rate = Query.Int(request, "rate");
        var player = Actor.As(context, Query.Text(request, "userid", 64));
        if (rate is < 1 or > 5)
            throw PageError.Bad("rate must be 1 to 5");
        await db.Write(async (c, tx) =>
        {
            // Read with the dialect's locking suffix before anything else, because the new totals
            // are worked out from these values in code and not in SQL; two raters using the same
            // old totals would lose one rating.
            var design = await c.QuerySingleOrDefaultAsync<RatedRow>(
                $"SELECT userid, rate_cnt, rate_sum FROM designs WHERE id = @id{db.Dialect.ForUpdate}", new { id }, tx)
                ?? throw PageError.Missing("design");
            if (design.Userid == player)
                throw PageError.Forbidden("an owner does not rate their own design");
            var bought = await c.ExecuteScalarAsync<long>(
                "SELECT COUNT(*) FROM sales WHERE design_id = @id AND buyer = @player", new { id, player }, tx);
            if (bought == 0)
                throw PageError.Forbidden("only a buyer may rate a design");
            // Read before the upsert overwrites it. The nullable type tells "no rating yet" (null)
            // from a stored rating.
            var old = await c.QuerySingleOrDefaultAsync<long?>(
                "SELECT rate FROM ratings WHERE design_id = @id AND buyer = @player", new { id, player }, tx);
            await c.ExecuteAsync("""
                INSERT INTO ratings (design_id, buyer, rate) VALUES (@id, @player, @rate)
                ON CONFLICT (design_id, buyer) DO UPDATE SET rate = excluded.rate
                """, new { id, player, rate }, tx);
            // With 4 ratings summing to 16, a new 5 gives 5 and 21, average 4.2. If instead a
            // buyer changes a 2 to a 5, the count stays 4 and the sum becomes 16 + 5 - 2 = 19,
            // average 4.75.
            var count = design.RateCnt + (old == null ? 1 : 0);
            var sum = design.RateSum + rate - (old ?? 0);
            // The cast to double keeps the fraction that a division of two longs would drop. The
            // stored average is what List sorts by when sort is 2.
            return await c.ExecuteAsync(
                "UPDATE designs SET rate_cnt = @count, rate_sum = @sum, rate_avg = @avg WHERE id = @id",
                new { id, count, sum, avg = (double)sum / count }, tx);
        });
        return Reply.Success;
    }

    private async Task<IResult> UpdateSkin(HttpContext context)
    {
        var player = Actor.As(context, Query.Text(context.Request, "userid", 64));
        var skin = Query.Text(context.Request, "skin", 100);
        // An empty skin is allowed and clears the stored one; it needs its own case because
        // splitting an empty string yields one empty part, which the next check would refuse.
        var ids = skin.Length == 0 ? [] : skin.Split(',');
        // Accepts up to 8 ids of 1 to 9 ASCII digits, so "12,7,305" passes while "12,,7" and "12,
        // 7" fail. Nine digits also keep each id within int.
        if (ids.Length > 8 || ids.Any(part => part.Length is 0 or > 9 || !part.All(char.IsAsciiDigit)))
            throw PageError.Bad("skin must be item ids joined by commas");
        var updated = await db.Write((c, tx) =>
            c.ExecuteAsync("UPDATE users SET skin = @skin WHERE id = @player", new { skin, player }, tx));
        return updated == 1 ? Reply.Success : throw PageError.Conflict("sign up first");
    }

    /// <summary>
    /// Numbers are read as long and narrowed only when the reply is built.
    /// </summary>
    private sealed class ListRow
    {
        public long Id { get; set; }
        public string Userid { get; set; } = "";
        public string Title { get; set; } = "";
        public string Description { get; set; } = "";
        public long Price { get; set; }
        public long Downloads { get; set; }
        public long RateCnt { get; set; }
        public long RateSum { get; set; }
        public string Posted { get; set; } = "";
        public string Nick { get; set; } = "";
        public long Rank1 { get; set; }
        public string Skin { get; set; } = "";
        public long Size { get; set; }
    }

    private sealed class DesignRow
    {
        public long Id { get; set; }
        public string Userid { get; set; } = "";
        public string Title { get; set; } = "";
        public string Description { get; set; } = "";
        public string Answer { get; set; } = "";
        public string Info { get; set; } = "";
        public long Size { get; set; }
        public long Price { get; set; }
    }

    private sealed class RatedRow
    {
        public string Userid { get; set; } = "";
        public long RateCnt { get; set; }
        public long RateSum { get; set; }
    }
}

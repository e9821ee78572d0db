/*
 * Keeps the rolling-paper board in the papers and paper_likes tables. Post adds a paper, List
 * pages through them, and Awards returns a chosen set in a given order. Like and Unlike both go
 * through Vote, which changes the player's row in paper_likes and the paper's stored likes in one
 * transaction, so the number List sorts by follows the rows. Papers read from the database become
 * replies through PaperRow.Wire.
 */
using Dapper;
using Nubi.Service.Pictures;
using Nubi.Service.Storage;
using Nubi.Service.Web;
using Nubi.Service.Wire;

namespace Nubi.Service.Pages;

/// <summary>The rolling-paper board: pages, posting, likes, deleting, and the papers of the awards.</summary>
internal sealed class Papers(Database db, ServiceOptions options, TimeProvider time)
{
    public const int MaxMessage = 300, MaxAwards = 20;

    public static void Map(WebApplication app)
    {
        app.MapGet("/nubi/list_rollingPaper.php", (HttpContext c, Papers p) => Page.Run(c, () => p.List(c.Request), databaseList: true));
        app.MapPost("/nubi/sendRollingPaper.php", (HttpContext c, Papers p) => Page.Run(c, () => p.Post(c)));
        app.MapGet("/nubi/likeRP.php", (HttpContext c, Papers p) => Page.Run(c, () => p.Like(c)));
        app.MapGet("/nubi/unlikeRP.php", (HttpContext c, Papers p) => Page.Run(c, () => p.Unlike(c)));
        app.MapGet("/nubi/deleteRP.php", (HttpContext c, Papers p) => Page.Run(c, () => p.Delete(c)));
        app.MapGet("/nubi/getRollingPaperAwards.php",
            (HttpContext c, Papers p) => Page.Run(c, () => p.Awards(c.Request), databaseList: true));
    }

    /// <summary>
    /// Holds the FROM and the join as well as the columns, so a caller writes SELECT before it and
    /// may go on only with WHERE or ORDER BY. The aliases t and u are the ones Search uses in its
    /// conditions, and renaming them here breaks searching.
    /// </summary>
    private const string PaperColumns = """
        t.id, t.userid, t.description, t.color, t.bg, t.likes, t.posted, COALESCE(u.nick, '') AS nick, t.info, t.size
        FROM papers t LEFT JOIN users u ON u.id = t.userid
        """;

    private async Task<IResult> List(HttpRequest request)
    {
        var (start, count) = PageSize.Read(request, options);
        var sort = Query.Int(request, "sort");
        var search = Search.From(request, "t.description");
        // Answered without touching the database, as a negative OFFSET has no meaning; the checks
        // on cnt and the search values have already run.
        if (start < 0)
            return Reply.Json(new ListOf<Paper>([]));
        // Any sort other than 1 means newest first. The id settles ties, so papers with equal
        // likes do not change places between pages.
        var order = sort == 1 ? "t.likes DESC, t.id DESC" : "t.posted DESC, t.id DESC";
        var rows = await db.Read(c => c.QueryAsync<PaperRow>(
            $"SELECT {PaperColumns} {search?.Where(db.Dialect)} ORDER BY {order} LIMIT @count OFFSET @start",
            new { count, start, search = search?.Parameter }));
        return Reply.Json(new ListOf<Paper>(rows.Select(row => row.Wire()).ToList()));
    }

    private async Task<IResult> Post(HttpContext context)
    {
        var body = await Body.Read(context.Request, options.MaxBodyBytes);
        var player = Actor.As(context, body.Text("userid", 64));
        var desc = body.Text("desc", MaxMessage, lineBreaks: true);
        var color = body.Long("color");
        var bg = body.Long("bg");
        var size = body.Long("size");
        var info = body.Text("info", options.MaxBodyBytes);
        if (desc.Trim().Length == 0)
            throw PageError.Bad("desc is empty");
        // Wire later casts both values to int, which this range keeps lossless.
        if (color is < 0 or > 99 || bg is < 0 or > 99)
            throw PageError.Bad("color and bg must be 0 to 99");
        // A paper without a picture sends size 0 and no info.
        if (size != 0 || info.Length != 0)
            PngCheck.Square(info, size);
        await db.Write((c, tx) => c.ExecuteAsync("""
            INSERT INTO papers (userid, description, color, bg, info, size, posted)
            VALUES (@player, @desc, @color, @bg, @info, @size, @now)
            """, new { player, desc, color, bg, info, size, now = time.Stamp() }, tx));
        return Reply.Success;
    }

    // One like for each player and paper; unliking takes back only one's own.
    private async Task<IResult> Like(HttpContext context) => await Vote(context, """
        INSERT INTO paper_likes (paper_id, userid) VALUES (@id, @player) ON CONFLICT (paper_id, userid) DO NOTHING
        """, "likes + 1", "already liked");

    private async Task<IResult> Unlike(HttpContext context) => await Vote(context,
        "DELETE FROM paper_likes WHERE paper_id = @id AND userid = @player", "likes - 1", "not liked");

    /// <summary>
    /// Runs one vote: change is the SQL that adds or removes the like, likes is the expression for
    /// the new count, and unchanged is the status sent when there was nothing to change. The likes
    /// text is placed into the SQL as it is, so callers must pass constants and never request text.
    /// </summary>
    private async Task<IResult> Vote(HttpContext context, string change, string likes, string unchanged)
    {
        var player = Actor.Require(context);
        var id = Query.Long(context.Request, "id");
        var changed = await db.Write(async (c, tx) =>
        {
            // Looked up first so that a paper that does not exist is reported as missing and not
            // as "already liked" or "not liked".
            var known = await c.ExecuteScalarAsync<long>("SELECT COUNT(*) FROM papers WHERE id = @id", new { id }, tx);
            if (known == 0)
                throw PageError.Missing("paper");
            // The count moves only if the like row did, because && skips the second statement when
            // the first changes no row. A paper with 7 likes goes to 8 on a player's first like; a
            // repeat inserts nothing, leaves it at 8 and returns false.
            return await c.ExecuteAsync(change, new { id, player }, tx) == 1
                && await c.ExecuteAsync($"UPDATE papers SET likes = {likes} WHERE id = @id", new { id }, tx) == 1;
        });
        return changed ? Reply.Success : Reply.Status(unchanged);
    }

    /// <summary>
    /// Likes are removed before the paper they belong to.
    /// </summary>
    private Task<IResult> Delete(HttpContext context) => Deletion.OfOwn(context, db, options, "papers", "paper", "writer",
        "DELETE FROM paper_likes WHERE paper_id = @id; DELETE FROM papers WHERE id = @id");

    // The awarded papers in the order asked, a paper gone standing as an empty one so that the places keep their
    // numbers; then the asking player's own newest paper with a picture, when there is one.
    private async Task<IResult> Awards(HttpRequest request)
    {
        var userid = Query.Text(request, "userid", 64);
        var text = Query.Text(request, "list", 512);
        // An empty list means no awarded papers and is not an error, but one part that is not a
        // number, as in "5,,9", refuses the whole request. Duplicates are kept and count towards
        // MaxAwards.
        var ids = text.Length == 0 ? [] : text.Split(',')
            .Select(part => long.TryParse(part, out var id) ? id : throw PageError.Bad("list must be ids joined by commas")).ToList();
        if (ids.Count > MaxAwards)
            throw PageError.Bad($"at most {MaxAwards} papers");
        var (found, own) = await db.Read(async c =>
        {
            // With no ids the query is skipped. IN returns a paper once even if its id was asked
            // twice, so the dictionary gets no duplicate key.
            var rows = ids.Count == 0
                ? []
                : (await c.QueryAsync<PaperRow>($"SELECT {PaperColumns} WHERE {db.Dialect.In("t.id", "@ids")}", new { ids }))
                    .ToDictionary(row => row.Id);
            // No userid means no own paper. A size above 0 marks a paper with a picture, since
            // Post lets size 0 through only with an empty info.
            var mine = userid.Length == 0
                ? null
                : await c.QueryFirstOrDefaultAsync<PaperRow>(
                    $"SELECT {PaperColumns} WHERE t.userid = @userid AND t.size > 0 ORDER BY t.posted DESC, t.id DESC LIMIT 1",
                    new { userid });
            return (rows, mine);
        });
        // Walks the ids as asked, not the rows as read, because the query promises no order. For
        // list=5,9 with 9 deleted, the reply holds paper 5 and then a blank paper carrying id 9.
        var papers = ids.Select(id => found.TryGetValue(id, out var row)
            ? row.Wire()
            : new Paper(Reply.Clamp(id), "", "", 0, 0, 0, "", "", "", 0)).ToList();
        // Added after the awarded ones, even if it is one of them, so the reply can hold one paper
        // more than was asked for.
        if (own != null)
            papers.Add(own.Wire());
        return Reply.Json(new ListOf<Paper>(papers));
    }

    private sealed class PaperRow
    {
        public long Id { get; set; }
        public string Userid { get; set; } = "";
        public string Description { get; set; } = "";
        public long Color { get; set; }
        public long Bg { get; set; }
        public long Likes { get; set; }
        public string Posted { get; set; } = "";
        public string Nick { get; set; } = "";
        public string Info { get; set; } = "";
        public long Size { get; set; }

        public Paper Wire() => new(Reply.Clamp(Id), Userid, Description, (int)Color, (int)Bg, Reply.Clamp(Likes), Posted, Nick,
            Info, (int)Size);
    }
}

/*
 * Keeps who follows whom, together with a follower count stored on each player's users row. Add
 * and Remove change the follows table and the count in one transaction, and touch the count only
 * if a follows row really came or went. Users and Ranking read the same columns into UserRow, one
 * for a list of asked ids and one for a page ordered by the stored count.
 */
using System.Text.Json;
using Dapper;
using Nubi.Service.Storage;
using Nubi.Service.Web;
using Nubi.Service.Wire;

namespace Nubi.Service.Pages;

/// <summary>Following players, the records of followed players and the ranking by followers.</summary>
internal sealed class Follows(Database db, ServiceOptions options, TimeProvider time)
{
    public const int MaxUsersAsked = 100;

    public static void Map(WebApplication app)
    {
        app.MapPost("/nubi/addFollow.php", (HttpContext c, Follows f) => Page.Run(c, () => f.Add(c)));
        app.MapPost("/nubi/removeFollow.php", (HttpContext c, Follows f) => Page.Run(c, () => f.Remove(c)));
        app.MapPost("/nubi/getUsers.php", (HttpContext c, Follows f) => Page.Run(c, () => f.Users(c), databaseList: true));
        app.MapGet("/nubi/getUsersAll.php", (HttpContext c, Follows f) => Page.Run(c, () => f.Ranking(c), databaseList: true));
    }

    /// <summary>
    /// The alias makes id land in UserRow.Userid; both reading queries share this list, so a new
    /// property of UserRow needs its column here.
    /// </summary>
    private const string UserColumns = "id AS userid, nick, pic, pic_size, followers, last_upload";

    private async Task<IResult> Add(HttpContext context)
    {
        var body = await Body.Read(context.Request, options.MaxBodyBytes);
        var player = Actor.As(context, body.Text("myid", 64));
        var userid = body.Text("userid", 64);
        // Compared with the acting player that Actor.As returns, not with the raw myid.
        if (userid == player)
            throw PageError.Bad("a player does not follow themself");
        await db.Write(async (c, tx) =>
        {
            // Without this check an unknown id could reach the insert, and the caller would not
            // learn that the player is missing.
            var known = await c.ExecuteScalarAsync<long>("SELECT COUNT(*) FROM users WHERE id = @userid", new { userid }, tx);
            if (known == 0)
                throw PageError.Missing("player");
            // Following the same player twice is no error: the second insert does nothing and
            // returns 0 rows.
            var added = await c.ExecuteAsync("""
                INSERT INTO follows (follower, followee, at) VALUES (@player, @userid, @at)
                ON CONFLICT (follower, followee) DO NOTHING
                """, new { player, userid, at = time.Stamp() }, tx);
            // The count rises only for a new row. Two equal requests give 1 and then 0 rows, so
            // followers grows by one, not two.
            return added == 1
                ? await c.ExecuteAsync("UPDATE users SET followers = followers + 1 WHERE id = @userid", new { userid }, tx)
                : 0;
        });
        return Reply.Success;
    }

    private async Task<IResult> Remove(HttpContext context)
    {
        var body = await Body.Read(context.Request, options.MaxBodyBytes);
        var player = Actor.As(context, body.Text("myid", 64));
        var userid = body.Text("userid", 64);
        await db.Write(async (c, tx) =>
        {
            // Removing a follow that does not exist deletes 0 rows, leaves the count alone and
            // still answers success, so a repeated request can't push the count down twice.
            var removed = await c.ExecuteAsync(
                "DELETE FROM follows WHERE follower = @player AND followee = @userid", new { player, userid }, tx);
            return removed == 1
                ? await c.ExecuteAsync("UPDATE users SET followers = followers - 1 WHERE id = @userid", new { userid }, tx)
                : 0;
        });
        return Reply.Success;
    }

    // The body is {"list":[{"userid":...},...]}; the answer keeps the order asked, leaving out unknown players.
    private async Task<IResult> Users(HttpContext context)
    {
        var body = await Body.Read(context.Request, options.MaxBodyBytes);
        var list = body.Member("list");
        if (list.ValueKind != JsonValueKind.Array)
            throw PageError.Bad("list is not an array");
        // Counts the entries as sent, before duplicates are dropped, so 101 copies of one id are
        // refused.
        if (list.GetArrayLength() > MaxUsersAsked)
            throw PageError.Bad($"at most {MaxUsersAsked} players at once");
        // One bad entry refuses the whole request. Distinct keeps the first place of each id, so
        // b, a, b becomes b, a. ToList runs the checks here, before the database is asked.
        var ids = list.EnumerateArray().Select(entry =>
            entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty("userid", out var id) && id.ValueKind == JsonValueKind.String
                ? Texts.Check(id.GetString()!, "userid", 64)
                : throw PageError.Bad("each entry needs a userid")).Distinct().ToList();
        // An empty list skips the query and gives an empty dictionary. Otherwise the rows are
        // keyed by id, since the database may return them in any order.
        var rows = ids.Count == 0
            ? []
            : (await db.Read(c =>
                c.QueryAsync<UserRow>($"SELECT {UserColumns} FROM users WHERE {db.Dialect.In("id", "@ids")}", new { ids })))
                .ToDictionary(row => row.Userid);
        // Walks the asked ids, not the rows, which restores the order asked and drops ids that
        // have no row.
        return Reply.Json(new ListOf<UserInfo>(ids.Where(rows.ContainsKey).Select(id => rows[id].Wire()).ToList()));
    }

    private async Task<IResult> Ranking(HttpContext context)
    {
        var (start, count) = PageSize.Read(context.Request, options);
        // A negative start gets an empty list without a query, as it can't serve as an offset.
        if (start < 0)
            return Reply.Json(new ListOf<UserInfo>([]));
        // The id breaks ties between equal counts; without it players could repeat or go missing
        // from one page to the next.
        var rows = await db.Read(c => c.QueryAsync<UserRow>(
            $"SELECT {UserColumns} FROM users ORDER BY followers DESC, id LIMIT @count OFFSET @start", new { count, start }));
        return Reply.Json(new ListOf<UserInfo>(rows.Select(row => row.Wire()).ToList()));
    }

    /// <summary>
    /// One row of the shared column list; Wire turns it into the answer's form and clamps the
    /// follower count.
    /// </summary>
    internal sealed class UserRow
    {
        public string Userid { get; set; } = "";
        public string Nick { get; set; } = "";
        public string Pic { get; set; } = "";
        public long PicSize { get; set; }
        public long Followers { get; set; }
        public string LastUpload { get; set; } = "";

        public UserInfo Wire() => new(Userid, Nick, Pic, (int)PicSize, Reply.Clamp(Followers), LastUpload);
    }
}

/*
 * Records chestnut scores and serves the ranking. Add checks a score and offers it to two tables
 * in one transaction: chestnut_best, with one row per player, and chestnut_day, with one row per
 * player and day. Each table keeps a row's old values unless the new score is higher. Ranking
 * reads one of the two tables, chosen by type, and adds the player's profile from users.
 */
using Dapper;
using Nubi.Service.Storage;
using Nubi.Service.Web;
using Nubi.Service.Wire;

namespace Nubi.Service.Pages;

/// <summary>
/// The chestnut game's ranking: each player's best score of the day (type 0) and of all time (type 1).
/// Days turn at midnight in Korea, where the game is played.
/// </summary>
internal sealed class Chestnuts(Database db, TimeProvider time)
{
    public const int RankingSize = 100, MaxScore = 1_000_000, MaxLevel = 100_000;
    private static readonly TimeSpan Korea = TimeSpan.FromHours(9);

    public static void Map(WebApplication app)
    {
        app.MapGet("/nubi/addBamRanking.php", (HttpContext c, Chestnuts b) => Page.Run(c, () => b.Add(c)));
        app.MapGet("/nubi/getBamRanking.php", (HttpContext c, Chestnuts b) => Page.Run(c, () => b.Ranking(c.Request), databaseList: true));
    }

    /// <summary>
    /// The date in Korea, used as the key of the daily table. At 15:00 UTC it is already midnight
    /// there, so 14:59 UTC on 1 May gives 05-01 and 15:00 gives 05-02. The fixed format and culture
    /// keep keys comparable on any machine.
    /// </summary>
    private string Today => time.GetUtcNow().ToOffset(Korea).ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture);

    private async Task<IResult> Add(HttpContext context)
    {
        var request = context.Request;
        var score = Query.Long(request, "cnt");
        var lv = Query.Long(request, "lv");
        var player = Actor.As(context, Query.Text(request, "userid", 64));
        // A score of 0 is refused, while level 0 below is allowed.
        if (score is < 1 or > MaxScore)
            throw PageError.Bad($"cnt must be 1 to {MaxScore}");
        if (lv is < 0 or > MaxLevel)
            throw PageError.Bad("lv is out of range");
        var at = time.Stamp();
        await db.Write(async (c, tx) =>
        {
            // A better score replaces the kept one, with the level it was made at.
            const string Better = "score = CASE WHEN excluded.score > {0}.score THEN excluded.score ELSE {0}.score END, "
                + "lv = CASE WHEN excluded.score > {0}.score THEN excluded.lv ELSE {0}.lv END, "
                + "at = CASE WHEN excluded.score > {0}.score THEN excluded.at ELSE {0}.at END";
            // All three CASE expressions compare with the score before the update, so score, lv
            // and at change together or not at all. With 500 at level 3 kept, 700 at level 2
            // replaces both; an equal 500 keeps the older time.
            await c.ExecuteAsync($"""
                INSERT INTO chestnut_best (userid, score, lv, at) VALUES (@player, @score, @lv, @at)
                ON CONFLICT (userid) DO UPDATE SET {string.Format(Better, "chestnut_best")}
                """, new { player, score, lv, at }, tx);
            // The same rule within one day: the first score of a new day finds no row to conflict
            // with and is inserted, even if it is below the player's best.
            return await c.ExecuteAsync($"""
                INSERT INTO chestnut_day (day, userid, score, lv, at) VALUES (@day, @player, @score, @lv, @at)
                ON CONFLICT (day, userid) DO UPDATE SET {string.Format(Better, "chestnut_day")}
                """, new { day = Today, player, score, lv, at }, tx);
        });
        return Reply.Success;
    }

    private async Task<IResult> Ranking(HttpRequest request)
    {
        var type = Query.Int(request, "type");
        // The table name and filter come from these constants, never from the request's text, as
        // they are spliced into the SQL below.
        var (from, where) = type switch
        {
            0 => ("chestnut_day", "WHERE s.day = @day"),
            1 => ("chestnut_best", ""),
            _ => throw PageError.Bad("type is 0 (today) or 1 (all time)"),
        };
        // The left join keeps a score whose player has no users row, with an empty nick and
        // picture. On equal scores the earlier one ranks higher.
        var rows = await db.Read(c => c.QueryAsync<ScoreRow>($"""
            SELECT s.userid, COALESCE(u.nick, '') AS nick, COALESCE(u.pic, '') AS pic, COALESCE(u.pic_size, 0) AS pic_size,
                   s.score, s.lv, s.at
            FROM {from} s LEFT JOIN users u ON u.id = s.userid
            {where} ORDER BY s.score DESC, s.at LIMIT {RankingSize}
            """, new { day = Today }));
        return Reply.Json(new ListOf<ChestnutScore>(rows.Select(r =>
            new ChestnutScore(r.Userid, r.Nick, r.Pic, (int)r.PicSize, Reply.Clamp(r.Score), r.At, Reply.Clamp(r.Lv))).ToList()));
    }

    private sealed class ScoreRow
    {
        public string Userid { get; set; } = "";
        public string Nick { get; set; } = "";
        public string Pic { get; set; } = "";
        public long PicSize { get; set; }
        public long Score { get; set; }
        public long Lv { get; set; }
        public string At { get; set; } = "";
    }
}

/*
 * Two GET pages place, move and remove stickers on a player's board, which is kept as one row per
 * player and sticker id. Map passes each request through Page.Run to Update or Delete; both take
 * the player from Actor.As and the sticker id from Sid, then run their SQL inside a Database.Write
 * transaction. Refusals are thrown as PageError, and one thrown inside the transaction leaves it
 * uncommitted, so the board stays as it was.
 */
using System.Text.RegularExpressions;
using Dapper;
using Nubi.Service.Storage;
using Nubi.Service.Web;

namespace Nubi.Service.Pages;

/// <summary>The profile sticker board: placing or moving a sticker, and taking it off.</summary>
internal sealed partial class Stickers(Database db)
{
    public const int MaxPerBoard = 100;

    public static void Map(WebApplication app)
    {
        app.MapGet("/nubi/updateMySticker.php", (HttpContext c, Stickers s) => Page.Run(c, () => s.Update(c)));
        app.MapGet("/nubi/deleteMySticker.php", (HttpContext c, Stickers s) => Page.Run(c, () => s.Delete(c)));
    }

    // The item id, "_", the rest of the owned item's uid.
    [GeneratedRegex(@"^\d{1,9}_[A-Za-z0-9_.:\-]{0,64}$")]
    private static partial Regex StickerId();

    // x, y, rotation and, optionally, size in percent.
    [GeneratedRegex(@"^-?\d{1,6},-?\d{1,6},-?\d{1,4}(,-?\d{1,4})?$")]
    private static partial Regex Placement();

    /// <summary>
    /// Update and Delete share this check, so they accept the same ids: "12_ab" and "12_" pass,
    /// while "12" and "ab_12" are refused.
    /// </summary>
    private static string Sid(HttpRequest request)
    {
        var sid = Query.Text(request, "sid", 80);
        return StickerId().IsMatch(sid) ? sid : throw PageError.Bad("sid must be an item id, '_' and the rest of its uid");
    }

    private async Task<IResult> Update(HttpContext context)
    {
        var request = context.Request;
        var player = Actor.As(context, Query.Text(request, "userid", 64));
        var sid = Sid(request);
        var pos = Query.Text(request, "pos", 40);
        if (!Placement().IsMatch(pos))
            throw PageError.Bad("pos must be x,y,rotation[,size] in whole numbers");
        await db.Write(async (c, tx) =>
        {
            var known = await c.ExecuteScalarAsync<long>("SELECT COUNT(*) FROM users WHERE id = @player", new { player }, tx);
            if (known == 0)
                throw PageError.Conflict("sign up first");
            // COALESCE turns the NULL that MAX and SUM give on an empty board into 0, so the first
            // sticker gets seq 1. Placed is 0 or 1, because userid and sid form the primary key.
            var board = await c.QuerySingleAsync<BoardRow>("""
                SELECT COUNT(*) AS count, CAST(COALESCE(MAX(seq), 0) AS BIGINT) AS last,
                       CAST(COALESCE(SUM(CASE WHEN sid = @sid THEN 1 ELSE 0 END), 0) AS BIGINT) AS placed
                FROM stickers WHERE userid = @player
                """, new { player, sid }, tx);
            // Only a new sticker counts against the limit: on a board of 100, moving one of them
            // still passes, as Placed is then 1.
            if (board.Placed == 0 && board.Count >= MaxPerBoard)
                throw PageError.Conflict($"a board holds at most {MaxPerBoard} stickers");
            // The last placed is drawn on top.
            return await c.ExecuteAsync("""
                INSERT INTO stickers (userid, sid, pos, room, seq) VALUES (@player, @sid, @pos, 0, @seq)
                ON CONFLICT (userid, sid) DO UPDATE SET pos = excluded.pos, seq = excluded.seq
                """, new { player, sid, pos, seq = board.Last + 1 }, tx);
        });
        return Reply.Success;
    }

    private async Task<IResult> Delete(HttpContext context)
    {
        var player = Actor.As(context, Query.Text(context.Request, "userid", 64));
        var sid = Sid(context.Request);
        // Deleting a sticker that is not on the board touches no row and still answers success.
        await db.Write((c, tx) => c.ExecuteAsync("DELETE FROM stickers WHERE userid = @player AND sid = @sid", new { player, sid }, tx));
        return Reply.Success;
    }

    private sealed class BoardRow
    {
        public long Count { get; set; }
        public long Last { get; set; }
        public long Placed { get; set; }
    }
}

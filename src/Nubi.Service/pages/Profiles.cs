/*
 * Manages a player's row in the users table. SignUp creates it, and SendPicture and Withdraw work
 * on the existing row, so sign-up has to come first. Load builds the public profile from that row,
 * totals over the player's designs and the player's stickers. Withdraw pays out left_money, the
 * column that Market.Fetch raises with each sale, and records the payment in withdrawals.
 */
using Dapper;
using Nubi.Service.Pictures;
using Nubi.Service.Storage;
using Nubi.Service.Web;
using Nubi.Service.Wire;

namespace Nubi.Service.Pages;

/// <summary>Sign-up and renaming, a player's public profile, the profile picture and paying out the sales income.</summary>
internal sealed class Profiles(Database db, ServiceOptions options, TimeProvider time)
{
    public const int MaxNick = 25;

    public static void Map(WebApplication app)
    {
        app.MapPost("/nubi/signup.php", (HttpContext c, Profiles p) => Page.Run(c, () => p.SignUp(c)));
        app.MapGet("/nubi/loadProfile.php", (HttpContext c, Profiles p) => Page.Run(c, () => p.Load(c)));
        app.MapPost("/nubi/sendProfilePic.php", (HttpContext c, Profiles p) => Page.Run(c, () => p.SendPicture(c)));
        app.MapGet("/nubi/withdraw.php", (HttpContext c, Profiles p) => Page.Run(c, () => p.Withdraw(c)));
    }

    // The first sign-up stores the nickname; a later one renames.
    private async Task<IResult> SignUp(HttpContext context)
    {
        var body = await Body.Read(context.Request, options.MaxBodyBytes);
        var player = Actor.As(context, body.Text("userid", 64));
        var nick = body.Text("nick", MaxNick);
        // Trimming serves the test alone: a nickname of blanks is refused, but an accepted one is
        // stored just as body.Text returned it.
        if (nick.Trim().Length == 0)
            throw PageError.Bad($"nick must hold 1 to {MaxNick} characters");
        // One statement covers both cases, so two sign-ups at once cannot collide. On a conflict
        // only nick is replaced, and joined keeps the time of the first sign-up.
        await db.Write((c, tx) => c.ExecuteAsync("""
            INSERT INTO users (id, nick, joined) VALUES (@player, @nick, @now)
            ON CONFLICT (id) DO UPDATE SET nick = excluded.nick
            """, new { player, nick, now = time.Stamp() }, tx));
        return Reply.Success;
    }

    private async Task<IResult> Load(HttpContext context)
    {
        // Names the player whose profile is wanted, who need not be the one asking.
        var userid = Query.Text(context.Request, "userid", 64);
        var profile = await db.Read(async c =>
        {
            var user = await c.QuerySingleOrDefaultAsync<UserRow>(
                "SELECT id, nick, pic, pic_size, followers, total_money, left_money FROM users WHERE id = @userid", new { userid });
            if (user == null)
                return null;
            // An aggregate without GROUP BY returns one row even for a player with no designs, so
            // QuerySingle is right here. SUM over no rows is null, which COALESCE turns into 0,
            // and the casts give the sums the type that WorksRow holds.
            var works = await c.QuerySingleAsync<WorksRow>("""
                SELECT COUNT(*) AS uploaded, CAST(COALESCE(SUM(downloads), 0) AS BIGINT) AS downloaded,
                       CAST(COALESCE(SUM(rate_cnt), 0) AS BIGINT) AS rates, CAST(COALESCE(SUM(rate_sum), 0) AS BIGINT) AS rate_sum
                FROM designs WHERE userid = @userid
                """, new { userid });
            var stickers = (await c.QueryAsync<StickerRow>(
                "SELECT sid, pos, room FROM stickers WHERE userid = @userid ORDER BY seq", new { userid }))
                .Select(s => new Sticker(s.Sid, s.Pos, (int)s.Room));
            // What waits to be paid out is the player's own business.
            var own = Identity.PlayerOf(context) == userid;
            // Anyone but the player sees 0 as the waiting money, while the total income is shown
            // to all.
            return new Profile(user.Id, user.Nick, Reply.Clamp(works.Uploaded), Reply.Clamp(works.Downloaded),
                Reply.Clamp(works.Rates), Reply.Clamp(works.RateSum), Reply.Clamp(user.TotalMoney),
                own ? Reply.Clamp(user.LeftMoney) : 0, Reply.Clamp(user.Followers), stickers.ToList(), user.Pic, (int)user.PicSize);
        });
        return profile == null ? Reply.Null : Reply.Json(profile);
    }

    private async Task<IResult> SendPicture(HttpContext context)
    {
        var body = await Body.Read(context.Request, options.MaxBodyBytes);
        var player = Actor.As(context, body.Text("userid", 64));
        var size = body.Long("size");
        var info = body.Text("info", options.MaxBodyBytes);
        PngCheck.Square(info, size);
        var updated = await db.Write((c, tx) =>
            c.ExecuteAsync("UPDATE users SET pic = @info, pic_size = @size WHERE id = @player", new { info, size, player }, tx));
        // Zero changed rows means the player has no users row; the picture is then not stored, and
        // the answer is a conflict.
        return updated == 1 ? Reply.Success : throw PageError.Conflict("sign up first");
    }

    // The income is paid out once: the row is locked, the sum taken off what waits, and the payment recorded.
    private async Task<IResult> Withdraw(HttpContext context)
    {
        var player = Actor.As(context, Query.Text(context.Request, "userid", 64));
        var amount = await db.Write(async (c, tx) =>
        {
            // A player without a users row yields null, which counts as nothing waiting. The
            // locking suffix matters because the amount is decided in code from this value: two
            // withdrawals reading the same balance would both pay it.
            var waiting = await c.QuerySingleOrDefaultAsync<long?>(
                $"SELECT left_money FROM users WHERE id = @player{db.Dialect.ForUpdate}", new { player }, tx) ?? 0;
            // The game reads the sum as int: a larger income is paid out in more than one go.
            var paid = Math.Min(waiting, int.MaxValue);
            // With nothing waiting, no update is made and no withdrawal is recorded. With
            // 3,000,000,000 waiting, this call pays 2,147,483,647 and leaves 852,516,353 for the
            // next one.
            if (paid <= 0)
                return 0;
            await c.ExecuteAsync("UPDATE users SET left_money = left_money - @paid WHERE id = @player", new { paid, player }, tx);
            await c.ExecuteAsync("INSERT INTO withdrawals (userid, amount, at) VALUES (@player, @paid, @at)",
                new { player, paid, at = time.Stamp() }, tx);
            return paid;
        });
        // The cast cannot overflow, as the sum was capped at int.MaxValue above.
        return amount > 0 ? Reply.Json(new WithdrawReply("success", (int)amount)) : Reply.Status("nothing to withdraw");
    }

    /// <summary>
    /// Columns such as left_money reach LeftMoney only if Dapper is set up to match names across
    /// underscores; an unmatched property silently keeps its default.
    /// </summary>
    private sealed class UserRow
    {
        public string Id { get; set; } = "";
        public string Nick { get; set; } = "";
        public string Pic { get; set; } = "";
        public long PicSize { get; set; }
        public long Followers { get; set; }
        public long TotalMoney { get; set; }
        public long LeftMoney { get; set; }
    }

    private sealed class StickerRow
    {
        public string Sid { get; set; } = "";
        public string Pos { get; set; } = "";
        public long Room { get; set; }
    }

    private sealed class WorksRow
    {
        public long Uploaded { get; set; }
        public long Downloaded { get; set; }
        public long Rates { get; set; }
        public long RateSum { get; set; }
    }
}

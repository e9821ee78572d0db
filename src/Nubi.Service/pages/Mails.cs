/*
 * Answers two pages, the list of open letters and the content of one letter. Both first refresh
 * the letter store, then read the letters table through the shared Open filter, so a letter that
 * is not posted yet or has expired cannot be fetched by id either. When nothing matches, both
 * answer with Reply.Null and not with an error.
 */
using Dapper;
using Nubi.Service.Seeding;
using Nubi.Service.Storage;
using Nubi.Service.Web;
using Nubi.Service.Wire;

namespace Nubi.Service.Pages;

/// <summary>The developers' letters, which the operator posts in letters.yaml in the data folder.</summary>
internal sealed class Mails(Database db, Letters letters, TimeProvider time)
{
    public static void Map(WebApplication app)
    {
        app.MapGet("/nubi/loadMailList.php", (HttpContext c, Mails m) => Page.Run(c, () => m.List(c.Request)));
        app.MapGet("/nubi/loadMail.php", (HttpContext c, Mails m) => Page.Run(c, () => m.Letter(c.Request)));
    }

    // Letters posted by now and not expired; expire is a day ("2026-12-31", the last day it is open) or empty.
    private const string Open = "posted <= @now AND (expire = '' OR expire >= @today)";

    private async Task<IResult> List(HttpRequest request)
    {
        await letters.Refresh();
        // Without startid the bound is the largest long, so the id condition shuts nothing out;
        // with startid=40 the list holds ids up to and including 40.
        var start = request.Query.ContainsKey("startid") ? Query.Long(request, "startid") : long.MaxValue;
        var now = time.Stamp();
        var rows = await db.Read(c => c.QueryAsync<LetterRow>(
            $"SELECT id, title, posted, expire FROM letters WHERE {Open} AND id <= @start ORDER BY posted DESC, id DESC LIMIT 100",
            new { now, today = now[..10], start }));
        var list = rows.Select(r => new MailListSlot(Reply.Clamp(r.Id), r.Title, r.Posted, r.Expire, 1)).ToList();
        return list.Count == 0 ? Reply.Null : Reply.Json(new ListOf<MailListSlot>(list));
    }

    private async Task<IResult> Letter(HttpRequest request)
    {
        await letters.Refresh();
        var id = Query.Long(request, "id");
        var now = time.Stamp();
        var row = await db.Read(c => c.QuerySingleOrDefaultAsync<LetterRow>(
            $"SELECT id, message, gift, expire FROM letters WHERE id = @id AND {Open}", new { id, now, today = now[..10] }));
        return row == null ? Reply.Null : Reply.Json(new Mail(Reply.Clamp(row.Id), row.Message, row.Gift, row.Expire));
    }

    /// <summary>
    /// Shared by both queries, each filling only the columns it selects: Message keeps its empty
    /// default in List, and Title does in Letter.
    /// </summary>
    private sealed class LetterRow
    {
        public long Id { get; set; }
        public string Title { get; set; } = "";
        public string Message { get; set; } = "";
        public string Gift { get; set; } = "";
        public string Posted { get; set; } = "";
        public string Expire { get; set; } = "";
    }
}

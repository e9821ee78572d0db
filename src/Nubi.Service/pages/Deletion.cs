using Dapper;
using Nubi.Service.Storage;
using Nubi.Service.Web;

namespace Nubi.Service.Pages;

internal static class Deletion
{
    /// <summary>
    /// Deletes the row <c>id</c> of a table of posts, with its dependents: only the player who posted it or a moderator
    /// may. <paramref name="delete"/> removes the row and what hangs on it, given @id.
    /// </summary>
    public static async Task<IResult> OfOwn(HttpContext context, Database db, ServiceOptions options, string table, string what,
        string poster, string delete)
    {
        var player = Actor.Require(context);
        var id = Query.Long(context.Request, "id");
        await db.Write(async (c, tx) =>
        {
            var owner = await c.QuerySingleOrDefaultAsync<string>($"SELECT userid FROM {table} WHERE id = @id", new { id }, tx)
                ?? throw PageError.Missing(what);
            if (owner != player && !options.Moderators.Contains(player))
                throw PageError.Forbidden($"only its {poster} or a moderator may delete a {what}");
            return await c.ExecuteAsync(delete, new { id }, tx);
        });
        return Reply.Success;
    }
}

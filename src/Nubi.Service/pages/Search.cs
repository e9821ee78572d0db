using Nubi.Service.Storage;
using Nubi.Service.Web;

namespace Nubi.Service.Pages;

/// <summary>
/// The search part of a list query: search_title, search_nick or search_id. Texts match literally, as a part of
/// the title (or message) or nickname; an id matches whole. An empty value searches nothing.
/// </summary>
internal sealed record Search(string Column, string Value, bool Whole)
{
    public const int MaxLength = 50;

    public static Search? From(HttpRequest request, string titleColumn)
    {
        (string key, string column, bool whole)[] keys =
            [("search_title", titleColumn, false), ("search_nick", "u.nick", false), ("search_id", "t.userid", true)];
        foreach (var (key, column, whole) in keys)
        {
            var value = Query.Optional(request, key, MaxLength);
            if (!string.IsNullOrEmpty(value))
                return new Search(column, value, whole);
        }

        return null;
    }

    public string Where(Dialect dialect) =>
        Whole ? $"WHERE {Column} = @search" : $"WHERE {Column} {dialect.Like} @search ESCAPE '\\'";

    public string Parameter => Whole ? Value : Texts.LikePattern(Value);
}

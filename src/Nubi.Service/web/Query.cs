/*
 * Reads typed values from the query string and throws a 400 PageError, answered by Page.Run, when
 * one does not fit. Int narrows what Long parses, and both text reads pass through Texts.Check.
 */
using System.Globalization;

namespace Nubi.Service.Web;

/// <summary>Strict reads of a GET's parameters: a missing or malformed one refuses the request.</summary>
internal static class Query
{
    public static long Long(HttpRequest request, string name)
    {
        // An absent parameter reads as empty text, so absent and empty are refused alike.
        var text = request.Query[name].ToString();
        if (text.Length == 0)
            throw PageError.Bad($"missing {name}");
        return long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw PageError.Bad($"{name} is not a whole number");
    }

    public static int Int(HttpRequest request, string name)
    {
        var value = Long(request, name);
        return value is >= int.MinValue and <= int.MaxValue ? (int)value : throw PageError.Bad($"{name} is out of range");
    }

    public static string Text(HttpRequest request, string name, int maxLength)
    {
        // Presence is what counts here, so an empty value is accepted, unlike in Long.
        if (!request.Query.TryGetValue(name, out var values))
            throw PageError.Bad($"missing {name}");
        return Texts.Check(values.ToString(), name, maxLength);
    }

    public static string? Optional(HttpRequest request, string name, int maxLength) =>
        request.Query.TryGetValue(name, out var values) ? Texts.Check(values.ToString(), name, maxLength) : null;
}

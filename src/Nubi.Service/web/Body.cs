/*
 * Reads a POST body through Read, the only way to get an instance, then hands out typed members.
 * Member finds a value by name, Text and Long check its kind, and Int narrows what Long returns.
 * What does not fit is thrown as a PageError, which Page.Run turns into the reply.
 */
using System.Globalization;
using System.Text.Json;

namespace Nubi.Service.Web;

/// <summary>A POST's JSON object, read whole within the size cap; members are fetched strictly by name.</summary>
internal sealed class Body
{
    private readonly JsonElement root;

    private Body(JsonElement root) => this.root = root;

    public static async Task<Body> Read(HttpRequest request, int maxBytes)
    {
        // A declared length over the cap is refused before any reading; an absent one is null,
        // compares as false and leaves the cap to the loop.
        if (request.ContentLength > maxBytes)
            throw new PageError(413, $"body is larger than {maxBytes} bytes");
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await request.Body.ReadAsync(chunk)) > 0)
        {
            if (buffer.Length + read > maxBytes)
                throw new PageError(413, $"body is larger than {maxBytes} bytes");
            buffer.Write(chunk, 0, read);
        }

        try
        {
            using var document = JsonDocument.Parse(buffer.ToArray());
            // Clone detaches the root from the document, which is disposed on return; without it
            // later member reads would throw.
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? new Body(document.RootElement.Clone())
                : throw PageError.Bad("body is not a JSON object");
        }
        catch (JsonException)
        {
            throw PageError.Bad("body is not JSON");
        }
    }

    public JsonElement Member(string name) =>
        root.TryGetProperty(name, out var value) ? value : throw PageError.Bad($"missing {name}");

    public string Text(string name, int maxLength, bool lineBreaks = false)
    {
        var value = Member(name);
        return value.ValueKind == JsonValueKind.String
            ? Texts.Check(value.GetString()!, name, maxLength, lineBreaks)
            : throw PageError.Bad($"{name} is not a string");
    }

    /// <summary>A bare number or a string holding a decimal integer, as the game sends either.</summary>
    public long Long(string name)
    {
        // 42 and "42" both give 42, while 1.5 and " 42" match neither branch and are refused.
        var value = Member(name);
        if (value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out var number))
            return number;
        if (value.ValueKind == JsonValueKind.String
            && long.TryParse(value.GetString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number))
            return number;
        throw PageError.Bad($"{name} is not a whole number");
    }

    public int Int(string name)
    {
        var value = Long(name);
        return value is >= int.MinValue and <= int.MaxValue ? (int)value : throw PageError.Bad($"{name} is out of range");
    }
}

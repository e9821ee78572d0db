using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using Nubi.Service.Wire;

namespace Nubi.Service.Web;

/// <summary>The answers as the game reads them: JSON records by member name, "null", and the database failure text.</summary>
internal static class Reply
{
    public const string DatabaseDown = "Failed to connect to database";

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    public static IResult Json<T>(T record) =>
        Results.Text(JsonSerializer.Serialize(record, Options), "application/json; charset=utf-8");

    public static IResult Success => Json(new StatusReply("success"));

    public static IResult Status(string status) => Json(new StatusReply(status));

    public static IResult Null => Results.Text("null", "application/json; charset=utf-8");

    public static IResult Plain(string text, int status = 200) => Results.Text(text, "text/plain; charset=utf-8", statusCode: status);

    /// <summary>A count or sum kept in 64 bits, sent in a member that the game reads as int.</summary>
    public static int Clamp(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}

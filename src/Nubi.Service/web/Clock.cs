using System.Globalization;

namespace Nubi.Service.Web;

/// <summary>Moments as stored and sent: UTC, to the second, in a form that sorts as it reads.</summary>
internal static class Clock
{
    public const string Format = "yyyy-MM-dd'T'HH:mm:ss'Z'";

    public static string Stamp(this TimeProvider time) =>
        time.GetUtcNow().UtcDateTime.ToString(Format, CultureInfo.InvariantCulture);

    public static string Stamp(DateTime utc) => utc.ToString(Format, CultureInfo.InvariantCulture);
}

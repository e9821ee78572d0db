using System.Globalization;
using System.Text;

namespace Nubi.Game;

/// <summary>The query of a GET: names and values in order, texts percent-encoded as UTF-8.</summary>
public sealed class QueryText
{
    private readonly StringBuilder text = new();

    public QueryText Add(string name, long value) => Add(name, value.ToString(CultureInfo.InvariantCulture));

    // Only letters, digits and "-._~" stay as they are.
    public QueryText Add(string name, string value)
    {
        text.Append(text.Length == 0 ? '?' : '&').Append(name).Append('=').Append(Uri.EscapeDataString(value));
        return this;
    }

    public static string Ids(IEnumerable<int> ids) => string.Join(',', ids.Select(id => id.ToString(CultureInfo.InvariantCulture)));

    public override string ToString() => text.ToString();
}

using System.Globalization;
using System.Text;

namespace Nubi.Game;

/// <summary>The body of a POST, built member by member in a fixed order, with ", " between members.</summary>
public sealed class JsonBody
{
    private readonly StringBuilder text = new("{");

    public JsonBody Text(string name, string value, bool blank = true)
    {
        Member(name, blank).Append(Quoted(value));
        return this;
    }

    public JsonBody Number(string name, long value)
    {
        Member(name, blank: true).Append(value.ToString(CultureInfo.InvariantCulture));
        return this;
    }

    /// <summary>A number written as a JSON string of decimal digits.</summary>
    public JsonBody Decimal(string name, long value) => Text(name, value.ToString(CultureInfo.InvariantCulture));

    public override string ToString() => text + "}";

    /// <summary>A JSON string: quotation marks, reverse solidi and control characters escaped, all else as it is.</summary>
    public static string Quoted(string value)
    {
        var quoted = new StringBuilder(value.Length + 2).Append('"');
        foreach (var c in value)
        {
            _ = c switch
            {
                '"' => quoted.Append("\\\""),
                '\\' => quoted.Append("\\\\"),
                '\n' => quoted.Append("\\n"),
                '\r' => quoted.Append("\\r"),
                '\t' => quoted.Append("\\t"),
                '\b' => quoted.Append("\\b"),
                '\f' => quoted.Append("\\f"),
                < ' ' => quoted.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}"),
                _ => quoted.Append(c),
            };
        }

        return quoted.Append('"').ToString();
    }

    private StringBuilder Member(string name, bool blank)
    {
        if (text.Length > 1)
            text.Append(blank ? ", " : ",");
        return text.Append('"').Append(name).Append("\":");
    }
}

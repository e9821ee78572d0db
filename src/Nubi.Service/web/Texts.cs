namespace Nubi.Service.Web;

internal static class Texts
{
    /// <summary>Refuses texts longer than the cap (in UTF-16 units) and control characters other than line breaks.</summary>
    public static string Check(string text, string name, int maxLength, bool lineBreaks = false)
    {
        if (text.Length > maxLength)
            throw PageError.Bad($"{name} is longer than {maxLength}");
        foreach (var c in text)
        {
            if (char.IsControl(c) && !(lineBreaks && c is '\n' or '\r' or '\t'))
                throw PageError.Bad($"{name} holds a control character");
        }

        return text;
    }

    /// <summary>A search text matched literally inside LIKE: its wildcards and the escape itself are escaped.</summary>
    public static string LikePattern(string text) =>
        "%" + text.Replace(@"\", @"\\").Replace("%", @"\%").Replace("_", @"\_") + "%";
}

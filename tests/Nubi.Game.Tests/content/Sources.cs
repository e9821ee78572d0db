using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Nubi.Game.Tests;

/// <summary>The game's own code as text, for checking the names that it uses against the content.</summary>
internal static class Sources
{
    private static readonly string[] Files =
        [.. Directory.EnumerateFiles(GameFolder(), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText)];

    /// <summary>The string literals that stand as whole arguments, or as arms of one, in the calls that the pattern starts.</summary>
    public static IEnumerable<string> ArgumentsOf(string call) =>
        from file in Files
        from use in Regex.Matches(file, $@"\b(?:{call})\(([^()\n]*)")
        from literal in Regex.Matches(use.Groups[1].Value, """(?:^|[,?:] )"([^"]+)"(?=$|,| :)""")
        select literal.Groups[1].Value;

    public static IEnumerable<string> Literals() =>
        Files.SelectMany(file => Regex.Matches(file, @"""((?:[^""\\\n]|\\.)*)""")).Select(literal => literal.Groups[1].Value);

    private static string GameFolder([CallerFilePath] string here = "") => Path.GetFullPath("../../../../src/Nubi.Game", here);
}

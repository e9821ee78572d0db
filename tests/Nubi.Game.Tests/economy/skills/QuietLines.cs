using System.Xml.Linq;

namespace Nubi.Game.Tests;

/// <summary>A script in which each named start point ends at once, for features that only need their dialogue to end.</summary>
internal static class QuietLines
{
    public static void Use(params string[] codes) =>
        DialogueManager.Instance.db = new DialogueDB(new XDocument(new XElement("Dialog",
            codes.Select(code => new XElement("Item", new XAttribute("code", code), new XAttribute("type", "end"))))));
}

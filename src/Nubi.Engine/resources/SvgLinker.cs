/*
 * Turns references to parts of other files into references to copies inside the drawing. Relink
 * rewrites the references and calls Copy for a part not met before; Copy calls Relink on the new
 * part, so references are followed to any depth. Parsed source files stay cached in partFiles
 * across calls to Link, so their elements are copied before being changed.
 */
using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Linq;

namespace Nubi.Engine;

/// <summary>Makes a drawing self-contained: the parts that it uses from other files are copied into its definitions.</summary>
internal sealed class SvgLinker(ContentFolder files)
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly ConcurrentDictionary<string, Dictionary<string, XElement>> partFiles = new();

    public XElement Link(string file)
    {
        var drawing = Read(file);
        var definitions = new XElement(Svg + "defs");
        Dictionary<(string File, string Id), string> linked = [];
        Relink(drawing, file);
        // Added only after the walk, which would otherwise reach the copies and resolve their
        // rewritten references again.
        drawing.AddFirst(definitions);
        return drawing;

        void Relink(XElement element, string home)
        {
            foreach (var href in element.DescendantsAndSelf(Svg + "use").Attributes("href"))
            {
                if (href.Value.Split('#') is not [var relative, var id])
                    throw new ContentException(home, $"\"{href.Value}\" names no part");
                var source = relative == "" ? home : Resolve(home, relative);
                if (source != file)
                    href.Value = "#" + (linked.GetValueOrDefault((source, id)) ?? Copy(source, id));
                else if (!drawing.Descendants().Attributes("id").Any(own => own.Value == id))
                    throw new ContentException(file, $"there is no part \"{id}\"");
            }
        }

        string Copy(string source, string id)
        {
            // The name, "linked-0" for the first part, is recorded before Relink runs, so parts
            // that refer to each other in a circle end here instead of being copied forever.
            var name = linked[(source, id)] = $"linked-{linked.Count}";
            var part = new XElement(PartsOf(source).GetValueOrDefault(id)
                ?? throw new ContentException(file, $"there is no part \"{id}\" in {source}"));
            // Inner ids could clash with the drawing's own; a reference to one gets a separate
            // copy.
            part.Descendants().Attributes("id").Remove();
            part.SetAttributeValue("id", name);
            Relink(part, source);
            definitions.Add(part);
            return name;
        }
    }

    /// <summary>
    /// From "icons/a.svg", "../b.svg" gives the path "/b.svg", and dropping the slash leaves
    /// "b.svg".
    /// </summary>
    private static string Resolve(string from, string relative) =>
        Uri.UnescapeDataString(new Uri(new Uri($"content://files/{from}"), relative).AbsolutePath[1..]);

    private Dictionary<string, XElement> PartsOf(string file) =>
        partFiles.GetOrAdd(file, name =>
            Read(name).Descendants().Attributes("id").ToDictionary(id => id.Value, id => id.Parent!));

    private XElement Read(string file)
    {
        try
        {
            return XElement.Parse(files.ReadText(file));
        }
        catch (XmlException error)
        {
            throw new ContentException(file, error.Message, error);
        }
    }
}

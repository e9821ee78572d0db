/*
 * Reads an element's attributes and direct children by name, giving null for what is missing; an
 * empty child still counts as present.
 */
using System.Xml.Linq;

namespace Nubi.Game;

public class XMLParser(XElement node)
{
    protected XElement node { get; } = node;

    public string? GetNode(string name) => node.Element(name)?.Value;

    public string? GetAttribute(string child, string attribute) => node.Element(child)?.Attribute(attribute)?.Value;

    public string? GetAttribute(string attribute) => node.Attribute(attribute)?.Value;

    protected bool Has(string child) => node.Element(child) != null;
}

/*
 * Wraps an XML document, loaded from the assets or handed in ready, and answers XPath queries with
 * the first matching element or null.
 */
using System.Xml.Linq;
using System.Xml.XPath;

namespace Nubi.Game;

public class XMLLoader(XDocument xmlDoc)
{
    public XMLLoader(string fileName)
        : this(XMLLoad(App.Current.Assets, fileName)) { }

    public static XDocument XMLLoad(Assets assets, string fileName) =>
        assets.Load($"XML/{fileName}.xml", path => XDocument.Parse(assets.Files.ReadText(path), LoadOptions.SetLineInfo));

    public XElement? SelectSingleNode(string path) => xmlDoc.XPathSelectElement(path);
}

using System.Globalization;
using System.Xml;
using System.Xml.Linq;

/// <summary>Reads the asset list and the version file, which come from outside and are not trusted.</summary>
static class ContentXml
{
    static readonly XmlReaderSettings NoDtd = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    public static XElement RootOf(string text)
    {
        using var reader = XmlReader.Create(new StringReader(text), NoDtd);
        return XDocument.Load(reader).Root!;
    }

    /// <summary>An attribute's text; empty if it is absent.</summary>
    public static string Text(this XElement element, string attribute) => element.Attribute(attribute)?.Value ?? "";

    public static int Number(this XElement element, string attribute) =>
        int.Parse(element.Text(attribute), CultureInfo.InvariantCulture);

    /// <summary>Whether a guid names a file of its own inside the content folder. If not, it logs an error.</summary>
    public static bool AcceptGuid(string guid)
    {
        var isPlainName = guid.Length > 0 && guid.AsSpan().IndexOfAny(@"/\:") < 0 && !guid.Any(char.IsControl);
        if (isPlainName && !guid.Equals(ResourceCommon.assetInfoFileName, StringComparison.OrdinalIgnoreCase))
        {
            return true;
        }

        Logger.E($"The guid \"{guid}\" is refused: it is not the name of a content file.");
        return false;
    }
}

using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;

/// <summary>Reads the asset list and the version file, which come from outside and are not trusted.</summary>
static class ContentXml
{
    // In bytes, as most file systems count.
    const int LongestName = 255;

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
        if (RefusalOf(guid) is not { } refusal)
        {
            return true;
        }

        Logger.E(refusal);
        return false;
    }

    /// <summary>Why a guid cannot name a file of its own inside the content folder, if it cannot.</summary>
    public static string? RefusalOf(string guid)
    {
        var name = guid + ResourceCommon.assetbundleFileSuffix;
        var isPlainName = guid.Length > 0 && guid.AsSpan().IndexOfAny(@"/\:") < 0 && !guid.Any(char.IsControl)
            && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0 && Encoding.UTF8.GetByteCount(name) <= LongestName;
        if (isPlainName && !guid.Equals(ResourceCommon.assetInfoFileName, StringComparison.OrdinalIgnoreCase))
        {
            return null;
        }

        return $"The guid \"{guid}\" is refused: it is not the name of a content file.";
    }
}

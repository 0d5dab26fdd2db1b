using System.Xml;

namespace MV;

/// <summary>Loads XML texts with DTD processing off and no external resolver.</summary>
internal static class SafeXml
{
    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
    };

    /// <summary>Parses <paramref name="text"/>, keeping whitespace-only text as it was written; nesting and size are bounded.</summary>
    public static XmlDocument Load(string text)
    {
        Engine.BoundedXml.Check(text);
        var doc = new XmlDocument { PreserveWhitespace = true, XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(text), Settings);
        doc.Load(reader);
        return doc;
    }
}

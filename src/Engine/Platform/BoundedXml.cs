using System.Xml;
using System.Xml.Linq;

namespace Engine;

/// <summary>A document beyond the nesting or size a reader accepts.</summary>
public sealed class XmlLimitException(string message, int line, int position) : XmlException(message, null, line, position);

/// <summary>
/// Reads XML texts with DTD processing off, no resolver, and bounds on element nesting and size, so a
/// hostile file is refused at once with a <see cref="XmlLimitException"/> instead of being worked through.
/// </summary>
public static class BoundedXml
{
    public const int DefaultMaxDepth = 64;
    public const int DefaultMaxCharacters = 16 * 1024 * 1024;

    private static XmlReaderSettings Settings => new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    /// <summary>Refuses a text over <paramref name="maxCharacters"/> or with elements nested deeper than <paramref name="maxDepth"/>.</summary>
    public static void Check(string text, int maxDepth = DefaultMaxDepth, int maxCharacters = DefaultMaxCharacters)
    {
        if (text.Length > maxCharacters)
            throw new XmlLimitException($"the document has {text.Length} characters, more than the {maxCharacters} allowed", 0, 0);
        using var reader = XmlReader.Create(new StringReader(text), Settings);
        var info = (IXmlLineInfo)reader;
        while (reader.Read())
            if (reader.Depth >= maxDepth)
                throw new XmlLimitException($"elements are nested deeper than {maxDepth} levels", info.LineNumber, info.LinePosition);
    }

    /// <summary>Checks the text's bounds, then loads it.</summary>
    public static XDocument Load(string text, LoadOptions options = LoadOptions.None,
        int maxDepth = DefaultMaxDepth, int maxCharacters = DefaultMaxCharacters)
    {
        Check(text, maxDepth, maxCharacters);
        using var reader = XmlReader.Create(new StringReader(text), Settings);
        return XDocument.Load(reader, options);
    }

    /// <summary>Loads a file whose size is checked before it is read.</summary>
    public static XDocument LoadFile(string path, LoadOptions options = LoadOptions.None,
        int maxDepth = DefaultMaxDepth, int maxCharacters = DefaultMaxCharacters)
    {
        // a character takes at most four bytes of UTF-8, so a larger file holds too many
        if (new FileInfo(path).Length > 4L * maxCharacters)
            throw new XmlLimitException($"the file is larger than the {maxCharacters} characters allowed", 0, 0);
        return Load(File.ReadAllText(path), options, maxDepth, maxCharacters);
    }
}

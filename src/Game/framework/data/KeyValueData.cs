/*
 * Holds typed settings in dictionaries and converts them to XML and back. Load passes the file's
 * text to Parse, which indexes the root's child elements by name and fills the dictionary of each
 * section it knows. Save goes the other way through ToXml. Both directions must agree on section
 * names, attribute names and number format, so a change in one needs its counterpart in the other.
 * Loading merges, so a caller that wants only the file's content starts from a new instance or
 * calls Clear first.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Engine;

namespace MV;

/// <summary>
/// A small typed settings document: eight sections of keyed values kept in an XML file
/// ("Root" holding "int", "string", "bool", "float", "double", "dict_string_string",
/// "list_string", "list_dict_string_string"; empty sections are not written).
/// </summary>
public class KeyValueData
{
    public Dictionary<string, int> Int { get; set; } = new();
    public Dictionary<string, string> String { get; set; } = new();
    public Dictionary<string, bool> Bool { get; set; } = new();
    public Dictionary<string, float> Float { get; set; } = new();
    public Dictionary<string, double> Double { get; set; } = new();
    public Dictionary<string, Dictionary<string, string>> DictStringString { get; set; } = new();
    public Dictionary<string, List<string>> ListString { get; set; } = new();
    public Dictionary<string, List<Dictionary<string, string>>> ListDictStringString { get; set; } = new();

    /// <summary>Reads an XML text into this document, adding to and replacing what it holds.</summary>
    public void Parse(string str)
    {
        var root = SafeXml.Load(str).DocumentElement ?? throw new XmlException("the document has no root element");
        var sections = new Dictionary<string, XmlElement>();
        // Of two sections with the same name only the last is read, and a section with an unknown
        // name is ignored.
        foreach (var section in Elements(root)) sections[section.Name] = section;

        // Entries are stored as they are read, so a bad value throws with the earlier entries
        // already replaced; a caller that catches the exception may hold a partly loaded document.
        if (sections.TryGetValue("int", out var s))
            foreach (var e in Elements(s)) Int[Attr(e, "key")] = ParseInt(Attr(e, "val"));
        if (sections.TryGetValue("string", out s))
            foreach (var e in Elements(s)) String[Attr(e, "key")] = Attr(e, "val");
        if (sections.TryGetValue("bool", out s))
            foreach (var e in Elements(s)) Bool[Attr(e, "key")] = ParseBool(Attr(e, "val"));
        if (sections.TryGetValue("float", out s))
            foreach (var e in Elements(s)) Float[Attr(e, "key")] = (float)ParseDouble(Attr(e, "val"));
        if (sections.TryGetValue("double", out s))
            foreach (var e in Elements(s)) Double[Attr(e, "key")] = ParseDouble(Attr(e, "val"));
        if (sections.TryGetValue("dict_string_string", out s))
            foreach (var e in Elements(s)) DictStringString[Attr(e, "key")] = ReadDict(e);
        if (sections.TryGetValue("list_string", out s))
            foreach (var e in Elements(s)) ListString[Attr(e, "key")] = Elements(e).Select(v => Attr(v, "val")).ToList();
        if (sections.TryGetValue("list_dict_string_string", out s))
            foreach (var e in Elements(s)) ListDictStringString[Attr(e, "key")] = Elements(e).Select(ReadDict).ToList();
    }

    /// <summary>Reads the file into this document; a missing file leaves it as it is.</summary>
    public void Load(string FilePath)
    {
        if (!File.Exists(FilePath)) return;
        // Malformed XML and bad entries become one exception type that names the file, which
        // callers such as UnzipCheck.Exe catch. Read failures such as IOException pass through
        // unchanged.
        try { Parse(File.ReadAllText(FilePath)); }
        catch (Exception ex) when (ex is XmlException or FormatException)
        {
            throw new InvalidDataException($"key-value document \"{FilePath}\" is damaged: {ex.Message}", ex);
        }
    }

    /// <summary>Writes the document to the file (temporary file, then rename), making its folder.</summary>
    public void Save(string FilePath) => AtomicFile.WriteAllText(FilePath, ToXml().ToString());

    public void Clear()
    {
        Int.Clear();
        String.Clear();
        Bool.Clear();
        Float.Clear();
        Double.Clear();
        DictStringString.Clear();
        ListString.Clear();
        ListDictStringString.Clear();
    }

    /// <summary>
    /// Every string written must be non-null, because XAttribute throws on a null value.
    /// </summary>
    private XDocument ToXml()
    {
        var inv = CultureInfo.InvariantCulture;
        var root = new XElement("Root");
        AddSection(root, "int", Int, v => Scalar(v.Key, v.Value.ToString(inv)));
        AddSection(root, "string", String, v => Scalar(v.Key, v.Value));
        AddSection(root, "bool", Bool, v => Scalar(v.Key, v.Value ? "True" : "False"));
        // "R" with the invariant culture writes text that parses back to the same number, whatever
        // the machine's decimal separator is.
        AddSection(root, "float", Float, v => Scalar(v.Key, v.Value.ToString("R", inv)));
        AddSection(root, "double", Double, v => Scalar(v.Key, v.Value.ToString("R", inv)));
        AddSection(root, "dict_string_string", DictStringString, v => Dict("dict", v.Key, v.Value));
        AddSection(root, "list_string", ListString,
            v => new XElement("list", new XAttribute("key", v.Key), v.Value.Select(x => new XElement("v", new XAttribute("val", x)))));
        // The inner dictionaries are told apart by position alone, so they are written without a
        // key: <list key="a"><dict><kv key="x" val="1" /></dict></list>.
        AddSection(root, "list_dict_string_string", ListDictStringString,
            v => new XElement("list", new XAttribute("key", v.Key), v.Value.Select(d => Dict("dict", null, d))));
        return new XDocument(root);
    }

    private static void AddSection<T>(XElement root, string name, Dictionary<string, T> entries, Func<KeyValuePair<string, T>, XElement> write)
    {
        if (entries.Count > 0) root.Add(new XElement(name, entries.Select(write)));
    }

    private static XElement Scalar(string key, string val) =>
        new("kv", new XAttribute("key", key), new XAttribute("val", val));

    /// <summary>
    /// XElement ignores null content, so a null key simply leaves the attribute out.
    /// </summary>
    private static XElement Dict(string name, string? key, Dictionary<string, string> pairs) =>
        new(name, key == null ? null : new XAttribute("key", key), pairs.Select(p => Scalar(p.Key, p.Value)));

    /// <summary>
    /// Reads only the child pairs and not the element's own key, so it serves both keyed and
    /// unkeyed dictionaries. A repeated key keeps its last value.
    /// </summary>
    private static Dictionary<string, string> ReadDict(XmlElement e)
    {
        var dict = new Dictionary<string, string>();
        foreach (var kv in Elements(e)) dict[Attr(kv, "key")] = Attr(kv, "val");
        return dict;
    }

    /// <summary>
    /// Skips the whitespace and comments between elements, which are child nodes too.
    /// </summary>
    private static IEnumerable<XmlElement> Elements(XmlElement e) => e.ChildNodes.OfType<XmlElement>();

    /// <summary>
    /// GetAttribute returns an empty string for a missing attribute, so HasAttribute is asked
    /// first: val="" is a valid empty value, while an absent val is an error.
    /// </summary>
    private static string Attr(XmlElement e, string name) =>
        e.HasAttribute(name) ? e.GetAttribute(name) : throw new FormatException($"<{e.Name}> has no \"{name}\" attribute");

    /// <summary>
    /// Text beyond the int range, such as "2147483648", fails like any other non-integer.
    /// </summary>
    private static int ParseInt(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : throw new FormatException($"\"{text}\" is not an integer");

    private static double ParseDouble(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double v) ? v : throw new FormatException($"\"{text}\" is not a number");

    /// <summary>
    /// Case is ignored, but "1", "0" and text with surrounding spaces are rejected.
    /// </summary>
    private static bool ParseBool(string text) =>
        text.Equals("True", StringComparison.OrdinalIgnoreCase) ? true
        : text.Equals("False", StringComparison.OrdinalIgnoreCase) ? false
        : throw new FormatException($"\"{text}\" is not True or False");
}

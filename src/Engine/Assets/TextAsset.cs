/*
 * Holds a file's raw bytes and their UTF-8 text, decoded once on construction.
 */
namespace Engine;

/// <summary>A text file by resource path.</summary>
public sealed class TextAsset
{
    public string Text { get; }
    public byte[] Bytes { get; }

    public TextAsset(byte[] bytes)
    {
        Bytes = bytes;
        // GetString keeps a byte order mark, so it is trimmed; Bytes retains it.
        Text = new System.Text.UTF8Encoding(false).GetString(bytes).TrimStart('\uFEFF');
    }

    internal static object? Load(string path, string file) => new TextAsset(File.ReadAllBytes(file));
}

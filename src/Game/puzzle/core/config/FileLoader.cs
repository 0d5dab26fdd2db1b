using System.Text;

namespace Game;

public static class FileLoader
{
    /// <summary>
    /// Reads a whole file as text (UTF-8 unless a byte-order mark names another encoding), letting
    /// others read and write it meanwhile. A missing or unreadable file raises an error.
    /// </summary>
    public static string loadString(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}

using System.Security.Cryptography;
using System.Text;

namespace Engine;

/// <summary>
/// Rendered assets (synthesised sounds, rasterised pictures) kept in the data folder under
/// "cache/", found by a hash of everything that made them, so that a later start reads them
/// instead of rendering again. Any thread may use it; a cache file that cannot be read or written
/// is passed over (the asset is rendered as if none existed).
/// </summary>
public static class RenderCache
{
    /// <summary>Off in tools that must not write to the data folder.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>What <paramref name="read"/> makes of the file kept for <paramref name="key"/>; null when there is none or it does not read.</summary>
    public static T? Read<T>(string kind, string key, Func<Stream, T?> read) where T : class
    {
        if (!Enabled) return null;
        try
        {
            var file = FileOf(kind, key);
            if (!File.Exists(file)) return null;
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16);
            return read(stream);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or EndOfStreamException) { return null; }
    }

    /// <summary>Keeps what <paramref name="write"/> writes for <paramref name="key"/> (a whole file or none).</summary>
    public static void Write(string kind, string key, Action<Stream> write)
    {
        if (!Enabled) return;
        var file = FileOf(kind, key);
        var tmp = $"{file}.{Guid.NewGuid():N}.tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            using (var stream = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16)) write(stream);
            File.Move(tmp, file, true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(tmp); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
    }

    /// <summary>Two whole numbers (a header), or null at the end of the stream.</summary>
    public static (int, int)? ReadHeader(Stream s)
    {
        Span<byte> b = stackalloc byte[8];
        if (s.Read(b) != 8) return null;
        return (BitConverter.ToInt32(b[..4]), BitConverter.ToInt32(b[4..]));
    }

    public static void WriteHeader(Stream s, int a, int b)
    {
        Span<byte> bytes = stackalloc byte[8];
        BitConverter.TryWriteBytes(bytes[..4], a);
        BitConverter.TryWriteBytes(bytes[4..], b);
        s.Write(bytes);
    }

    private static string FileOf(string kind, string key) =>
        Path.Combine(AppPaths.PersistentDataPath, "cache", kind, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(key))) + ".bin");
}

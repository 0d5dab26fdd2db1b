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

    /// <summary>The bytes kept for <paramref name="key"/>, or null.</summary>
    public static byte[]? Read(string kind, string key)
    {
        if (!Enabled) return null;
        try
        {
            var file = FileOf(kind, key);
            return File.Exists(file) ? File.ReadAllBytes(file) : null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return null; }
    }

    /// <summary>Keeps <paramref name="data"/> for <paramref name="key"/> (a whole file or none).</summary>
    public static void Write(string kind, string key, byte[] data)
    {
        if (!Enabled) return;
        var file = FileOf(kind, key);
        var tmp = $"{file}.{Guid.NewGuid():N}.tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(tmp, data);
            File.Move(tmp, file, true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(tmp); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
    }

    private static string FileOf(string kind, string key) =>
        Path.Combine(AppPaths.PersistentDataPath, "cache", kind, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(key))) + ".bin");
}

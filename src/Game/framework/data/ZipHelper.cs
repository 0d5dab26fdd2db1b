using System.IO.Compression;
using Engine;

namespace MV;

/// <summary>Extracts an in-memory zip archive into a folder, never writing outside it.</summary>
public static class ZipHelper
{
    public const int DefaultMaxEntries = 20000;
    public const long DefaultMaxTotalBytes = 512L * 1024 * 1024;
    private const int ChunkSize = 2048;

    /// <summary>
    /// Extracts every entry under <paramref name="DirBase"/>, replacing files of the same name.
    /// An entry whose path would leave the folder, or whose file cannot be opened, is skipped and
    /// logged. Returns true when every entry was written. A damaged archive, or one beyond the
    /// entry or size limits, raises <see cref="InvalidDataException"/>; the limits are checked
    /// before anything is written.
    /// </summary>
    public static bool ExtractAll(byte[] bytes, string DirBase, int maxEntries = DefaultMaxEntries, long maxTotalBytes = DefaultMaxTotalBytes) =>
        Extract(bytes, DirBase, null, maxEntries, maxTotalBytes);

    /// <summary>As <see cref="ExtractAll"/>, for the entries named in <paramref name="only"/> (all when null).</summary>
    public static bool Extract(byte[] bytes, string DirBase, IReadOnlySet<string>? only,
        int maxEntries = DefaultMaxEntries, long maxTotalBytes = DefaultMaxTotalBytes)
    {
        if (!DirBase.EndsWith('/')) DirBase += "/";
        using var archive = new ZipArchive(new MemoryStream(bytes, false), ZipArchiveMode.Read);
        var entries = archive.Entries;
        if (entries.Count > maxEntries)
            throw new InvalidDataException($"archive holds {entries.Count} entries, more than {maxEntries}");
        long declared = entries.Sum(e => e.Length);
        if (declared > maxTotalBytes)
            throw new InvalidDataException($"archive unpacks to {declared} bytes, more than {maxTotalBytes}");

        string baseFull = Path.GetFullPath(DirBase);
        bool complete = true;
        long written = 0;
        foreach (var entry in entries)
        {
            if (only != null && !only.Contains(entry.FullName)) continue;
            string name = entry.FullName.Replace('\\', '/');
            if (!StaysInside(name, baseFull))
            {
                Log.Warning($"archive entry \"{entry.FullName}\" would lie outside \"{DirBase}\"; skipped");
                complete = false;
                continue;
            }
            int slash = name.LastIndexOf('/');
            string folder = DirBase + (slash < 0 ? "" : name[..(slash + 1)]);
            string fileName = name[(slash + 1)..];
            Directory.CreateDirectory(folder);
            if (fileName.Length == 0) continue;

            // each file is written beside itself and renamed over the old one, so it is never half written
            string target = folder + fileName, temporary = target + ".tmp";
            FileStream output;
            try { output = new FileStream(temporary, FileMode.Create, FileAccess.Write); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"archive entry \"{entry.FullName}\" could not be written: {ex.Message}");
                complete = false;
                continue;
            }
            try
            {
                using (output)
                using (var input = entry.Open())
                    written = Copy(input, output, written, maxTotalBytes);
                File.Move(temporary, target, true);
            }
            catch
            {
                TryDelete(temporary);
                throw;
            }
        }
        return complete;
    }

    /// <summary>
    /// The file entries whose file under <paramref name="DirBase"/> is missing, or differs in length or
    /// CRC-32 from what the archive recorded when it was built. Entries that would lie outside the
    /// folder are left out; with <paramref name="missingOnly"/>, only missing files are listed. A damaged
    /// archive raises <see cref="InvalidDataException"/>.
    /// </summary>
    public static List<string> FindChanged(byte[] bytes, string DirBase, bool missingOnly = false)
    {
        if (!DirBase.EndsWith('/')) DirBase += "/";
        string baseFull = Path.GetFullPath(DirBase);
        using var archive = new ZipArchive(new MemoryStream(bytes, false), ZipArchiveMode.Read);
        var changed = new List<string>();
        foreach (var entry in archive.Entries)
        {
            string name = entry.FullName.Replace('\\', '/');
            if (name.EndsWith('/') || !StaysInside(name, baseFull)) continue;
            if (missingOnly ? !File.Exists(DirBase + name) : !SameFile(DirBase + name, entry)) changed.Add(entry.FullName);
        }
        return changed;
    }

    private static bool SameFile(string path, ZipArchiveEntry entry)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists || info.Length != entry.Length) return false;
            return System.IO.Hashing.Crc32.HashToUInt32(File.ReadAllBytes(path)) == entry.Crc32;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return false; }
    }

    /// Checks an archive without writing anything: it must open, stay within the limits, and hold no
    /// entry whose path would leave <paramref name="DirBase"/>. Raises <see cref="InvalidDataException"/>
    /// naming the first fault.
    /// </summary>
    public static void CheckArchive(byte[] bytes, string DirBase, int maxEntries = DefaultMaxEntries, long maxTotalBytes = DefaultMaxTotalBytes)
    {
        if (!DirBase.EndsWith('/')) DirBase += "/";
        using var archive = new ZipArchive(new MemoryStream(bytes, false), ZipArchiveMode.Read);
        if (archive.Entries.Count > maxEntries)
            throw new InvalidDataException($"archive holds {archive.Entries.Count} entries, more than {maxEntries}");
        long declared = archive.Entries.Sum(e => e.Length);
        if (declared > maxTotalBytes)
            throw new InvalidDataException($"archive unpacks to {declared} bytes, more than {maxTotalBytes}");
        string baseFull = Path.GetFullPath(DirBase);
        foreach (var entry in archive.Entries)
            if (!StaysInside(entry.FullName.Replace('\\', '/'), baseFull))
                throw new InvalidDataException($"archive entry \"{entry.FullName}\" would lie outside \"{DirBase}\"");
    }

    /// <summary>True when <paramref name="relative"/> is a relative path that stays inside <paramref name="dirBase"/>.</summary>
    public static bool IsInside(string relative, string dirBase) =>
        StaysInside(relative.Replace('\\', '/'), Path.GetFullPath(dirBase.EndsWith('/') ? dirBase : dirBase + "/"));

    /// <summary>True for a relative entry path without ".." parts that resolves inside the folder.</summary>
    private static bool StaysInside(string name, string baseFull)
    {
        if (name.Length == 0 || name.StartsWith('/') || name.Contains(':')) return false;
        if (name.Split('/').Any(part => part == "..")) return false;
        string full = Path.GetFullPath(baseFull + name);
        return full.StartsWith(baseFull, StringComparison.Ordinal);
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); } catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
    }

    private static long Copy(Stream input, Stream output, long written, long maxTotalBytes)
    {
        var buffer = new byte[ChunkSize];
        int n;
        while ((n = input.Read(buffer, 0, buffer.Length)) > 0)
        {
            written += n;
            if (written > maxTotalBytes)
                throw new InvalidDataException($"archive unpacks to more than {maxTotalBytes} bytes");
            output.Write(buffer, 0, n);
        }
        return written;
    }
}

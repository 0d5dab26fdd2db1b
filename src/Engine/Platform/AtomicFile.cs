using System.Text;

namespace Engine;

/// <summary>Writes a file through a temporary file and a rename, so a crash never leaves it half written.</summary>
public static class AtomicFile
{
    private static int s_count;

    public static void WriteAllText(string path, string text) =>
        WriteAllBytes(path, new UTF8Encoding(false).GetBytes(text));

    /// <summary>
    /// The temporary file is named for this process and write, so two programs on one folder never share
    /// one; it is removed when the write or the rename fails, and the error goes on to the caller.
    /// </summary>
    public static void WriteAllBytes(string path, byte[] bytes)
    {
        var dir = System.IO.Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var tmp = $"{path}.{Environment.ProcessId}-{Interlocked.Increment(ref s_count)}.tmp";
        try
        {
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(true);
            }
            File.Move(tmp, path, true);
        }
        catch
        {
            try { File.Delete(tmp); } catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
            throw;
        }
    }
}

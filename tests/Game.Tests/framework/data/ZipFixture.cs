/*
 * Entry names are stored as given, so tests can also build archives whose names lead outside the
 * target folder.
 */
using System.IO.Compression;
using System.Text;

namespace Game.Tests.Framework.Data;

/// <summary>Builds zip archives in memory: entry name → text (null for a folder entry).</summary>
internal static class ZipFixture
{
    public static byte[] Build(params (string name, string? text)[] entries)
    {
        var stream = new MemoryStream();
        // The archive's directory is written on dispose, so ToArray must wait for this block to
        // end; true keeps the stream open until then.
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, true))
            foreach (var (name, text) in entries)
            {
                var entry = zip.CreateEntry(name);
                if (text == null) continue;
                using var w = entry.Open();
                w.Write(Encoding.UTF8.GetBytes(text));
            }
        return stream.ToArray();
    }
}

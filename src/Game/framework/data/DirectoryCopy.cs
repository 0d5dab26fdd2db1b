/*
 * Walks the source files recursively and rebuilds each one's relative path under the destination,
 * so empty source folders are not recreated and files found only in the destination stay.
 */
namespace MV;

/// <summary>Copies a folder tree, overwriting files.</summary>
public static class DirectoryCopy
{
    public static void Copy(string DirSrc, string DirDst)
    {
        Directory.CreateDirectory(DirDst);
        foreach (var file in Directory.EnumerateFiles(DirSrc, "*", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(DirSrc, file).Replace('\\', '/').Trim('/');
            string target = DirDst + "/" + relative;
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, true);
        }
    }
}

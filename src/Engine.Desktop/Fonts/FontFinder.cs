using System.Diagnostics;

namespace Engine.Desktop;

/// <summary>A font the game needs: its family, file, the Debian package that ships it and where it usually is.</summary>
public sealed record FontRequirement(string Family, string FileName, string DebianPackage, IReadOnlyList<string> KnownPaths)
{
    public static readonly FontRequirement Latin = new("DejaVu Sans", "DejaVuSans.ttf", "fonts-dejavu-core",
        ["/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf"]);

    public static readonly FontRequirement Chinese = new("Droid Sans Fallback", "DroidSansFallbackFull.ttf", "fonts-droid-fallback",
        ["/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf"]);

    /// <summary>The fonts chained for text, first choice first.</summary>
    public static readonly IReadOnlyList<FontRequirement> Game = [Latin, Chinese];
}

/// <summary>A required font is not installed.</summary>
public sealed class FontNotFoundException(string message) : Exception(message);

/// <summary>
/// Finds font files through fontconfig, then the known paths. Collections (.ttc) are skipped:
/// the text renderer reads single fonts only.
/// </summary>
public sealed class FontFinder
{
    private readonly Func<string, string?> _query;

    /// <param name="query">Family name to the file fontconfig matches, or null; defaults to running fc-match.</param>
    public FontFinder(Func<string, string?>? query = null) => _query = query ?? FcMatch;

    /// <summary>The file of every requirement, in order; throws naming the packages to install when any is missing.</summary>
    public IReadOnlyList<string> FindAll(IReadOnlyList<FontRequirement> fonts)
    {
        var found = new List<string>();
        var missing = new List<FontRequirement>();
        var files = new string?[fonts.Count];
        Parallel.For(0, fonts.Count, i => files[i] = Find(fonts[i])); // each asks fontconfig in a process of its own
        for (var i = 0; i < fonts.Count; i++)
        {
            if (files[i] is { } file) found.Add(file);
            else missing.Add(fonts[i]);
        }
        if (missing.Count > 0) throw new FontNotFoundException(MissingMessage(missing));
        return found;
    }

    public string? Find(FontRequirement font)
    {
        var matched = _query(font.Family);
        if (Usable(matched) && string.Equals(Path.GetFileName(matched), font.FileName, StringComparison.OrdinalIgnoreCase))
            return matched;
        return font.KnownPaths.FirstOrDefault(Usable);
    }

    internal static string MissingMessage(IReadOnlyList<FontRequirement> missing)
    {
        var names = string.Join(", ", missing.Select(f => $"{f.Family} ({f.FileName})"));
        var packages = string.Join(" ", missing.Select(f => f.DebianPackage).Distinct());
        return $"Font not found: {names}. Install it with: sudo apt-get install {packages}";
    }

    private static bool Usable(string? file) =>
        !string.IsNullOrEmpty(file) && File.Exists(file) && !file.EndsWith(".ttc", StringComparison.OrdinalIgnoreCase);

    private static string? FcMatch(string family)
    {
        try
        {
            var psi = new ProcessStartInfo("fc-match", ["-f", "%{file}", family])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            using var p = Process.Start(psi);
            if (p == null) return null;
            var output = p.StandardOutput.ReadToEnd().Trim();
            p.WaitForExit(5000);
            return p.ExitCode == 0 && output.Length > 0 ? output : null;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return null; // no fontconfig: fall back to the known paths
        }
    }
}

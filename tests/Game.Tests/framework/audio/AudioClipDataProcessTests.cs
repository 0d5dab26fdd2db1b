/*
 * Checks how recorded samples are packed into an encrypted zip and turned back into a clip.
 * MakeData and MakeClip work on clips, Compress and Uncompress on packages, and ToBytes and
 * ToFloats convert between samples and 4-byte values. The password is static state shared by these
 * calls, so a package opens only under the password it was made with.
 */
using Engine;
using ICSharpCode.SharpZipLib.Zip;
using MV;

namespace Game.Tests.Framework.Audio;

public class AudioClipDataProcessTests : IDisposable
{
    /// <summary>
    /// Puts the static password back after a test; otherwise the one that changes it would break
    /// later tests.
    /// </summary>
    public void Dispose() => AudioClipDataProcess.Password = AudioClipDataProcess.BuiltInPassword;

    /// <summary>
    /// The integer division i / channels gives the channels of one frame the same value, so stereo
    /// data holds every sample twice in a row.
    /// </summary>
    private static float[] Sine(int n, int channels = 1) =>
        Enumerable.Range(0, n * channels).Select(i => MathF.Sin(i / channels * 2 * MathF.PI * 440 / 8820) * 0.8f).ToArray();

    [Fact]
    public void APackedRecordingUnpacksToTheSameSamplesAsAMonoClip()
    {
        var stereo = new AudioClip("rec", Sine(8820, 2), 2, 44100);
        var package = AudioClipDataProcess.MakeData(stereo);
        Assert.True(package.Length < stereo.Samples.Length * 4);
        var clip = AudioClipDataProcess.MakeClip(package);
        // The package keeps no name, channel count or rate. The 17640 interleaved stereo values
        // come back as 17640 mono samples at 8820 Hz, which last two seconds.
        Assert.Equal(("MySinusoid", 1, 8820), (clip.Name, clip.Channels, clip.Frequency));
        Assert.Equal(stereo.Samples, clip.Samples);
        Assert.Equal(17640, clip.SampleCount);
    }

    [Fact]
    public void ThePackageIsAPasswordProtectedZipWithOneEntry()
    {
        var package = AudioClipDataProcess.Compress([1f, -0.5f]);
        using var zip = new ZipFile(new MemoryStream(package));
        var entry = Assert.Single(zip.Cast<ZipEntry>());
        Assert.Equal(("data", 8L, true), (entry.Name, entry.Size, entry.IsCrypted));
        zip.Password = AudioClipDataProcess.BuiltInPassword;
        using var data = zip.GetInputStream(entry);
        var bytes = new byte[8];
        data.ReadExactly(bytes);
        Assert.Equal([1f, -0.5f], AudioClipDataProcess.ToFloats(bytes));
        Assert.Equal(AudioClipDataProcess.ToBytes([1f]), BitConverter.GetBytes(1f));
    }

    [Fact]
    public void DamagedPackagesWrongPasswordsAndStrayBytesAreErrors()
    {
        var package = AudioClipDataProcess.Compress(Sine(500));
        Assert.Throws<InvalidDataException>(() => AudioClipDataProcess.Uncompress(package[..(package.Length / 2)]));
        Assert.Throws<InvalidDataException>(() => AudioClipDataProcess.Uncompress([1, 2, 3]));
        // Five bytes are one float and a stray byte, so the length is rejected rather than rounded
        // down.
        Assert.Throws<InvalidDataException>(() => AudioClipDataProcess.ToFloats([0, 0, 0, 0, 0]));
        AudioClipDataProcess.Password = "z";
        // The package was made before the password changed, so it is intact and the failure comes
        // from the password alone.
        Assert.Throws<InvalidDataException>(() => AudioClipDataProcess.Uncompress(package));
        AudioClipDataProcess.Password = "";
        Assert.Throws<InvalidOperationException>(() => AudioClipDataProcess.Compress([1f]));
    }

    [Fact]
    public void ScaleMultipliesInPlace()
    {
        float[] s = [0.5f, -1f, 0f];
        AudioClipDataProcess.Scale(s, 0.5f);
        Assert.Equal([0.25f, -0.5f, 0f], s);
    }
}

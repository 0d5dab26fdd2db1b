using Engine;
using ICSharpCode.SharpZipLib.Zip;

namespace MV;

/// <summary>
/// Packs recorded samples into a small password-protected zip (one entry "data" of 32-bit floats in
/// the machine's byte order, highest compression) and back, with a one-character password built in.
/// </summary>
public static class AudioClipDataProcess
{
    public const string EntryName = "data";
    /// <summary>The largest unpacked package accepted: ten minutes of 8820 Hz stereo floats and more.</summary>
    public const int MaxUnpackedBytes = 64 * 1024 * 1024;

    /// <summary>The built-in password. It only scrambles the package so that it is not a plain zip: not a secret.</summary>
    public const string BuiltInPassword = "m";

    /// <summary>The package password; packages made elsewhere use <see cref="BuiltInPassword"/>.</summary>
    public static string? Password { get; set; } = BuiltInPassword;

    public static byte[] MakeData(AudioClip clip) => Compress(ToBytes(clip.Samples));

    public static byte[] Compress(float[] samples) => Compress(ToBytes(samples));

    public static byte[] ToBytes(float[] samples)
    {
        var bytes = new byte[samples.Length * 4];
        Buffer.BlockCopy(samples, 0, bytes, 0, bytes.Length);
        return bytes;
    }

    public static byte[] Compress(byte[] bytes)
    {
        var output = new MemoryStream();
        using (var zip = new ZipOutputStream(output) { IsStreamOwner = false, Password = RequiredPassword() })
        {
            zip.SetLevel(9);
            zip.PutNextEntry(new ZipEntry(EntryName) { Size = bytes.Length, DateTime = new DateTime(2000, 1, 1), AESKeySize = 0 });
            zip.Write(bytes, 0, bytes.Length);
            zip.CloseEntry();
        }
        return output.ToArray();
    }

    /// <summary>The first entry's content; a damaged package or a wrong password raises <see cref="InvalidDataException"/>.</summary>
    public static byte[] Uncompress(byte[] bytes)
    {
        try
        {
            using var zip = new ZipInputStream(new MemoryStream(bytes, false)) { Password = RequiredPassword() };
            var entry = zip.GetNextEntry() ?? throw new InvalidDataException("the sample package holds no entry");
            if (entry.Size > MaxUnpackedBytes) throw new InvalidDataException($"the sample package unpacks to {entry.Size} bytes, more than {MaxUnpackedBytes}");
            var data = new MemoryStream(entry.Size > 0 ? (int)entry.Size : 0);
            var buffer = new byte[16 * 1024];
            int n;
            while ((n = zip.Read(buffer, 0, buffer.Length)) > 0)
            {
                if (data.Length + n > MaxUnpackedBytes) throw new InvalidDataException($"the sample package unpacks to more than {MaxUnpackedBytes} bytes");
                data.Write(buffer, 0, n);
            }
            if (entry.Size >= 0 && data.Length != entry.Size)
                throw new InvalidDataException($"the sample package's entry holds {data.Length} of its {entry.Size} bytes");
            return data.ToArray();
        }
        catch (Exception ex) when (ex is ICSharpCode.SharpZipLib.SharpZipBaseException or IOException)
        {
            throw new InvalidDataException($"the sample package is damaged or its password is wrong: {ex.Message}", ex);
        }
    }

    public static float[] ToFloats(byte[] bytes)
    {
        if (bytes.Length % 4 != 0) throw new InvalidDataException($"{bytes.Length} bytes are not a whole number of 4-byte samples");
        var samples = new float[bytes.Length / 4];
        Buffer.BlockCopy(bytes, 0, samples, 0, bytes.Length);
        return samples;
    }

    /// <summary>A mono clip at 8820 Hz named "MySinusoid" from a package.</summary>
    public static AudioClip MakeClip(byte[] bytes) => new("MySinusoid", ToFloats(Uncompress(bytes)), 1, 8820);

    public static void Scale(float[] samples, float factor)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] *= factor;
    }

    private static string RequiredPassword() =>
        string.IsNullOrEmpty(Password) ? throw new InvalidOperationException("AudioClipDataProcess.Password is empty: sample packages need one") : Password;
}

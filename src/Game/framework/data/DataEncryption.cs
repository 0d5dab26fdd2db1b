using System.Text;

namespace MV;

/// <summary>
/// Unscrambles data marked with the scrambler's header: the payload after a 64-byte header,
/// each byte combined by exclusive or with the key's lowest byte.
/// </summary>
public class DataEncryption
{
    private const int HeaderSize = 64;
    private static readonly byte[] Marker = Encoding.ASCII.GetBytes("Morvalen Encryption v2014.11.28");

    // Obfuscation only, not a secret: the scrambled files carry no protection worth a key.
    private const int ScrambleKey = 0x5A;

    private readonly int _key = ScrambleKey;

    public bool IsDecrypted(byte[] data) => data.AsSpan().StartsWith(Marker);

    /// <summary>Replaces marked data of at least 64 bytes by its unscrambled payload; other data stays.</summary>
    public void Decryption(ref byte[] data)
    {
        if (!IsDecrypted(data) || data.Length < HeaderSize) return;
        byte k = (byte)(_key & 0xFF);
        var payload = new byte[data.Length - HeaderSize];
        for (int i = 0; i < payload.Length; i++) payload[i] = (byte)(data[HeaderSize + i] ^ k);
        data = payload;
    }

    /// <summary>Kept for callers; the key is fixed.</summary>
    public void SetKey(string key) { }

    public static int CalcKeyInt(string key) => Encoding.ASCII.GetBytes(key).Sum(b => b);
}

using System.Buffers.Binary;
using System.Text;

namespace MV;

/// <summary>Encodes packet payloads: integers big-endian, floats in machine order, texts and blocks with a 16-bit length.</summary>
public class BinaryWriter
{
    public List<byte> buffer = new();

    public void reset() => buffer.Clear();

    public void writeBool(bool v) => buffer.Add(v ? (byte)1 : (byte)0);
    public void writeByte(byte v) => buffer.Add(v);

    public void writeInt16(short v)
    {
        Span<byte> b = stackalloc byte[2];
        BinaryPrimitives.WriteInt16BigEndian(b, v);
        Append(b);
    }

    public void writeInt32(int v)
    {
        Span<byte> b = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(b, v);
        Append(b);
    }

    public void writeInt64(long v)
    {
        Span<byte> b = stackalloc byte[8];
        BinaryPrimitives.WriteInt64BigEndian(b, v);
        Append(b);
    }

    public void writeFloat(float v) => Append(BitConverter.GetBytes(v));
    public void writeDouble(double v) => Append(BitConverter.GetBytes(v));

    /// <summary>The UTF-8 bytes with their count; more than 32,767 bytes do not fit the length and are refused.</summary>
    public void writeString(string v) => writeBytes(Encoding.UTF8.GetBytes(v));

    /// <summary>The bytes with their count; more than 32,767 bytes do not fit the length and are refused.</summary>
    public void writeBytes(byte[] v)
    {
        if (v.Length > short.MaxValue)
            throw new ArgumentException($"{v.Length} bytes do not fit a 16-bit length (at most {short.MaxValue})", nameof(v));
        writeInt16((short)v.Length);
        Append(v);
    }

    public void writeBytesWithoutLen(byte[] v) => Append(v);

    private void Append(ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes) buffer.Add(b);
    }
}

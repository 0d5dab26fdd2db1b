using System.Buffers.Binary;
using System.Text;

namespace MV;

/// <summary>Decodes what <see cref="BinaryWriter"/> writes, field after field from <see cref="position"/>.</summary>
public class BinaryReader
{
    public byte[] buffer = [];
    public int position;

    public void reset() => position = 0;

    public bool readBool() => Take(1)[0] != 0;
    public byte readByte() => Take(1)[0];
    public short readInt16() => BinaryPrimitives.ReadInt16BigEndian(Take(2));
    public int readInt32() => BinaryPrimitives.ReadInt32BigEndian(Take(4));
    public float readFloat() => BitConverter.ToSingle(Take(4));
    public double readDouble() => BitConverter.ToDouble(Take(8));

    public string readString()
    {
        int n = readInt16();
        return Encoding.UTF8.GetString(Take(n));
    }

    /// <summary>The block of the announced length, shorter when the buffer ends first; advances by the announced length.</summary>
    public byte[] readBytes()
    {
        int n = readInt16();
        if (n < 0) throw new InvalidDataException($"negative block length {n} at {position - 2}");
        int available = Math.Clamp(buffer.Length - position, 0, Math.Max(n, 0));
        var block = buffer.AsSpan(position, available).ToArray();
        position += n;
        return block;
    }

    /// <summary>Everything from <see cref="position"/> to the end; does not advance.</summary>
    public byte[] readBytesLeft() => position >= buffer.Length ? [] : buffer[position..];

    private ReadOnlySpan<byte> Take(int n)
    {
        if (n < 0 || position < 0 || position + n > buffer.Length)
            throw new EndOfStreamException($"reading {n} bytes at {position} of a {buffer.Length}-byte buffer");
        var span = buffer.AsSpan(position, n);
        position += n;
        return span;
    }
}

/*
 * Pins the byte layout that BinaryWriter and BinaryReader share and the length prefix
 * PacketTransmit puts before a payload. Fixed hex strings guard the layout itself, and a round
 * trip guards the agreement of writer and reader. The rest covers the limits: blocks cut short,
 * lengths beyond a signed 16-bit value and negative lengths.
 */
using MV;

namespace Game.Tests.Framework.Net;

public class ByteEncodingTests
{
    private static string Hex(IEnumerable<byte> b) => Convert.ToHexString(b.ToArray());

    /// <summary>
    /// Integers and length prefixes are big-endian, but floats and doubles are little-endian: 1f is
    /// 3F800000 and goes out as 0000803F. A string's length counts UTF-8 bytes, so one character
    /// here gives 3.
    /// </summary>
    public static TheoryData<Action<MV.BinaryWriter>, string> Writes => new()
    {
        { w => w.writeInt32(1), "00000001" },
        { w => w.writeInt16(-2), "FFFE" },
        { w => w.writeInt64(-1), "FFFFFFFFFFFFFFFF" },
        { w => w.writeString("中"), "0003E4B8AD" },
        { w => w.writeBool(true), "01" },
        { w => w.writeFloat(1f), "0000803F" },
        { w => w.writeDouble(1d), "000000000000F03F" },
        { w => w.writeBytes([9, 8]), "00020908" },
        { w => w.writeBytesWithoutLen([9, 8]), "0908" },
    };

    [Theory]
    [MemberData(nameof(Writes))]
    public void FieldsEncodeAsTheWireFormatSays(Action<MV.BinaryWriter> write, string hex)
    {
        var w = new MV.BinaryWriter();
        // A byte written beforehand shows that a field is appended and leaves earlier content
        // alone.
        w.writeByte(0xAA);
        write(w);
        Assert.Equal("AA" + hex, Hex(w.buffer));
        w.reset();
        Assert.Empty(w.buffer);
    }

    [Fact]
    public void WhatIsWrittenReadsBack()
    {
        var w = new MV.BinaryWriter();
        w.writeBool(true); w.writeByte(200); w.writeInt16(-300); w.writeInt32(int.MinValue);
        w.writeFloat(2.5f); w.writeDouble(-0.125); w.writeString("héllo 世界"); w.writeBytes([1, 2, 3]); w.writeBytesWithoutLen([7, 7]);
        var r = new MV.BinaryReader { buffer = w.buffer.ToArray() };
        // Tuple elements are evaluated left to right, so the reads follow the order of the writes.
        Assert.Equal((true, (byte)200, (short)-300, int.MinValue), (r.readBool(), r.readByte(), r.readInt16(), r.readInt32()));
        Assert.Equal((2.5f, -0.125), (r.readFloat(), r.readDouble()));
        Assert.Equal("héllo 世界", r.readString());
        Assert.Equal([1, 2, 3], r.readBytes());
        Assert.Equal([7, 7], r.readBytesLeft());
        // The second call returns the same bytes because readBytesLeft does not move the position.
        Assert.Equal([7, 7], r.readBytesLeft());
        r.reset();
        Assert.Equal(0, r.position);
        Assert.True(new MV.BinaryReader { buffer = [5] }.readBool());
    }

    [Fact]
    public void AShortBlockIsReturnedShortAndTheReadEndsPastIt()
    {
        var r = new MV.BinaryReader { buffer = [0, 4, 1, 2] };
        Assert.Equal([1, 2], r.readBytes());
        // The position moves by the announced length, not the delivered one: 2 for the prefix plus
        // 4 makes 6, beyond the 4-byte buffer.
        Assert.Equal(6, r.position);
        Assert.Empty(r.readBytesLeft());
        Assert.Throws<EndOfStreamException>(() => r.readByte());
    }

    [Fact]
    public void DataBeyondTheShortLengthAndNegativeLengthsAreRefused()
    {
        var w = new MV.BinaryWriter();
        Assert.Throws<ArgumentException>(() => w.writeBytes(new byte[32768]));
        Assert.Throws<ArgumentException>(() => w.writeString(new string('x', 32768)));
        // The length is checked before anything is written, so a refused call leaves no stray
        // prefix.
        Assert.Empty(w.buffer);
        w.writeBytes(new byte[32767]);
        Assert.Equal(32769, w.buffer.Count);
        // FFFE reads as -2; readBytes and readString answer it with different exception types.
        Assert.Throws<InvalidDataException>(() => new MV.BinaryReader { buffer = [0xFF, 0xFE] }.readBytes());
        Assert.Throws<EndOfStreamException>(() => new MV.BinaryReader { buffer = [0xFF, 0xFE] }.readString());
    }

    [Theory]
    [InlineData("", "00000000")]
    [InlineData("abc", "00000003616263")]
    public void PacketsCarryABigEndianLength(string payload, string hex) =>
        Assert.Equal(hex, Hex(PacketTransmit.MakePacket(System.Text.Encoding.ASCII.GetBytes(payload))));
}

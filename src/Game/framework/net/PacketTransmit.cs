using System.Buffers.Binary;
using System.Net.Sockets;

namespace MV;

/// <summary>Length-prefixed packets: a signed 32-bit big-endian length, then the payload.</summary>
public static class PacketTransmit
{
    /// <summary>The largest payload a peer may announce; a bigger or negative length is a protocol error.</summary>
    public const int MaxPacketLength = 16 * 1024 * 1024;

    public static byte[] MakePacket(byte[] payload)
    {
        var packet = new byte[4 + payload.Length];
        BinaryPrimitives.WriteInt32BigEndian(packet, payload.Length);
        payload.CopyTo(packet, 4);
        return packet;
    }

    /// <summary>The announced length, checked against <see cref="MaxPacketLength"/>.</summary>
    public static int ReadLength(ReadOnlySpan<byte> prefix)
    {
        int n = BinaryPrimitives.ReadInt32BigEndian(prefix);
        if (n < 0 || n > MaxPacketLength)
            throw new InvalidDataException($"packet length {n} is outside 0..{MaxPacketLength}: the peer sent a malformed length prefix");
        return n;
    }

    public static void Send(Socket socket, byte[] payload) => TcpDataTransmit.Send(socket, MakePacket(payload));

    public static byte[] Receive(Socket socket)
    {
        var prefix = new byte[4];
        TcpDataTransmit.Receive(socket, prefix, 4);
        var payload = new byte[ReadLength(prefix)];
        if (payload.Length > 0) TcpDataTransmit.Receive(socket, payload, payload.Length);
        return payload;
    }
}

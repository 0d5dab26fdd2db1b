/*
 * Checks length-prefixed packets over a real loopback TCP connection, both with the blocking
 * PacketTransmit calls and with the receiver that runs on its own thread. Pair connects a client
 * to a LoopbackServer; the tests then write raw bytes or whole packets at one end and read at the
 * other.
 */
using System.Net;
using System.Net.Sockets;
using MV;

namespace Game.Tests.Framework.Net;

public class PacketTransmitTests
{
    /// <summary>
    /// The caller owns both ends and must dispose them. The server listens from its constructor on,
    /// so the connect can't come too early.
    /// </summary>
    private static (Socket client, LoopbackServer server) Pair()
    {
        var server = new LoopbackServer();
        var client = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        client.Connect(IPAddress.Loopback, server.Port);
        return (client, server);
    }

    [Fact]
    public void BlockingPacketsGoBothWays()
    {
        var (client, server) = Pair();
        using (client)
        using (server)
        {
            PacketTransmit.Send(client, "hi"u8.ToArray());
            Assert.Equal("hi"u8.ToArray(), PacketTransmit.Receive(server.Peer));
            // Two packets in one send: an empty one, then one byte. Receive must take just the
            // first four bytes and leave the rest for the next call.
            server.Peer.Send([0, 0, 0, 0, 0, 0, 0, 1, 42]);
            Assert.Empty(PacketTransmit.Receive(client));
            Assert.Equal([42], PacketTransmit.Receive(client));
        }
    }

    [Fact]
    public void APeerThatGoesOrLiesFailsWithANamedError()
    {
        var (client, server) = Pair();
        using (client)
        using (server)
        {
            server.Peer.Send([0x80, 0, 0, 0]);
            var bad = Assert.Throws<InvalidDataException>(() => PacketTransmit.Receive(client));
            Assert.Contains("-2147483648", bad.Message);
            // Announces 9 bytes but sends 1 and closes, so the stream ends in the middle of a
            // packet.
            server.Peer.Send([0, 0, 0, 9, 1]);
            server.Peer.Shutdown(SocketShutdown.Send);
            var gone = Assert.Throws<IOException>(() => PacketTransmit.Receive(client));
            Assert.Equal(TcpDataTransmit.ErrorReadClosed, gone.Message);
        }
    }

    [Fact]
    public void TheThreadReceiverDeliversUntilThePeerGoes()
    {
        var (client, server) = Pair();
        using (client)
        using (server)
        {
            var got = new List<byte[]>();
            string? error = null;
            using var ended = new ManualResetEventSlim();
            var receiver = new TcpPacketCommunication.ReceiverThreadSync
            {
                Socket = client,
                OnData = d => { lock (got) got.Add(d); },
                OnError = e => { error = e; ended.Set(); },
            };
            receiver.Start();
            PacketTransmit.Send(server.Peer, [1]);
            PacketTransmit.Send(server.Peer, [2, 3]);
            server.Peer.Shutdown(SocketShutdown.Both);
            Assert.True(ended.Wait(5000));
            Assert.Equal([[1], [2, 3]], got);
            Assert.Contains(TcpDataTransmit.ErrorReadClosed, error);
        }
    }
}

using Engine;
using MV;

namespace Game.Tests.Framework.Net;

public class TcpPacketCommunicationTests : GameTest
{
    private readonly LoopbackServer _server = new();
    private readonly TcpPacketCommunication _link = new();
    private readonly List<string> _events = new();
    private readonly List<byte[]> _data = new();

    public TcpPacketCommunicationTests()
    {
        _link.OnConnect = () => _events.Add("connect");
        _link.OnData = d => _data.Add(d);
        _link.OnError = e => _events.Add("error: " + e);
        _link.OnClose = () => _events.Add("close");
    }

    public override void Dispose()
    {
        _link.Close();
        _server.Dispose();
        base.Dispose();
    }

    private void Connected()
    {
        _link.Connect("127.0.0.1", _server.Port);
        StepUntil(() => _events.Count > 0, "the connect result");
        Assert.Equal(["connect"], _events);
        Assert.True(_link.IsConnected);
        _ = _server.Peer;
    }

    private static byte[] Bytes(params int[] b) => b.Select(x => (byte)x).ToArray();

    [Fact]
    public void PacketsArriveWholeWhetherSplitOrCoalesced()
    {
        Connected();
        var client = _link.m_socket!;
        _server.Peer.Send(PacketTransmit.MakePacket("abc"u8.ToArray()));
        // a length in two reads, a payload in three
        _server.SendPiece(Bytes(0, 0), client);
        _server.SendPiece(Bytes(0, 5), client);
        _server.SendPiece("he"u8.ToArray(), client);
        _server.SendPiece("l"u8.ToArray(), client);
        _server.SendPiece("lo"u8.ToArray(), client);
        // two packets and an empty one in one write
        _server.Peer.Send([.. PacketTransmit.MakePacket([7]), .. PacketTransmit.MakePacket([]), .. PacketTransmit.MakePacket([8, 9])]);
        StepUntil(() => _data.Count >= 5, "five packets");
        Runtime.Step(2);
        Assert.Equal(["abc", "hello", "\a", "", "\b\t"], _data.Select(d => System.Text.Encoding.ASCII.GetString(d)));
        Assert.True(_link.IsConnected);
    }

    [Fact]
    public void AFloodOfBufferedEmptyPacketsIsDeliveredWithoutNesting()
    {
        Connected();
        const int count = 200_000;
        _server.Peer.Send(new byte[4 * count]);
        StepUntil(() => _data.Count >= count, "every empty packet", 30);
        Assert.All(_data, d => Assert.Empty(d));
        Assert.True(_link.IsConnected);
    }

    [Fact]
    public void SentPacketsReachTheServerFramed()
    {
        Connected();
        var errors = new List<string>();
        _link.Send("ping"u8.ToArray(), errors.Add);
        Assert.Equal(Bytes(0, 0, 0, 4, 'p', 'i', 'n', 'g'), _server.Receive(8));
        StepUntil(() => _link.m_Sender.IsCompleted, "the send to complete");
        _link.Send([], errors.Add);
        Assert.Equal(new byte[4], _server.Receive(4));
        Assert.Empty(errors);
    }

    [Fact]
    public void ASecondSendWhileOneIsPendingIsRefused()
    {
        Connected();
        // far more than the socket buffers hold while the server reads nothing
        var big = new byte[PacketTransmit.MaxPacketLength - 4];
        var errors = new List<string>();
        _link.Send(big, errors.Add);
        Assert.False(_link.m_Sender.IsCompleted);
        _link.Send([1], errors.Add);
        Assert.Equal(["之前的发送未处理完成。"], errors);
    }

    public static TheoryData<byte[], string> BadPrefixes => new()
    {
        { Bytes(0xFF, 0xFF, 0xFF, 0xFF), "packet length -1" },
        { Bytes(0x7F, 0xFF, 0xFF, 0xFF), "packet length 2147483647" },
        { Bytes(0x01, 0x00, 0x00, 0x01), "packet length 16777217" },
    };

    [Theory]
    [MemberData(nameof(BadPrefixes))]
    public void ANegativeOrOversizedLengthIsRefused(byte[] prefix, string message)
    {
        Connected();
        _server.Peer.Send([.. prefix, 1, 2, 3]);
        StepUntil(() => _events.Count > 1, "the protocol error");
        Assert.StartsWith("error: " + message, _events[1]);
        Assert.Empty(_data);
        Assert.False(_link.IsConnected);
    }

    [Fact]
    public void TheServerClosingMidPacketClosesTheLinkOnce()
    {
        Connected();
        _server.Peer.Send([0, 0, 0, 10, 1, 2, 3]);
        _server.Peer.Shutdown(System.Net.Sockets.SocketShutdown.Both);
        _server.Peer.Close();
        StepUntil(() => _events.Count > 1, "the close");
        Runtime.Step(3);
        Assert.Equal(["connect", "close"], _events);
        Assert.Empty(_data);
        Assert.False(_link.IsConnected);
    }

    [Fact]
    public void ARefusedConnectArrivesThroughThePump()
    {
        _link.Connect("127.0.0.1", LoopbackServer.ClosedPort());
        Assert.Empty(_events);
        StepUntil(() => _events.Count > 0, "the connect failure");
        Assert.Contains("refused", _events[0], StringComparison.OrdinalIgnoreCase);
        Assert.False(_link.IsConnected);
    }

    [Fact]
    public void ASetUpFailureIsReportedBeforeConnectReturns()
    {
        _link.Connect("127.0.0.1", 70000);
        Assert.Single(_events);
        Assert.Contains("ArgumentOutOfRangeException", _events[0]);
    }

    [Fact]
    public void ThePumpNodeSurvivesScenesAndItsLossClosesTheLink()
    {
        _link.Name = "{Chat}";
        Connected();
        var pump = Node.FindActive("{TcpPacketTransmit}")!.Find("{Chat}")!;
        _link.Name = "{Chat2}";
        Assert.Equal("{Chat2}", pump.Name);
        pump.Destroy();
        Assert.Equal("error: " + TcpPacketCommunication.ErrorPumpDeleted, _events[^1]);
        Assert.Null(_link.m_socket);
        Assert.False(_link.IsConnected);
    }

    [Fact]
    public void CloseDropsThePumpAndWhatWasQueued()
    {
        Connected();
        _server.Peer.Send(PacketTransmit.MakePacket([1]));
        Thread.Sleep(50);
        _link.Close();
        Runtime.Step(2);
        Assert.Empty(_data);
        Assert.Null(Node.FindActive("{TcpPacketTransmit}")!.Find(_link.Name));
        Assert.Equal(["connect"], _events);
    }
}

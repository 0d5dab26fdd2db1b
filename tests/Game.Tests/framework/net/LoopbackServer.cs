using System.Net;
using System.Net.Sockets;

namespace Game.Tests.Framework.Net;

/// <summary>A TCP listener on 127.0.0.1 with a port the system chose, and the one connection it accepts.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private Task<Socket>? _accept;

    public LoopbackServer()
    {
        _listener.Start();
        _accept = _listener.AcceptSocketAsync();
    }

    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    /// <summary>The accepted connection (waits up to 5 s for it).</summary>
    public Socket Peer
    {
        get
        {
            if (!_accept!.Wait(5000)) throw new TimeoutException("no client connected");
            return _accept.Result;
        }
    }

    /// <summary>Sends the bytes and waits until the client's pending read took them, so each piece is a read of its own.</summary>
    public void SendPiece(byte[] bytes, Socket client)
    {
        Peer.Send(bytes);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (client.Available > 0 && watch.ElapsedMilliseconds < 5000) Thread.Sleep(1);
    }

    /// <summary>Waits until <paramref name="n"/> bytes from the client are buffered, then reads exactly those.</summary>
    public byte[] Receive(int n)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (Peer.Available < n)
        {
            if (watch.ElapsedMilliseconds > 5000) throw new TimeoutException($"{Peer.Available} of {n} bytes arrived");
            Thread.Sleep(1);
        }
        var buffer = new byte[n];
        MV.TcpDataTransmit.Receive(Peer, buffer);
        return buffer;
    }

    /// <summary>A port that refuses connections: one the system gave out and that nothing listens on now.</summary>
    public static int ClosedPort()
    {
        var l = new TcpListener(IPAddress.Loopback, 0);
        l.Start();
        int port = ((IPEndPoint)l.LocalEndpoint).Port;
        l.Stop();
        return port;
    }

    public void Dispose()
    {
        if (_accept is { IsCompletedSuccessfully: true }) _accept.Result.Dispose();
        _listener.Stop();
    }
}

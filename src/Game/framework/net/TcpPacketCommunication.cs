using System.Net;
using System.Net.Sockets;

namespace MV;

/// <summary>
/// An asynchronous TCP client exchanging length-prefixed packets. Socket work runs on I/O threads;
/// every callback runs on the main thread, drained once a frame by the pump node.
/// </summary>
public partial class TcpPacketCommunication
{
    public const string ErrorPumpDeleted = "TcpPacketCommunication 的节点被删除了。";

    public Action? OnConnect;
    public Action<byte[]>? OnData;
    public Action<string>? OnError;
    public Action? OnClose;

    private volatile bool m_IsConnected;
    public bool IsConnected => m_IsConnected;

    public Socket? m_socket;
    public NodeManager m_GoMgr = new();
    public QueueCollection m_Queues = new();
    public ReceiverAsync? m_Receiver;
    public SenderAsync m_Sender = new();

    private string m_Name = "{TcpPacketCommunication}";
    public string Name
    {
        get => m_Name;
        set
        {
            m_Name = value;
            if (m_GoMgr.m_go is { IsDestroyed: false } go) go.Name = value;
        }
    }

    private int m_ReceiveTimeout = -1;
    /// <summary>Milliseconds; -1 for none. Applies to the current socket and to those of later connects.</summary>
    public int ReceiveTimeout
    {
        get => m_ReceiveTimeout;
        set
        {
            m_ReceiveTimeout = value;
            ApplyTimeout(m_socket);
        }
    }

    public void Connect(string host, int port)
    {
        CloseSocket();
        Init();
        Socket socket;
        try
        {
            var address = Dns.GetHostAddresses(host).FirstOrDefault()
                ?? throw new SocketException((int)SocketError.HostNotFound);
            socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
            ApplyTimeout(socket);
            m_socket = socket;
            m_Sender.m_socket = socket;
            socket.ConnectAsync(address, port).ContinueWith(t => OnConnected(socket, t), TaskScheduler.Default);
        }
        catch (Exception ex)
        {
            OnError?.Invoke(ex.ToString());
        }
    }

    /// <summary>Sends one packet; <paramref name="onError"/> gets a failure of this send on the main thread.</summary>
    public void Send(byte[] payload, Action<string>? onError) => m_Sender.Send(payload, onError);

    public void Close()
    {
        m_GoMgr.Destroy();
        CloseSocket();
        m_Queues.Clear();
    }

    /// <summary>Drops the current connection without reporting a late failure of it.</summary>
    public void CloseSocket()
    {
        m_IsConnected = false;
        if (m_Receiver != null) m_Receiver.OnError = null;
        var socket = m_socket;
        m_socket = null;
        if (socket == null) return;
        try { socket.Shutdown(SocketShutdown.Both); } catch (Exception) { /* already gone */ }
        try { socket.Close(); } catch (Exception) { /* already gone */ }
    }

    private void Init()
    {
        m_Queues.Clear();
        m_GoMgr.Create(m_Name, this);
        m_GoMgr.OnError = text =>
        {
            Close();
            OnError?.Invoke(text);
        };
        m_Sender.m_SendError = m_Queues.m_SendResults;
    }

    private void OnConnected(Socket socket, Task connect)
    {
        if (socket != m_socket) return; // a later connect replaced it
        if (connect.IsFaulted || connect.IsCanceled)
        {
            m_Queues.m_ConnectResults.Enqueue(connect.Exception?.InnerException?.ToString() ?? "connect cancelled");
            return;
        }
        m_IsConnected = true;
        m_Queues.m_ConnectResults.Enqueue("");
        var receiver = new ReceiverAsync { Socket = socket };
        receiver.OnError = text =>
        {
            m_IsConnected = false;
            m_Queues.m_ReceiveErrors.Enqueue(text);
        };
        receiver.OnData = payload => m_Queues.m_ReceivedData.Enqueue(payload);
        m_Receiver = receiver;
        receiver.Start();
    }

    private void ApplyTimeout(Socket? socket)
    {
        if (socket == null) return;
        try { socket.ReceiveTimeout = Math.Max(0, m_ReceiveTimeout); } catch (ObjectDisposedException) { }
    }
}

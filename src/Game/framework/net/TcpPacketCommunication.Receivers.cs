using System.Net.Sockets;

namespace MV;

public partial class TcpPacketCommunication
{
    /// <summary>Reads packets on I/O threads: a 4-byte length (state 0), then the payload (state 1), in one loop.</summary>
    public class ReceiverAsync
    {
        public Socket Socket = null!;
        public Action<string>? OnError;
        public Action<byte[]>? OnData;
        public ReceiverAsyncHelper m_ReceiveHelper = new();
        public int m_State;

        public void Start()
        {
            m_ReceiveHelper.Socket = Socket;
            m_ReceiveHelper.OnError = text => OnError?.Invoke(text);
            _ = Run();
        }

        // A loop rather than a read started from the last one's completion: a burst of packets that
        // are all buffered already would otherwise nest a call per packet.
        private async Task Run()
        {
            while (true)
            {
                m_State = 0;
                var prefix = await m_ReceiveHelper.Request(4).ConfigureAwait(false);
                if (prefix == null) return;
                int n;
                try { n = PacketTransmit.ReadLength(prefix); }
                catch (InvalidDataException ex)
                {
                    OnError?.Invoke(ex.Message);
                    return;
                }
                if (n == 0)
                {
                    OnData?.Invoke([]);
                    continue;
                }
                m_State = 1;
                var payload = await m_ReceiveHelper.Request(n).ConfigureAwait(false);
                if (payload == null) return;
                OnData?.Invoke(payload);
            }
        }
    }

    /// <summary>Fills a buffer of the requested size from as many reads as it takes.</summary>
    public class ReceiverAsyncHelper
    {
        public const string ErrorClosed = "套接字被关闭且无数据可读";

        public Socket Socket = null!;
        public Action<string>? OnError;
        public byte[] m_Buffer = [];
        public int LenToRead;
        public int LenRead;

        /// <summary>The filled buffer, or null once the peer closed or a read failed (reported through <see cref="OnError"/>).</summary>
        public async Task<byte[]?> Request(int n)
        {
            var buffer = m_Buffer = new byte[n];
            LenToRead = n;
            LenRead = 0;
            try
            {
                while (LenToRead > 0)
                {
                    int got = await Socket.ReceiveAsync(buffer.AsMemory(LenRead, LenToRead), SocketFlags.None).ConfigureAwait(false);
                    if (got == 0)
                    {
                        OnError?.Invoke(ErrorClosed);
                        return null;
                    }
                    LenRead += got;
                    LenToRead -= got;
                }
            }
            catch (Exception ex)
            {
                OnError?.Invoke(ex.ToString());
                return null;
            }
            return buffer;
        }
    }

    /// <summary>A blocking receiver on a background thread of its own; its actions run on that thread.</summary>
    public class ReceiverThreadSync
    {
        public Action<string>? OnError;
        public Action<byte[]>? OnData;
        public Socket Socket = null!;

        public Thread Start()
        {
            var thread = new Thread(Run) { IsBackground = true, Name = "ReceiverThreadSync" };
            thread.Start();
            return thread;
        }

        private void Run()
        {
            try
            {
                while (true) OnData?.Invoke(PacketTransmit.Receive(Socket));
            }
            catch (Exception ex)
            {
                OnError?.Invoke(ex.ToString());
            }
        }
    }
}

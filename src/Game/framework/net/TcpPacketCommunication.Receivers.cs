using System.Net.Sockets;

namespace MV;

public partial class TcpPacketCommunication
{
    /// <summary>Reads packets on I/O threads: a 4-byte length (state 0), then the payload (state 1).</summary>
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
            m_ReceiveHelper.OnFinish = Finished;
            m_ReceiveHelper.OnError = text => OnError?.Invoke(text);
            m_State = 0;
            m_ReceiveHelper.Request(4);
        }

        private void Finished(byte[] buffer)
        {
            if (m_State == 0)
            {
                int n;
                try { n = PacketTransmit.ReadLength(buffer); }
                catch (InvalidDataException ex)
                {
                    OnError?.Invoke(ex.Message);
                    return;
                }
                if (n == 0)
                {
                    OnData?.Invoke([]);
                    m_ReceiveHelper.Request(4);
                    return;
                }
                m_State = 1;
                m_ReceiveHelper.Request(n);
            }
            else
            {
                OnData?.Invoke(buffer);
                m_State = 0;
                m_ReceiveHelper.Request(4);
            }
        }
    }

    /// <summary>Fills a buffer of the requested size from as many reads as it takes.</summary>
    public class ReceiverAsyncHelper
    {
        public const string ErrorClosed = "套接字被关闭且无数据可读";

        public Socket Socket = null!;
        public Action<byte[]>? OnFinish;
        public Action<string>? OnError;
        public byte[] m_Buffer = [];
        public int LenToRead;
        public int LenRead;

        public void Request(int n)
        {
            m_Buffer = new byte[n];
            LenToRead = n;
            LenRead = 0;
            _ = ReadAsync();
        }

        private async Task ReadAsync()
        {
            var buffer = m_Buffer;
            try
            {
                while (LenToRead > 0)
                {
                    int got = await Socket.ReceiveAsync(buffer.AsMemory(LenRead, LenToRead), SocketFlags.None).ConfigureAwait(false);
                    if (got == 0)
                    {
                        OnError?.Invoke(ErrorClosed);
                        return;
                    }
                    LenRead += got;
                    LenToRead -= got;
                }
            }
            catch (Exception ex)
            {
                OnError?.Invoke(ex.ToString());
                return;
            }
            OnFinish?.Invoke(buffer);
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

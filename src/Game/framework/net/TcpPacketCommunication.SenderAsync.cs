/*
 * Sends one packet at a time over m_socket without blocking the caller. Send claims the sender by
 * clearing m_Completed, SendAll writes the bytes, and Failed releases it when the send ends later,
 * with or without an error. Failures during the asynchronous send go to m_SendError with their
 * callback, while refusals and a missing socket are reported directly inside Send.
 */
using System.Net.Sockets;

namespace MV;

public partial class TcpPacketCommunication
{
    /// <summary>One send at a time; a failure is queued for the main thread with the send's error action.</summary>
    public class SenderAsync
    {
        public const string ErrorPending = "之前的发送未处理完成。";

        public Socket? m_socket;
        public LockedQueue<SendErrorItem>? m_SendError;
        public Action<string>? cbError;
        private volatile bool m_Completed = true;

        public bool IsCompleted => m_Completed;

        public void Send(byte[] payload, Action<string>? onError)
        {
            if (!m_Completed)
            {
                onError?.Invoke(ErrorPending);
                return;
            }
            // Built before the flag is cleared, so an exception here reaches the caller and leaves
            // the sender free.
            var packet = PacketTransmit.MakePacket(payload);
            cbError = onError;
            m_Completed = false;
            Task sending;
            try
            {
                var socket = m_socket ?? throw new InvalidOperationException("not connected");
                sending = SendAll(socket, packet);
            }
            catch (Exception ex)
            {
                Failed(null);
                onError?.Invoke(ex.ToString());
                return;
            }
            // A send that finished at once needs no continuation; otherwise Failed runs on a pool
            // thread, with null meaning success.
            if (sending.IsCompletedSuccessfully) m_Completed = true;
            else sending.ContinueWith(t => Failed(t.IsFaulted ? t.Exception!.InnerException!.ToString() : t.IsCanceled ? "send cancelled" : null),
                TaskScheduler.Default);
        }

        private static async Task SendAll(Socket socket, byte[] packet)
        {
            int sent = 0;
            // The socket may take part of the packet: if 6 of 10 bytes go, the next pass sends the
            // 4 from offset 6.
            while (sent < packet.Length)
            {
                int n = await socket.SendAsync(packet.AsMemory(sent), SocketFlags.None).ConfigureAwait(false);
                if (n == 0) throw new IOException(TcpDataTransmit.ErrorSendClosed);
                sent += n;
            }
        }

        private void Failed(string? error)
        {
            var action = cbError;
            if (error != null && action != null)
            {
                m_SendError?.Enqueue(new SendErrorItem(action, error));
                cbError = null;
            }
            // Set last, because from here another Send may replace cbError.
            m_Completed = true;
        }
    }
}

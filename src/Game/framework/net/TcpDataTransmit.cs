using System.Net.Sockets;

namespace MV;

/// <summary>Blocking reads and writes of whole buffers.</summary>
public static class TcpDataTransmit
{
    public const string ErrorReadClosed = "网络断开并且无数据可以读";
    public const string ErrorSendClosed = "网络断开并且无数据可以发送";

    public static void Receive(Socket socket, byte[] buffer) => Receive(socket, buffer, buffer.Length);

    /// <summary>Reads until exactly <paramref name="n"/> bytes are in <paramref name="buffer"/>.</summary>
    public static void Receive(Socket socket, byte[] buffer, int n)
    {
        int read = 0;
        while (read < n)
        {
            int got = socket.Receive(buffer, read, n - read, SocketFlags.None);
            if (got == 0) throw new IOException(ErrorReadClosed);
            read += got;
        }
    }

    public static void Send(Socket socket, byte[] buffer)
    {
        int sent = 0;
        while (sent < buffer.Length)
        {
            int n = socket.Send(buffer, sent, buffer.Length - sent, SocketFlags.None);
            if (n == 0) throw new IOException(ErrorSendClosed);
            sent += n;
        }
    }
}

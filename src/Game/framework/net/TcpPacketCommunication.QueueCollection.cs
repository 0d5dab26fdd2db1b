namespace MV;

public partial class TcpPacketCommunication
{
    /// <summary>A first-in first-out queue under its own lock.</summary>
    public sealed class LockedQueue<T>
    {
        private readonly Queue<T> _items = new();

        public void Enqueue(T item)
        {
            lock (_items) _items.Enqueue(item);
        }

        public bool TryDequeue(out T item)
        {
            lock (_items) return _items.TryDequeue(out item!);
        }

        public void Clear()
        {
            lock (_items) _items.Clear();
        }
    }

    public record SendErrorItem(Action<string> Func, string Param);

    /// <summary>The hand-over from the socket threads to the main thread.</summary>
    public class QueueCollection
    {
        /// <summary>Empty for a connect that succeeded, else the error text.</summary>
        public readonly LockedQueue<string> m_ConnectResults = new();
        public readonly LockedQueue<byte[]> m_ReceivedData = new();
        public readonly LockedQueue<string> m_ReceiveErrors = new();
        public readonly LockedQueue<SendErrorItem> m_SendResults = new();

        public void Clear()
        {
            m_ConnectResults.Clear();
            m_ReceivedData.Clear();
            m_ReceiveErrors.Clear();
            m_SendResults.Clear();
        }
    }
}

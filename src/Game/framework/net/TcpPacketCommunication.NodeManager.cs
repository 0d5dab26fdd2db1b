using Engine;

namespace MV;

public partial class TcpPacketCommunication
{
    public const string RootName = "{TcpPacketTransmit}";

    /// <summary>Owns the pump node under "{TcpPacketTransmit}", kept across scene loads.</summary>
    public class NodeManager
    {
        public Node? m_go;
        public Action<string>? OnError;

        internal void Create(string name, TcpPacketCommunication link)
        {
            if (m_go == null || m_go.IsDestroyed)
            {
                var root = Node.FindActive(RootName);
                if (root == null)
                {
                    root = new Node(RootName);
                    root.DontDestroyOnLoad();
                }
                var go = new Node(name, root);
                go.AddComponent<DestroyDector>().cbDestroy = () =>
                {
                    m_go = null;
                    OnError?.Invoke(ErrorPumpDeleted);
                };
                go.AddComponent<Detect>();
                m_go = go;
            }
            m_go.Name = name;
            var detect = m_go.GetComponent<Detect>()!;
            detect.Tpc = link;
            detect.m_Queues = link.m_Queues;
        }

        internal void Destroy()
        {
            var go = m_go;
            m_go = null;
            if (go == null || go.IsDestroyed) return;
            go.GetComponent<DestroyDector>()!.cbDestroy = null;
            go.Destroy();
        }
    }

    /// <summary>Runs its callback when its node is destroyed.</summary>
    public class DestroyDector : Component
    {
        public Action? cbDestroy;

        protected override void OnDestroy() => cbDestroy?.Invoke();
    }

    /// <summary>The main-thread pump: drains connect results, send errors, payloads and receive errors, in that order.</summary>
    public class Detect : Component
    {
        public TcpPacketCommunication? Tpc;
        public QueueCollection? m_Queues;

        protected override void Update()
        {
            if (Tpc == null || m_Queues == null) return;
            var q = m_Queues;
            while (q.m_ConnectResults.TryDequeue(out var result))
            {
                if (result.Length == 0) Tpc.OnConnect?.Invoke();
                else Tpc.OnError?.Invoke(result);
            }
            while (q.m_SendResults.TryDequeue(out var item)) item.Func(item.Param);
            while (q.m_ReceivedData.TryDequeue(out var payload)) Tpc.OnData?.Invoke(payload);
            while (q.m_ReceiveErrors.TryDequeue(out var text))
            {
                if (text == ReceiverAsyncHelper.ErrorClosed) Tpc.OnClose?.Invoke();
                else Tpc.OnError?.Invoke(text);
            }
        }
    }
}

using Engine;

namespace Home;

/// <summary>The ring of lamps around the wheel: two lights chase round it, half a ring apart, while it spins.</summary>
public sealed class UiLotteryLamplight
{
    public const float stepTime = 0.2f;

    public sealed class UiLotteryLightItem
    {
        public Node root = null!;
        public Node? off;
        public Node? on1;
        public Node? on2;

        public void init(Node node)
        {
            root = node;
            off = node.Find("1");
            on1 = node.Find("2");
            on2 = node.Find("3");
        }

        /// <summary>0 off, 1 and 2 the two lit looks; other values change nothing.</summary>
        public void show(int look)
        {
            if (look is < 0 or > 2) return;
            off?.SetActive(look == 0);
            on1?.SetActive(look == 1);
            on2?.SetActive(look == 2);
        }
    }

    public Node root = null!;
    public readonly List<UiLotteryLightItem> items = new();
    private Sequence? _sequence;

    public void init(Node node)
    {
        root = MV.Finder.FindBfs(node, "Light") ?? throw new InvalidOperationException($"\"{node.Name}\" has no \"Light\"");
        for (var i = 0; i < root.ChildCount; i++)
        {
            var item = new UiLotteryLightItem();
            item.init(root.GetChild(i));
            item.show(0);
            items.Add(item);
        }
    }

    public void start()
    {
        stop();
        var n = items.Count;
        if (n == 0) return;
        var seq = Tweens.Sequence();
        for (var i = 0; i < n; i++)
        {
            var lamp = i;
            seq.AppendCallback(() => step(lamp)).AppendInterval(stepTime);
        }
        _sequence = seq.SetLoops(-1).SetTarget(root);
    }

    public void stop()
    {
        _sequence?.Kill();
        _sequence = null;
        foreach (var item in items) item.show(0);
    }

    // lamp i lit, the lamp half a ring on in the other look, the lamp before each off
    private void step(int i)
    {
        var n = items.Count;
        var opposite = (i + n / 2) % n;
        items[(i - 1 + n) % n].show(0);
        items[i].show(1);
        items[opposite].show(2);
        items[(opposite - 1 + n) % n].show(0);
    }
}

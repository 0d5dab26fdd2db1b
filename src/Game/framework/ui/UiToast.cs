using System.Numerics;
using Engine;

namespace MV;

/// <summary>A short message that rises from below the screen, stays 2 s and sinks away; finished toasts are reused.</summary>
public class UiToast
{
    public const string CacheName = "{UiToastCache}";

    /// <summary>The toast template with a child "Text"; set before the first <see cref="Show"/>.</summary>
    public Node? Prefab;
    public List<Node> Cache = new();
    public Node? CacheRoot;

    public void Init() => CacheRoot = Node.FindActive(CacheName) ?? new Node(CacheName);

    public Node Show(string text)
    {
        if (CacheRoot == null || CacheRoot.IsDestroyed) Init();
        Cache.RemoveAll(n => n.IsDestroyed); // the cache node went with its scene
        Node toast;
        if (Cache.Count > 0)
        {
            toast = Cache[^1];
            Cache.RemoveAt(Cache.Count - 1);
        }
        else toast = Node.Instantiate(Prefab ?? throw new InvalidOperationException("UiToast.Prefab is not set"));
        var canvas = Node.FindActive("Canvas") ?? throw new InvalidOperationException("no active node \"Canvas\" to show a toast on");
        toast.SetParent(canvas, false);
        toast.SetActive(true);
        toast.LocalScale = Vector3.One;
        toast.SetAsLastSibling();
        var label = toast.Find("Text")?.GetComponent<Text>();
        if (label != null) label.Content = text;

        float reference = canvas.GetComponent<CanvasScaler>()?.ReferenceResolution.X ?? Screen.DefaultWidth;
        var start = new Vector3(0, -(reference / Screen.Width * Screen.Height) * 0.5f - 50, 0);
        toast.LocalPosition = start;
        Tweens.Sequence()
            .Append(Tweens.MoveBy(toast, new Vector3(0, 100, 0), 0.2f).SetEase(Ease.OutBack))
            .Insert(2f, Tweens.MoveLocal(toast, start, 0.3f).SetEase(Ease.InBack))
            .InsertCallback(2.3f, () =>
            {
                Cache.Add(toast);
                toast.SetParent(CacheRoot, true);
                toast.SetActive(false);
            })
            .SetTarget(toast);
        return toast;
    }
}

/*
 * Setup builds one node tree per parameter value, and Frame then times an engine frame followed by
 * a walk over the collected nodes. The tree and the draw list are shared by all invocations, so
 * tween positions carry on from one measured frame to the next. Cleanup resets the runtime that
 * Setup populated.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench;

/// <summary>
/// One frame of the engine on a canvas of 1,000 nodes: the update (components, 200 running tweens)
/// and the draw walk the back end does (draw order, world matrices, colours, clip rectangles).
/// </summary>
[MemoryDiagnoser]
public class EngineFrameBench
{
    private readonly List<Node> _drawList = new(1100);
    private Node _root = null!;

    [Params(0, 200)]
    public int RunningTweens;

    [GlobalSetup]
    public void Setup()
    {
        Log.EchoToConsole = false;
        Runtime.Reset();
        _root = new Node("Canvas");
        _root.AddComponent<Canvas>();
        _root.AddComponent<CanvasScaler>();
        var nodes = new List<Node>();
        for (int g = 0; g < 50; g++)
        {
            var group = new Node("Group" + g, _root) { LocalPosition = new Vector3(g * 20 - 500, 0, 0) };
            // Groups 0, 10, 20, 30 and 40 get a mask, so 95 of the 950 items sit under one.
            if (g % 10 == 0) group.AddComponent<RectMask>();
            for (int i = 0; i < 19; i++)
            {
                var n = new Node("Item" + i, group) { LocalPosition = new Vector3(0, i * 40 - 400, 0), SizeDelta = new Vector2(60, 60) };
                if (i % 5 == 0) n.AddComponent<Text>().Content = "分数 " + i;
                else n.AddComponent<Image>().Color = new Engine.Color(i / 19f, 0.5f, 1 - i / 19f);
                nodes.Add(n);
            }
        }
        for (int i = 0; i < RunningTweens; i++)
        {
            // With 200 tweens the highest index is 199 * 4 = 796, below 950, so no node gets two.
            // The endless loops keep them running however many frames are measured.
            var n = nodes[i * 4 % nodes.Count];
            Tweens.MoveBy(n, new Vector3(10, 0, 0), 1f).SetLoops(-1, LoopType.Yoyo);
        }
        Runtime.Step(5);
    }

    [GlobalCleanup]
    public void Cleanup() => Runtime.Reset();

    [Benchmark]
    public float Frame()
    {
        Runtime.Frame();
        UiDraw.CollectNodes(_drawList);
        float sum = 0;
        for (int i = 0; i < _drawList.Count; i++)
        {
            var n = _drawList[i];
            var g = n.GetComponent<Graphic>();
            if (g == null) continue;
            var m = n.WorldMatrix;
            var clip = RectMask.ClipRectFor(n);
            sum += m.M31 + g.EffectiveColor.A + (clip?.Width ?? 0);
        }
        // Returning the sum keeps the JIT from discarding the walk as dead code.
        return sum;
    }
}

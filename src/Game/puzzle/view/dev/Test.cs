using System.Diagnostics;
using System.Text;
using Engine;

namespace Game;

/// <summary>Probes run at every level start: a load-timing line in the log and a tutorial for the test level.</summary>
public static class Test
{
    public const string probeResource = "Effect/Base/Base_1_Die";
    public const string testGuideLevel = "../level_test/垫子";

    public static void exe()
    {
        exe6();
        exe7();
    }

    /// <summary>Three loads and one look-up among 1000 keys on one running stopwatch, one "耗时：" line per reading.</summary>
    public static void exe6()
    {
        var sb = new StringBuilder();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < 3; i++)
        {
            Resources.Load<Node>(probeResource);
            sb.Append("耗时：").Append(watch.Elapsed.TotalMilliseconds).Append('\n');
        }
        var map = new Dictionary<string, int>();
        for (var i = 0; i < 1000; i++) map[probeResource + i] = i;
        map.TryGetValue(probeResource + "999", out _);
        sb.Append("耗时：").Append(watch.Elapsed.TotalMilliseconds).Append('\n');
        Log.Info(sb.ToString());
    }

    /// <summary>A one-step tutorial on prop button 0 for the test level "垫子".</summary>
    public static void exe7() =>
        GuideData.ins.data[testGuideLevel] = new Dictionary<int, GuideData.Item>
        {
            [0] = new GuideData.Item { propIdx = 0, propDescr = "道具描述" },
        };
}

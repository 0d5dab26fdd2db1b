using Engine;

namespace Home;

/// <summary>Camera tests along the rail for the developer panel.</summary>
public static class WorldMapMove
{
    public const string firstPath = "Section/001(Clone)/Path";
    public const float step = 10;
    public const float glideTo = 200;
    public const float glideTime = 15;

    /// <summary>The rail distance the tests move from.</summary>
    public static float len;
    static WorldMapMove() => Runtime.Resetting += () => len = 0;

    /// <summary>The rail again from the first section's points.</summary>
    public static void rebuild()
    {
        if (SceneManager.ActiveScene?.Find(firstPath) is { } path) PathMoveInit.init(path);
        else Log.Warning($"no rail \"{firstPath}\" in the scene");
    }

    public static void forward()
    {
        len += step;
        PathMoveCtrl.position(len);
    }

    public static Tween glide() => Tweens.To(() => len, v =>
    {
        len = v;
        PathMoveCtrl.position(v);
    }, glideTo, glideTime);

    /// <summary>The node of level index <paramref name="idx"/> on the map, if drawn.</summary>
    public static Node? levelNode(int idx) => LevelNodeMgr.ins.data.Find(n => n.idx == idx)?.presentaion.root;
}

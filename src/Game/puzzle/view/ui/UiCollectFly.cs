namespace Game;

/// <summary>The flight of a collected piece to its goal; drawn by the level view, which lands it at once here.</summary>
public static class UiCollectFly
{
    public static void exe(Entity e)
    {
        PassTargetCount.exe(e.kindId);
        Flow.ins.judgeIfComplete();
        EntityCache.ins.put(e);
    }
}

namespace Game.Inspactor;

/// <summary>Shared set-up of the developer board scenes once their map is filled.</summary>
internal static class PreviewStage
{
    /// <summary>Builds the board nodes, lays them out and draws the map.</summary>
    public static void show()
    {
        Prefab.ins.init();
        MapNodeInit.exe();
        EffectEmitter.parent = MapNode.ins.effect;
        MapLayout.center();
        MapDraw.exe();
        GameLayout.exe();
    }
}

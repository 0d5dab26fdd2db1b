namespace Game;

/// <summary>Builds the static picture of the board once per level: outlines, tiles, masks, pieces, portals, belts.</summary>
public static class MapDraw
{
    public static void exe()
    {
        var regions = MapRegions.find();
        foreach (var region in regions) MapDrawBorder.exe2(region);
        MapDrawBg.exe2(regions);
        MapDrawEmitter.exe();
        MapDrawEntity.exe();
        MapDrawPortal.exe();
        MapDrawConveyor.exe();
    }
}

using System.Numerics;

namespace Game;

public static class MapDrawEmitter
{
    public const string maskName = "EmitMask";

    /// <summary>Places each emitter's clipping node over its cell, 5 pixels low; pieces enter the board inside it.</summary>
    public static void exe()
    {
        foreach (var emitter in Map.ins.emitter)
        {
            var cell = MapHelper.getCell(emitter.coord);
            if (cell == null) continue;
            var mask = emitter.presentation.mask ??= MaskFactory.create(maskName);
            mask.SetParent(MapNode.ins.entityLayer0, worldPositionStays: false);
            mask.LocalPosition = MapDrawHelper.pos(cell) + new Vector3(0, -5, 0);
        }
    }
}

namespace Game;

/// <summary>Plays the layers of a bomb wave, 0.06 s apart.</summary>
public static class BombOrderElim
{
    public const float layerInterval = 0.06f;
    public const float endWait = 0.16f;

    /// <summary>Set by the bomb stage for every play.</summary>
    public static Action? onComplete;

    /// <summary>Plays every layer on one timer bound to no scene node, then calls <see cref="onComplete"/>.</summary>
    public static void exe(List<List<BombOrderItem>> layers)
    {
        var seq = BoardTimer.sequence(bound: false);
        for (var i = 0; i < layers.Count; i++)
        {
            var layer = layers[i];
            var index = i;
            if (i > 0) seq.AppendInterval(layerInterval);
            seq.AppendCallback(() => exe(layer, index));
        }
        var done = onComplete;
        seq.AppendInterval(endWait).AppendCallback(() => done?.Invoke());
    }

    public static void exe(List<BombOrderItem> layer, int layerIndex)
    {
        foreach (var item in layer) handleCell(item, layerIndex);
    }

    /// <summary>Lights the cell, shows a centre's effect, sets off an uncovered gun or rainbow, or else hits the cell.</summary>
    public static void handleCell(BombOrderItem item, int layerIndex)
    {
        var c = item.cell;
        EntityPush.exe4(c);
        BombPresentation.floorLight(c, layerIndex);
        BombPresentation.exe(item.skillType, c);
        if (c.entityLayers.Count == 0 && c.entity?.skill.type is SkillType.Flyer or SkillType.Rainbow)
            ActivateCombine.excludeBomb(c);
        else
            Attack.exe(c, new AttackArg(AttackType.Bomb, item.id));
    }
}

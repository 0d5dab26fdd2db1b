using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The carried-in boosters: after the goal prompt a carrier brings one booster per chosen kind, and
/// each flies onto a random plain piece without upper layers and replaces it. When the last has
/// landed, <see cref="onComplete"/> starts the first turn; without boosters it runs at once. The board
/// is busy throughout, so no prop or second turn comes in between.
/// </summary>
public static class CarriedGen
{
    public const float gap = 0.16f;
    public const string landingEffect = "Effect/Misc/Carrier2";
    public const float landingEffectAt = 0.35f;
    /// <summary>The image whose trail follows a flying booster.</summary>
    public const string trailLight = "General/StepTransition";

    public static Action? onComplete;

    public static void exe()
    {
        if (LevelParam.ins.entitiesCarried.Count == 0)
        {
            onComplete?.Invoke();
            return;
        }
        if (FlowState.ins.isRunning)
        {
            Log.Warning("carried-in boosters: a turn is running; the drop is refused");
            return;
        }
        FlowState.ins.isRunning = true;
        UiTouch.ins.setEnabled(false);
        HintCtrl.ins.stop();
        var carrier = Ui.UiCarrier.create();
        var cells = getTargetCells();
        var entities = genEntities(cells.Count);
        if (carrier == null)
        {
            jumpToBoard(entities, cells);
            return;
        }
        put(carrier, entities);
        carrier.onDrop = PropTurn.guard(() => jumpToBoard(entities, cells));
        carrier.onCompleteShow = () =>
        {
            if (carrier.root is { IsDestroyed: false } root) root.Destroy();
        };
        carrier.show();
    }

    /// <summary>Cells without upper layers whose main piece is plain, in board order half shuffled.</summary>
    public static List<Cell> getTargetCells()
    {
        var cells = new List<Cell>();
        MapTraversal.allCells(cell =>
        {
            if (cell.entityLayers.Count == 0 && cell.entity?.skill.type == SkillType.Base) cells.Add(cell);
        });
        Shuffle.exe(cells);
        return cells;
    }

    /// <summary>One new booster per carried kind, in the hand-over's order, at most <paramref name="max"/>; unknown kinds are skipped.</summary>
    public static List<Entity> genEntities(int max)
    {
        var list = new List<Entity>();
        foreach (var kind in LevelParam.ins.entitiesCarried.Keys)
        {
            if (list.Count >= max) break;
            var e = EntityFactory.create(kind);
            if (e == null)
            {
                Log.Warning($"carried-in booster \"{kind}\" is not in the entity table");
                continue;
            }
            list.Add(e);
        }
        return list;
    }

    /// <summary>Lays the boosters out in the carrier, 40 apart.</summary>
    public static void put(Ui.UiCarrier carrier, List<Entity> entities)
    {
        for (var i = 0; i < entities.Count; i++)
        {
            if (entities[i].presentation.root is not { } root || carrier.horizontal == null) continue;
            root.SetParent(carrier.horizontal, false);
            root.LocalPosition = new Vector3(i * 40, 20, 0);
        }
    }

    /// <summary>The boosters fly 0.16 s apart; when the last has landed the hints start and the drop completes.</summary>
    public static void jumpToBoard(List<Entity> entities, List<Cell> cells)
    {
        var landed = 0;
        void land()
        {
            landed++;
            if (landed < entities.Count) return;
            finish();
        }
        if (entities.Count == 0)
        {
            finish();
            return;
        }
        var seq = BoardTimer.sequence(bound: false);
        for (var i = 0; i < entities.Count; i++)
        {
            var (e, cell) = (entities[i], cells[i]);
            seq.AppendCallback(PropTurn.guard(() => entityFly(e, cell, land)));
            seq.AppendInterval(gap);
        }
    }

    /// <summary>One booster's flight to its cell; it replaces the cell's piece on landing.</summary>
    public static void entityFly(Entity entity, Cell cell, Action onComplete)
    {
        void landing()
        {
            entityReplace(entity, cell);
            onComplete();
            EntityAnimPlay.landing(entity);
            Sound.ins.carriedLanding();
        }
        var node = entity.presentation.root;
        if (node == null || MapNode.ins.effect == null)
        {
            landing();
            return;
        }
        node.SetParent(MapNode.ins.effect, true);
        Tweens.RotateTo(node, 0, 0.2f);
        var light = ImageCache.ins.get(trailLight);
        light.Enabled = false;
        light.Node.SetParent(node, false);
        light.Node.LocalPosition = Vector3.Zero;
        light.Node.GetComponent<TrailRenderer>()?.Clear();
        BoardTimer.delay(landingEffectAt, () => PropEffect.at(landingEffect, MapNode.ins.entityLayer0, cell));
        CarrierPresentationCtrl.move(node, node.LocalPosition, PropEffect.cellPos(cell)).OnComplete(PropTurn.guard(() =>
        {
            landing();
            BoardTimer.unbound(0.5f, () => ImageCache.ins.put(light, trailLight));
        }));
    }

    /// <summary>The cell's piece goes to the pool; the booster takes the cell.</summary>
    public static void entityReplace(Entity entity, Cell cell) => EntityReplace.exe(cell.entity, entity, cell);

    private static void finish()
    {
        HintCtrl.ins.start();
        FlowState.ins.isRunning = false;
        onComplete?.Invoke();
    }
}

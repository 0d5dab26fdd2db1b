/*
 * Replays the records kept by PlayerAccesss.load onto the loaded scene. exe destroys the targets
 * of Clear actions and rebuilds the chosen variant of Build actions; Replace records stay, with no
 * change to the scene. A build that cannot be restored loses its record, so the action counts as
 * undone again. The markers, articles and walk graph must be loaded before.
 */
using System.Globalization;
using Engine;

namespace Game2;

/// <summary>Puts the saved construction back into the scene at boot.</summary>
public static class Recovery
{
    public static void exe()
    {
        var records = Player.ins.ActionInfoList;
        // Works on a copy, because failed builds are removed from records inside the loop.
        foreach (var info in records.Values.ToArray())
        {
            // At boot this lookup finds each id, since load dropped those without a marker.
            var action = CfgAction.ins.data[info.id];
            if (action.actionType == ActionType.Clear) clear(action);
            else if (action.actionType == ActionType.Build && !build(action, info))
                records.Remove(info.id);
        }
    }

    public static void clear(CfgAction.Item action)
    {
        if (action.toClear is not { IsDestroyed: false } node) return;
        ZOrder.ins.remove(node);
        node.Destroy();
    }

    private static bool build(CfgAction.Item action, ActionInfo info)
    {
        if (!CfgArticle.ins.data2.TryGetValue(action.articleId, out var article))
        {
            Log.Error($"saved build \"{info.id}\": article \"{action.articleId}\" does not exist; the record is dropped");
            return false;
        }
        // With three variants "0" to "2" pass, while "3", "-1" and a blank are refused.
        if (!int.TryParse(info.articlePresentationId, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i) ||
            i < 0 || i >= article.presentaionList.Count)
        {
            Log.Error($"saved build \"{info.id}\": variant \"{info.articlePresentationId}\" is not one of the {article.presentaionList.Count} of \"{action.articleId}\"; the record is dropped");
            return false;
        }
        var obj = Resources.Instantiate(article.presentaionList[i]);
        if (obj == null)
        {
            Log.Error($"saved build \"{info.id}\": the template \"{article.presentaionList[i]}\" does not load; the record is dropped");
            return false;
        }
        obj.SetActive(true);
        place(obj, action);
        ZOrder.ins.add(obj);
        // Comes after the checks, so a dropped record blocks no cells.
        ObstacleSetter.set(action.pos.X, action.pos.Y, article.tileScopeOffsetX, article.tileScopeOffsetY, article.tileScopeWidth, article.tileScopeHeight);
        return true;
    }

    /// <summary>Puts an article under the action's parent, on the walk vertex nearest the marker.</summary>
    public static void place(Node obj, CfgAction.Item action)
    {
        obj.SetParent(action.parent ?? WorldNode.ins.sort, false);
        var v = VertexFind.nearest(action.pos.X, action.pos.Y)!;
        obj.LocalPosition = new System.Numerics.Vector3(v.pos.X, v.pos.Y, 0);
    }
}

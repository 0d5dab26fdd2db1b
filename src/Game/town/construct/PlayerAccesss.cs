/*
 * Turns the records in Player into one string and back. load needs the markers in CfgAction, since
 * it checks each id against them; whether a variant is usable is left to Recovery. save writes
 * both keys from Player's present state.
 */
using System.Text;
using Engine;

namespace Game2;

/// <summary>The construction state in the user data: "Game2_Progress" and "Game2_ConstructInfoList" ("id,articleId,variant|...").</summary>
public static class PlayerAccesss
{
    public const string keyProgress = "Game2_Progress";
    public const string keyConstruct = "Game2_ConstructInfoList";

    /// <summary>Reads both keys. A record that no longer fits the scene is logged and dropped, so an old save never stops the town.</summary>
    public static void load()
    {
        var player = Player.ins;
        player.progress = MV.UserData.getInt(keyProgress, 0);
        var text = MV.UserData.getString(keyConstruct, "");
        if (text.Length == 0) return;
        foreach (var item in text.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            var pieces = item.Split(',');
            string id = pieces[0].Trim();
            if (!CfgAction.ins.data.TryGetValue(id, out var action))
            {
                Log.Error($"{keyConstruct}: record \"{item}\" names no construction marker; it is dropped");
                continue;
            }
            var info = new ActionInfo { id = id };
            if (action.actionType == ActionType.Build)
            {
                // The article id in the save is not read: the marker's present one counts, so a
                // build follows a marker whose article changed.
                info.articleId = action.articleId;
                // A missing variant becomes blank, which Recovery cannot parse, so it drops the
                // record.
                info.articlePresentationId = pieces.Length > 2 ? pieces[2].Trim() : "";
            }
            if (!player.ActionInfoList.TryAdd(id, info))
                Log.Error($"{keyConstruct}: action \"{id}\" is recorded twice; the later record is dropped");
        }
    }

    public static void save()
    {
        MV.UserData.setInt(keyProgress, Player.ins.progress);
        MV.UserData.setString(keyConstruct, text());
        MV.UserData.save();
    }

    public static string text()
    {
        var sb = new StringBuilder();
        // Null fields append nothing: a cleared "a7" gives "a7,,|", a built one "a7,b2,1|". load
        // skips the empty piece after the last bar.
        foreach (var info in Player.ins.ActionInfoList.Values)
            sb.Append(info.id).Append(',').Append(info.articleId).Append(',').Append(info.articlePresentationId).Append('|');
        return sb.ToString();
    }
}

namespace Common;

/// <summary>The story dialogue: group id to its lines in order.</summary>
public sealed class CfgDialogue
{
    public static readonly CfgDialogue ins = new();

    public readonly Dictionary<string, List<Item>> data = new();

    public sealed class Item
    {
        public string str = "";
        /// <summary>"l", "r", or another side word in lower case.</summary>
        public string rolePos = "";
        public string nameId = "";
        public string avatarId = "";
    }

    /// <summary>"l"/"left" → "l", "r"/"right" → "r", anything else lower-cased.</summary>
    public static string rolePosOf(string text)
    {
        var pos = text.ToLowerInvariant();
        return pos switch { "l" or "left" => "l", "r" or "right" => "r", _ => pos };
    }
}

/// <summary>Which dialogue group plays where: level id + "_" + trigger point to record.</summary>
public sealed class CfgDialogueTrigger
{
    public static readonly CfgDialogueTrigger ins = new();

    public readonly Dictionary<string, Dictionary<string, string>> data = new();

    /// <summary>The "GroupId" of the trigger of that level and point, or null.</summary>
    public string? getGroupId(string levelId, string triggerPoint) =>
        data.TryGetValue(levelId + "_" + triggerPoint, out var record) && record.TryGetValue("GroupId", out var group) ? group : null;
}

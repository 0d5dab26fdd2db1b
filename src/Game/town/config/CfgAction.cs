/*
 * Holds what MapLoader copies from the scene's markers, keyed by marker name, for the boot checks,
 * the prompts and the restore.
 */
using System.Numerics;
using Engine;

namespace Game2;

public enum ActionType { Build = 0, Clear = 1, Replace = 2 }

/// <summary>The construction actions by id, from the scene's markers.</summary>
public sealed class CfgAction
{
    public static CfgAction ins = new();
    public readonly OrderedDictionary<string, Item> data = new();

    public sealed class Item
    {
        public string id = "";
        public Vector3 pos;
        public ActionType actionType;
        public int cost;
        public string articleId = "";
        public Node? toClear;
        public string name = "";
        /// <summary>
        /// Null places a built article under WorldNode's sort node.
        /// </summary>
        public Node? parent;
    }
}

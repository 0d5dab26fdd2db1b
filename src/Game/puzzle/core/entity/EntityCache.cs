using Engine;

namespace Game;

/// <summary>The pool of idle entities, filed by kind id. Every piece enters and leaves the board through it.</summary>
public sealed class EntityCache
{
    public static readonly EntityCache ins = new();

    public readonly Dictionary<string, Stack<Entity>> data = new();

    /// <summary>
    /// An idle entity filed under <paramref name="id"/> exactly, reset as new; otherwise a new one from
    /// the factory (so a request by alias always makes a new entity). None for an unknown kind.
    /// </summary>
    public Entity? get(string id)
    {
        if (data.TryGetValue(id, out var stack) && stack.Count > 0)
        {
            var e = stack.Pop();
            EntityReset.exe(e);
            return e;
        }
        return EntityFactory.create(id);
    }

    /// <summary>Files an entity that the caller has taken off the board; a second put of the same entity is refused.</summary>
    public void put(Entity e)
    {
        if (!data.TryGetValue(e.kindId, out var stack)) data[e.kindId] = stack = new Stack<Entity>();
        e.presentation.root?.SetActive(false);
        if (stack.Contains(e))
        {
            Log.Warning("EntityCache 重复添加：" + e.kindId);
            return;
        }
        stack.Push(e);
        EntityReset.killTweens(e);
    }

    public void clear() => data.Clear();
}

using Engine;

namespace Game;

public static class EntityIcon
{
    /// <summary>
    /// The picture of a kind: the sprite of the first image in its template, else the sprite at
    /// "Entity/Icon/" followed by the id, else none.
    /// </summary>
    public static Sprite? get(string id)
    {
        var sprite = EntityFactory.getPretentationPrefab(id)?.GetComponentInChildren<Image>(includeInactive: true)?.Sprite;
        return sprite ?? Resources.Load<Sprite>("Entity/Icon/" + id);
    }
}

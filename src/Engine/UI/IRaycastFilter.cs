using System.Numerics;

namespace Engine;

/// <summary>A component on a graphic's node or an ancestor that can refuse pointer hits at some points.</summary>
public interface IRaycastFilter
{
    bool IsRaycastLocationValid(Vector2 screen);
}

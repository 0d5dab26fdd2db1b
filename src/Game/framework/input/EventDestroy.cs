using Engine;

namespace MV;

/// <summary>Calls a callback when its node is destroyed, scene unloads included.</summary>
public class EventDestroy : Component
{
    public Action? onDestroy;

    protected override void OnDestroy() => onDestroy?.Invoke();
}

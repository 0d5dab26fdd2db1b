using Engine;

namespace MV;

/// <summary>Relays the frame tick to a callback while its node is active and it is enabled.</summary>
public class EventUpdate : Component
{
    public Action? onUpdate;

    protected override void Update() => onUpdate?.Invoke();
}

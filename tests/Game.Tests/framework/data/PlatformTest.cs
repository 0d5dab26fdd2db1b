using Engine;

namespace Game.Tests.Framework.Data;

/// <summary>A game test that may switch <see cref="Platform.Id"/>; the platform is put back afterwards.</summary>
public abstract class PlatformTest : GameTest
{
    private readonly RuntimePlatform _platform = Platform.Id;

    public override void Dispose()
    {
        Platform.Id = _platform;
        base.Dispose();
    }
}

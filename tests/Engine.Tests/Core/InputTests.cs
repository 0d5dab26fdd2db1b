using System.Numerics;
using Engine;

namespace Engine.Tests.Core;

/// <summary>What the back end reports shows at the next frame: pointer movement and the middle button.</summary>
public class InputTests : EngineTest
{
    [Fact]
    public void TheDeltaIsTheMovementSinceTheLastFrameAndTheMiddleButtonShowsAtTheNextFrame()
    {
        Input.SetPointer(new Vector2(100, 200), false);
        Input.SetMiddleButton(true);
        Assert.False(Input.MiddleHeld);
        Runtime.Step();
        Assert.True(Input.MiddleHeld);
        Input.SetPointer(new Vector2(130, 190), false);
        Runtime.Step();
        Assert.Equal(new Vector2(30, -10), Input.PointerDelta);
        Runtime.Step();
        Assert.Equal(Vector2.Zero, Input.PointerDelta);
        Assert.True(Input.MiddleHeld);   // held until reported released

        Input.SetMiddleButton(false);
        Runtime.Step();
        Assert.False(Input.MiddleHeld);
        Input.SetMiddleButton(true);
        Runtime.Reset();
        Runtime.Step();
        Assert.False(Input.MiddleHeld);
    }
}

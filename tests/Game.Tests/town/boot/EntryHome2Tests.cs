using System.Numerics;
using Engine;
using static Game.Tests.Town.TownFixture;

namespace Game.Tests.Town.Boot;

/// <summary>The middle mouse button slides the main camera over the ground while it is held.</summary>
public class EntryHome2Tests : TownTest
{
    [Fact]
    public void TheMiddleButtonMovesTheMainCameraAgainstTheMouseKeepingItsHeight()
    {
        UseShippedTown(DataDir);
        BootTown();
        Input.SetMiddleButton(true);
        Input.SetPointer(new Vector2(500, 500), false);
        Runtime.Step();   // the town has no camera: nothing to move

        var node = new Node("Main Camera") { Tag = Camera3D.MainTag };
        node.Position = new Vector3(0, 10, 0);
        node.AddComponent<Camera3D>().Pitch = 45;
        Input.SetPointer(new Vector2(504, 502), false);
        Runtime.Step();
        // 0.5 × (−2 × forward − 4 × right), forward (0, −√½, √½), right (1, 0, 0); y kept
        Assert.Equal(-2f, node.Position.X, 4);
        Assert.Equal(10f, node.Position.Y, 4);
        Assert.Equal(-MathF.Sqrt(0.5f), node.Position.Z, 4);

        Input.SetPointer(new Vector2(504, 502), false);   // no movement
        Runtime.Step();
        Input.SetMiddleButton(false);
        Input.SetPointer(new Vector2(600, 600), false);
        Runtime.Step();
        Assert.Equal(-2f, node.Position.X, 4);
    }
}

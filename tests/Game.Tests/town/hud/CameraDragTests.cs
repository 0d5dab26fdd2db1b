/*
 * Tests how UiTouch_1 drags a 3D camera over flat ground, with the pointer set by hand and one
 * Runtime.Step per move. The constructor builds the canvas, touch area and ground collider before
 * calling init, and leaves the camera to MainCamera so that one test can run without it. The drag
 * is judged by a ray cast through the pointer, which must keep hitting the point first grabbed.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Town.Hud;

using Game2;

/// <summary>The camera drag on "Canvas/Touch": the grabbed ground point stays under the pointer.</summary>
public class CameraDragTests : GameTest
{
    private readonly UiTouch_1 _touch = new();

    public CameraDragTests()
    {
        var canvas = new Node("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        var area = new Node("Touch", canvas) { SizeDelta = new Vector2(1080, 1920) };
        area.Position = new Vector3(540, 960, 0);
        area.AddComponent<Image>();
        new Node("Ground").AddComponent<BoxCollider>().Size = new Vector3(1000, 0.1f, 1000);
        _touch.init();
    }

    private static Camera3D MainCamera()
    {
        var node = new Node("Main Camera") { Tag = Camera3D.MainTag };
        node.Position = new Vector3(3, 20, -20);
        var cam = node.AddComponent<Camera3D>();
        cam.Pitch = 45;
        cam.Yaw = 20;
        return cam;
    }

    /// <summary>
    /// Value throws when the ray misses, so each use also demands a ground hit.
    /// </summary>
    private static Vector3 GroundUnderPointer(Camera3D cam) =>
        Physics3D.RaycastScreen(Input.PointerPosition, cam)!.Value.Point;

    [Fact]
    public void TheGroundPointGrabbedAtThePressFollowsThePointer()
    {
        var cam = MainCamera();
        var from = new Vector2(400, 700);
        Input.SetPointer(from, true);
        Runtime.Step();
        Vector3? grabbed = null;
        for (int i = 1; i <= 6; i++)
        {
            Input.SetPointer(from + new Vector2(30, -20) * i, true);
            Runtime.Step();
            Assert.True(_touch.isDrag);
            // Stored on the first move only; later steps compare with that same point, so an error
            // adding up from step to step would show.
            grabbed ??= _touch.hitPos;
            Assert.True(Vector3.Distance(grabbed!.Value, GroundUnderPointer(cam)) < 0.01f, $"step {i}");
        }
        Assert.NotEqual(new Vector3(3, 20, -20), cam.Position);
        // The drag slides the camera level: its height stays 20.
        Assert.Equal(20, cam.Position.Y, 3);
        Input.SetPointer(from, false);
        Runtime.Step();
        Assert.False(_touch.isDrag);
    }

    [Fact]
    public void WithoutACameraADragMovesNothing()
    {
        Input.SetPointer(new Vector2(400, 700), true);
        Runtime.Step();
        Input.SetPointer(new Vector2(500, 700), true);
        Runtime.Step();
        Assert.True(_touch.isDrag);
        Assert.Null(_touch.hitPos);
    }
}

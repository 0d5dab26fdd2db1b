using System.Numerics;
using Engine;

namespace Game2;

/// <summary>The town scene's entry: boots the town when the scene starts; the middle mouse button moves the main camera.</summary>
public sealed class EntryHome2 : Component
{
    protected override void Start()
    {
        // Started directly, the town releases the built-in data first, as the start-up would.
        Common.InbuiltResRelease.thenRun(Init.exe);
    }

    protected override void Update()
    {
        if (Input.MiddleHeld && Camera3D.Main is { } cam) moveCamera(cam, Input.PointerDelta);
    }

    /// <summary>Moves the camera over the ground against the mouse movement: height kept, only x and z change.</summary>
    private static void moveCamera(Camera3D cam, Vector2 mouse)
    {
        var move = 0.5f * (-(mouse.Y * cam.Forward) - mouse.X * cam.Right);
        var p = cam.Node.Position;
        cam.Node.Position = new Vector3(p.X + move.X, p.Y, p.Z + move.Z);
    }
}

/*
 * Checks the camera's conversions between world points, screen points and rays, and which collider
 * such a ray hits. The Camera and Collider helpers put components on new nodes. Some tests go
 * through Physics3D.RaycastScreen, which is given no camera and so depends on the scene having
 * one, while the box test calls Intersect directly with a hand-made ray. At zero yaw and pitch the
 * view looks along +Z, so distances in the tests can be read from the z coordinates.
 */
using System.Numerics;

namespace Engine.Tests.World3D;

/// <summary>The perspective camera's view of the screen and rays from screen points into the colliders.</summary>
public class RaycastTests : EngineTest
{
    /// <summary>
    /// Tags the camera as main unless the caller passes another tag, so a test with one camera
    /// needs no further setup.
    /// </summary>
    private static Camera3D Camera(Vector3 at, float yaw = 0, float pitch = 0, string tag = Camera3D.MainTag)
    {
        var node = new Node("Camera") { Tag = tag };
        node.Position = at;
        var cam = node.AddComponent<Camera3D>();
        cam.Yaw = yaw;
        cam.Pitch = pitch;
        return cam;
    }

    private static T Collider<T>(string name, Vector3 at, Node? parent = null) where T : Collider, new()
    {
        var node = new Node(name, parent);
        node.Position = at;
        return node.AddComponent<T>();
    }

    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(90f, 1f, 0f)]
    [InlineData(180f, 0f, -1f)]
    [InlineData(-90f, -1f, 0f)]
    public void YawTurnsTheViewAboutTheVerticalAxis(float yaw, float x, float z)
    {
        // Positive yaw turns from +Z towards +X: 90 gives (1, 0, 0) and -90 gives (-1, 0, 0).
        var cam = Camera(Vector3.Zero, yaw);
        var f = cam.Forward;
        Assert.Equal(x, f.X, 4);
        Assert.Equal(0, f.Y, 4);
        Assert.Equal(z, f.Z, 4);
        // screen right is a quarter turn clockwise seen from above, and up stays up
        Assert.Equal(0, Vector3.Dot(cam.Right, f), 4);
        Assert.True(cam.Up.Y > 0.99f);
    }

    [Fact]
    public void ScreenPointsAndRaysAgree()
    {
        var cam = Camera(new Vector3(2, 10, -4), yaw: 20, pitch: 40);
        foreach (var world in new[] { new Vector3(3, 0, 8), new Vector3(-1, 2, 12), new Vector3(6, 0, 20) })
        {
            // Projects the point and casts a ray back through the result. The depth is lost on the
            // way, so the direction from the camera is compared and not the point itself.
            var screen = cam.WorldToScreenPoint(world)!.Value;
            var ray = cam.ScreenPointToRay(screen);
            var toPoint = Vector3.Normalize(world - cam.Position);
            Assert.True(Vector3.Dot(ray.Direction, toPoint) > 0.99999f, $"{world} -> {screen}");
        }
        // This point lies behind the camera, where a projection has no meaning, so the result is
        // null and not a mirrored position.
        Assert.Null(cam.WorldToScreenPoint(new Vector3(2, 10, -20)));
        // the centre of the screen looks along the camera's forward
        var centre = cam.ScreenPointToRay(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        Assert.True(Vector3.Dot(centre.Direction, cam.Forward) > 0.99999f);
        // points to the right of the view land right of the centre, higher ones higher
        var right = cam.WorldToScreenPoint(cam.Position + cam.Forward * 10 + cam.Right)!.Value;
        var up = cam.WorldToScreenPoint(cam.Position + cam.Forward * 10 + cam.Up)!.Value;
        Assert.True(right.X > Screen.Width / 2f && up.Y > Screen.Height / 2f);
    }

    [Fact]
    public void TheNearestActiveColliderOnTheRayIsHit()
    {
        var cam = Camera(new Vector3(0, 0, 0));
        var near = Collider<SphereCollider>("Near", new Vector3(0, 0, 5));
        var far = Collider<BoxCollider>("Far", new Vector3(0, 0, 9));
        var screenCentre = new Vector2(Screen.Width / 2f, Screen.Height / 2f);

        var hit = Physics3D.RaycastScreen(screenCentre)!.Value;
        Assert.Same(near.Node, hit.Node);
        // The ray meets the sphere's surface and not its centre: 5 less a default radius of 0.5.
        // The box below gives 9 - 0.5 = 8.5 in the same way.
        Assert.Equal(4.5f, hit.Distance, 3);

        // Deactivating the node and, further down, disabling the component must both take a
        // collider out of the raycast.
        near.Node.SetActive(false);
        hit = Physics3D.RaycastScreen(screenCentre)!.Value;
        Assert.Same(far.Node, hit.Node);
        Assert.Equal(8.5f, hit.Distance, 3);

        far.Enabled = false;
        Assert.Null(Physics3D.RaycastScreen(screenCentre));
        // Enabled again so that the misses that follow come from the ray and the far plane, not
        // from a disabled collider.
        far.Enabled = true;
        // off to the side of both: a miss; beyond the far plane: a miss
        Assert.Null(Physics3D.RaycastScreen(new Vector2(0, 0)));
        // The box's front face is at 8.5, just past the new far plane, and the sphere's node is
        // still inactive.
        cam.Far = 8;
        Assert.Null(Physics3D.RaycastScreen(screenCentre));
    }

    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(0.9f, 0.9f, true)]
    [InlineData(1.1f, 0f, false)]
    public void RaysHitBoxesWithinTheirExtent(float x, float y, bool hits)
    {
        var box = Collider<BoxCollider>("Box", new Vector3(0, 0, 10));
        // A size of 2 reaches 1 to either side of the centre, so 0.9 is inside and 1.1 is outside.
        box.Size = new Vector3(2, 2, 2);
        var ray = new Ray3(new Vector3(x, y, 0), Vector3.UnitZ);
        Assert.Equal(hits, box.Intersect(ray) is not null);
        // a ray from inside hits at once
        Assert.Equal(0f, box.Intersect(new Ray3(new Vector3(0, 0, 10), Vector3.UnitX)));
    }

    [Fact]
    public void TheTaggedCameraIsMainWhateverIsEnabledLater()
    {
        var main = Camera(Vector3.Zero);
        var design = Camera(Vector3.One, tag: "");
        Assert.Same(main, Camera3D.Main);
        // With the tagged camera gone, Main falls back to the one that remains instead of becoming
        // null.
        main.Node.Destroy();
        Assert.Same(design, Camera3D.Main);
    }
}

using Engine;
using System.Numerics;

namespace Game.Tests.Framework.Ui;

/// <summary>Builds small UI trees for widget tests.</summary>
internal static class UiFixture
{
    /// <summary>A root canvas over the reference screen; its local origin is the screen centre.</summary>
    public static Node Canvas()
    {
        var canvas = new Node("Canvas");
        canvas.AddComponent<Engine.Canvas>();
        canvas.AddComponent<CanvasScaler>();
        return canvas;
    }

    /// <summary>A node with a hit-taking image of <paramref name="size"/> centred at the local point.</summary>
    public static Node Hit(string name, Node parent, float size = 200, Vector2 at = default)
    {
        var n = new Node(name, parent) { SizeDelta = new Vector2(size), LocalPosition = new Vector3(at, 0) };
        n.AddComponent<Image>();
        return n;
    }

    /// <summary>
    /// Adds the slash paths under <paramref name="root"/>; a name starting with "!" is made inactive.
    /// The last node of each path gets a button when <paramref name="withButtons"/>.
    /// </summary>
    public static void Paths(Node root, bool withButtons, params string[] paths)
    {
        foreach (var path in paths)
        {
            var cur = root;
            var parts = path.Split('/');
            for (int i = 0; i < parts.Length; i++)
            {
                bool inactive = parts[i].StartsWith('!');
                var name = parts[i].TrimStart('!');
                var next = cur.Find(name) ?? new Node(name, cur);
                if (inactive) next.SetActive(false);
                if (withButtons && i == parts.Length - 1 && next.GetComponent<Button>() == null) next.AddComponent<Button>();
                cur = next;
            }
        }
    }

    /// <summary>A press (and release when <paramref name="release"/>) at a screen point, a frame each.</summary>
    public static void Tap(Vector2 screen, bool release = true)
    {
        Engine.Input.SetPointer(screen, true);
        Runtime.Step();
        if (!release) return;
        Engine.Input.SetPointer(screen, false);
        Runtime.Step();
    }

    public static readonly Vector2 Centre = new(Screen.DefaultWidth / 2f, Screen.DefaultHeight / 2f);
}

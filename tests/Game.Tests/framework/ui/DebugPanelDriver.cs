using System.Numerics;
using Engine;

namespace Game.Tests.Framework.Ui;

/// <summary>Presses the controls of a developer panel through the engine's pointer, as a developer would.</summary>
public static class DebugPanelDriver
{
    public static Vector2 ScreenOf(Node n) => new(n.Position.X, n.Position.Y);

    /// <summary>Taps the button at <paramref name="path"/>; fails when the tap reaches no click of it.</summary>
    public static void Press(Node root, string path)
    {
        var node = root.Find(path) ?? throw new Xunit.Sdk.XunitException($"no control \"{path}\" under \"{root.Path}\"");
        Assert.True(node.ActiveInHierarchy, $"\"{path}\" is not shown");
        var clicked = false;
        void mark() => clicked = true;
        var button = node.GetComponent<Button>()!;
        button.OnClick.AddListener(mark);
        Tap(ScreenOf(node));
        button.OnClick.RemoveListener(mark);
        Assert.True(clicked, $"the tap at \"{path}\" did not reach its button");
    }

    /// <summary>Focuses the input field at <paramref name="path"/> by a tap, clears it and types <paramref name="text"/>.</summary>
    public static void Type(Node root, string path, string text)
    {
        var node = root.Find(path) ?? throw new Xunit.Sdk.XunitException($"no input field \"{path}\"");
        Tap(ScreenOf(node));
        Assert.Same(node.GetComponent<InputField>(), InputField.Focused);
        Engine.Input.Type(new string('\b', 64) + text);
        Runtime.Step(1);
    }

    public static void Tap(Vector2 at)
    {
        Engine.Input.SetPointer(at, true);
        Runtime.Step(2);
        Engine.Input.SetPointer(at, false);
        Runtime.Step(2);
    }
}

using System.Numerics;
using Engine;

namespace Game2;

public static class RoleSpeak
{
    /// <summary>A speech bubble over the role for a time. It is shown before it joins the figure, so showing it wakes nothing else.</summary>
    public static void exe(Role role, string text, float duration)
    {
        var speak = Common.UiSpeak.create("");
        speak.root.Name = "UiSpeak";
        speak.show(duration);
        speak.root.SetParent(role.presentaion.root, false);
        speak.root.LocalPosition = new Vector3(0, 128, 0);
        standOnTail(speak.root);
        speak.text.Content = text;
    }

    /// <summary>Moves the bubble's pivot to its tail's tip, so the bubble floats above the head rather than over the face.</summary>
    private static void standOnTail(Node bubble)
    {
        var tail = new Vector2(0.1f, 0f);
        var shift = (bubble.Pivot - tail) * bubble.SizeDelta;
        bubble.Pivot = tail;
        foreach (var child in bubble.Children) child.LocalPosition += new Vector3(shift, 0);
    }
}

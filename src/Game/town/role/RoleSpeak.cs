using System.Numerics;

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
        // The bubble stands on its tail, so it floats above the head rather than over the face.
        speak.root.Pivot = new Vector2(0.12f, 0f);
        speak.text.Content = text;
    }
}

using System.Numerics;

namespace Engine;

/// <summary>
/// The pointer as the back end (or a test) reports it, in canvas pixels:
/// origin bottom-left, y up, 1080 by 1920 for the reference canvas.
/// </summary>
public static class Input
{
    public static Vector2 PointerPosition { get; private set; }
    public static bool PointerHeld { get; private set; }
    public static bool PointerDown { get; private set; }
    public static bool PointerUp { get; private set; }
    /// <summary>How far the pointer moved since the last frame.</summary>
    public static Vector2 PointerDelta { get; private set; }
    /// <summary>The middle mouse button is held (a desktop mouse only).</summary>
    public static bool MiddleHeld { get; private set; }
    /// <summary>The back key (a phone's back button, Escape on a desktop) was pressed since the last frame.</summary>
    public static bool BackPressed { get; private set; }

    /// <summary>Characters typed since the last frame ('\b' for a backspace).</summary>
    public static string TypedText { get; private set; } = "";

    private static bool _reportedHeld, _reportedBack, _reportedMiddle;
    private static readonly System.Text.StringBuilder _typed = new();
    private static Vector2 _reportedPos;

    /// <summary>Reports the pointer; the state takes effect at the next frame.</summary>
    public static void SetPointer(Vector2 position, bool held)
    {
        _reportedPos = position;
        _reportedHeld = held;
    }

    /// <summary>Reports the middle mouse button; the state takes effect at the next frame.</summary>
    public static void SetMiddleButton(bool held) => _reportedMiddle = held;

    /// <summary>Reports a press of the back key; it shows in the next frame.</summary>
    public static void PressBack() => _reportedBack = true;

    /// <summary>Reports typed characters; they show in the next frame.</summary>
    public static void Type(string chars) => _typed.Append(chars);

    internal static void BeginFrame()
    {
        TypedText = _typed.ToString();
        _typed.Clear();
        BackPressed = _reportedBack;
        _reportedBack = false;
        PointerDown = _reportedHeld && !PointerHeld;
        PointerUp = !_reportedHeld && PointerHeld;
        PointerHeld = _reportedHeld;
        MiddleHeld = _reportedMiddle;
        PointerDelta = _reportedPos - PointerPosition;
        PointerPosition = _reportedPos;
    }

    internal static void Reset()
    {
        _reportedHeld = PointerHeld = PointerDown = PointerUp = _reportedBack = BackPressed = _reportedMiddle = MiddleHeld = false;
        _reportedPos = PointerPosition = PointerDelta = Vector2.Zero;
        _typed.Clear();
        TypedText = "";
    }
}

using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// The mouse as the window's own events report it: position in window pixels, the left and the middle button.
/// Absolute moves (a tablet, a remote desktop, an automation tool) arrive as motion events while
/// the button is held, which the global mouse state does not follow.
/// </summary>
internal sealed class WindowPointer
{
    private readonly Sdl.EventFilter _filter; // held here: the library keeps only a pointer to it

    private WindowPointer()
    {
        _filter = OnEvent;
    }

    /// <summary>Window pixels from the top-left.</summary>
    public int X { get; private set; }
    public int Y { get; private set; }
    public bool Held { get; private set; }
    public bool MiddleHeld { get; private set; }
    /// <summary>Some event arrived: the position is known.</summary>
    public bool Seen { get; private set; }

    /// <summary>A pointer fed by the window's events, or null when they cannot be watched.</summary>
    public static WindowPointer? Watch()
    {
        var p = new WindowPointer();
        return Sdl.AddEventWatch(p._filter) ? p : null;
    }

    /// <summary>The button counts as released (the window lost focus).</summary>
    public void Release() => Held = MiddleHeld = false;

    // SDL_MouseMotionEvent and SDL_MouseButtonEvent: type at 0, button at 16 (buttons only), x at 20, y at 24.
    private int OnEvent(IntPtr userdata, IntPtr e)
    {
        var type = (uint)Marshal.ReadInt32(e, 0);
        if (type is not (Sdl.MouseMotion or Sdl.MouseButtonDown or Sdl.MouseButtonUp)) return 1;
        X = Marshal.ReadInt32(e, 20);
        Y = Marshal.ReadInt32(e, 24);
        Seen = true;
        if (type == Sdl.MouseMotion) return 1;
        var button = Marshal.ReadByte(e, 16);
        if (button == Sdl.ButtonLeft) Held = type == Sdl.MouseButtonDown;
        else if (button == Sdl.ButtonMiddle) MiddleHeld = type == Sdl.MouseButtonDown;
        return 1;
    }
}

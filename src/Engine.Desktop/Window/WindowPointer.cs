using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// The mouse as the window's own events report it: position in window pixels, the left and the middle button.
/// Absolute moves (a tablet, a remote desktop, an automation tool) arrive as motion events while
/// the button is held, which the global mouse state does not follow. Left-button presses and releases
/// are handed out one a frame, each at the place it happened, so a click shorter than a frame (a touch
/// pad's tap) is still a press and then a release.
/// </summary>
internal sealed class WindowPointer
{
    private const int MaxPending = 16;

    private readonly Sdl.EventFilter _filter; // held here: the library keeps only a pointer to it
    private readonly Queue<(int x, int y, bool held)> _pending = new();
    private int _x, _y;
    private bool _held;

    internal WindowPointer()
    {
        _filter = OnEvent;
    }

    /// <summary>Window pixels from the top-left, as of the last frame taken.</summary>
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

    /// <summary>The state for the next frame: the oldest press or release not yet handed out, else where the pointer is now.</summary>
    public void NextFrame()
    {
        if (_pending.TryDequeue(out var change)) (X, Y, Held) = change;
        else (X, Y, Held) = (_x, _y, _held);
    }

    /// <summary>The button counts as released (the window lost focus).</summary>
    public void Release()
    {
        _pending.Clear();
        _held = Held = MiddleHeld = false;
    }

    internal void Move(int x, int y)
    {
        (_x, _y) = (x, y);
        Seen = true;
    }

    internal void Button(int x, int y, bool down)
    {
        Move(x, y);
        if (down == _held) return;
        _held = down;
        if (_pending.Count < MaxPending) _pending.Enqueue((x, y, down));
    }

    // SDL_MouseMotionEvent and SDL_MouseButtonEvent: type at 0, button at 16 (buttons only), x at 20, y at 24.
    private int OnEvent(IntPtr userdata, IntPtr e)
    {
        var type = (uint)Marshal.ReadInt32(e, 0);
        if (type is not (Sdl.MouseMotion or Sdl.MouseButtonDown or Sdl.MouseButtonUp)) return 1;
        int x = Marshal.ReadInt32(e, 20), y = Marshal.ReadInt32(e, 24);
        if (type == Sdl.MouseMotion)
        {
            Move(x, y);
            return 1;
        }
        var button = Marshal.ReadByte(e, 16);
        if (button == Sdl.ButtonLeft) Button(x, y, type == Sdl.MouseButtonDown);
        else
        {
            Move(x, y);
            if (button == Sdl.ButtonMiddle) MiddleHeld = type == Sdl.MouseButtonDown;
        }
        return 1;
    }
}

using Engine;
using System.Numerics;

namespace MV.Ui;

/// <summary>
/// Reads the mouse (the engine's pointer) as finger 0: down, moves while held, up; leaving the
/// window while held reports out and ends the press.
/// </summary>
public class TouchInputStandaline
{
    public Action<TouchInputEventArg>? onDown;
    public Action<TouchInputEventArg>? onMove;
    public Action<TouchInputEventArg>? onUp;
    public Action<TouchInputEventArg>? onOut;
    public Vector2 pos;
    /// <summary>0 idle, 1 button held.</summary>
    public int state;
    public TouchInputEventArg arg;

    public void update()
    {
        var mouse = Input.PointerPosition;
        if (state == 0)
        {
            if (!Input.PointerDown) return;
            arg.position = mouse;
            onDown?.Invoke(arg);
            state = 1;
            pos = mouse;
            return;
        }
        if (Input.PointerUp)
        {
            arg.position = mouse;
            onUp?.Invoke(arg);
            state = 0;
            return;
        }
        if (mouse == pos) return;
        arg.position = mouse;
        if (mouse.X < 0 || mouse.Y < 0 || mouse.X > Screen.Width || mouse.Y > Screen.Height)
        {
            onOut?.Invoke(arg);
            state = 0;
            return;
        }
        pos = mouse;
        onMove?.Invoke(arg);
    }
}

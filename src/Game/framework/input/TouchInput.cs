using Engine;

namespace MV.Ui;

/// <summary>
/// Polled touch input with down, move, up and out callbacks. The desktop has no touch screen, so
/// the mouse reader is polled every frame; a platform with touches feeds <see cref="mobile"/>.
/// </summary>
public class TouchInput : Component
{
    public Action<TouchInputEventArg>? onDown;
    public Action<TouchInputEventArg>? onMove;
    public Action<TouchInputEventArg>? onUp;
    public Action<TouchInputEventArg>? onOut;
    public readonly TouchInputStandaline standaline = new();
    public readonly TouchInputMobile mobile = new();

    public TouchInput()
    {
        standaline.onDown = mobile.onDown = a => onDown?.Invoke(a);
        standaline.onMove = mobile.onMove = a => onMove?.Invoke(a);
        standaline.onUp = mobile.onUp = a => onUp?.Invoke(a);
        standaline.onOut = mobile.onOut = a => onOut?.Invoke(a);
    }

    protected override void Update() => standaline.update();
}

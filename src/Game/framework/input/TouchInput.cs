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
    public TouchInputStandaline standaline = null!;
    public TouchInputMobile mobile = null!;

    public TouchInput() => Wire();

    // a copy gets readers of its own
    protected override void OnCloned(CloneMap map) => Wire();

    private void Wire()
    {
        standaline = new TouchInputStandaline();
        mobile = new TouchInputMobile();
        standaline.onDown = mobile.onDown = a => onDown?.Invoke(a);
        standaline.onMove = mobile.onMove = a => onMove?.Invoke(a);
        standaline.onUp = mobile.onUp = a => onUp?.Invoke(a);
        standaline.onOut = mobile.onOut = a => onOut?.Invoke(a);
    }

    protected override void Update() => standaline.update();
}

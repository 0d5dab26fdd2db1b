using System.Numerics;

namespace MV.Ui;

/// <summary>Turns the touches of one frame into down, move, up and out calls by their phase.</summary>
public class TouchInputMobile
{
    public enum Phase { Began, Moved, Stationary, Ended, Canceled }

    /// <summary>One finger as the platform reports it for a frame.</summary>
    public readonly record struct Touch(int fingerId, Vector2 position, Phase phase);

    public Action<TouchInputEventArg>? onDown;
    public Action<TouchInputEventArg>? onMove;
    public Action<TouchInputEventArg>? onUp;
    public Action<TouchInputEventArg>? onOut;
    /// <summary>The one record refilled for every call.</summary>
    public TouchInputEventArg arg;

    public void update(IEnumerable<Touch> touches)
    {
        foreach (var t in touches)
        {
            arg.position = t.position;
            arg.id = t.fingerId;
            var call = t.phase switch
            {
                Phase.Began => onDown,
                Phase.Moved => onMove,
                Phase.Ended => onUp,
                Phase.Canceled => onOut,
                _ => null,
            };
            call?.Invoke(arg);
        }
    }
}

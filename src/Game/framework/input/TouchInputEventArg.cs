using System.Numerics;

namespace MV.Ui;

/// <summary>One touch report: the finger id (0 for the mouse) and its screen position in pixels.</summary>
public struct TouchInputEventArg
{
    public int id;
    public Vector2 position;
}

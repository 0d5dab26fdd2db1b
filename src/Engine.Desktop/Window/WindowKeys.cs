using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Engine.Desktop;

/// <summary>
/// Key presses from the window's own key events, so a press and release that both fall between two
/// frames still counts; a held key's repeats do not count again.
/// </summary>
public sealed class WindowKeys
{
    private readonly HashSet<Keys> _held = new();
    private readonly List<Keys> _pressed = new();

    public static WindowKeys Watch(GameWindow window)
    {
        var keys = new WindowKeys();
        window.KeyDown += (_, e) => keys.Down(e.Key);
        window.KeyUp += (_, e) => keys.Up(e.Key);
        return keys;
    }

    public void Down(Keys key)
    {
        if (_held.Add(key)) _pressed.Add(key);
    }

    public void Up(Keys key) => _held.Remove(key);

    public bool IsHeld(Keys key) => _held.Contains(key);

    /// <summary>The keys pressed since the last call, in order; the list is reused.</summary>
    public List<Keys> TakePresses(List<Keys> into)
    {
        into.Clear();
        into.AddRange(_pressed);
        _pressed.Clear();
        return into;
    }
}

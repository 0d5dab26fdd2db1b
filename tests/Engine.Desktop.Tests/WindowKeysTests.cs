/*
 * Checks that key presses are collected between reads, separately from which keys are held.
 */
using Microsoft.Xna.Framework.Input;

namespace Engine.Desktop.Tests;

public class WindowKeysTests
{
    [Fact]
    public void A_tap_within_one_frame_counts_once_and_a_held_keys_repeats_do_not()
    {
        var keys = new WindowKeys();
        var presses = new List<Keys>();
        // Escape is already up when presses are taken, so polling the held state alone would miss
        // it.
        keys.Down(Keys.Escape);
        keys.Up(Keys.Escape);
        keys.Down(Keys.LeftAlt);
        keys.Down(Keys.LeftAlt); // the system's key repeat
        keys.Down(Keys.Enter);
        Assert.Equal([Keys.Escape, Keys.LeftAlt, Keys.Enter], keys.TakePresses(presses));
        Assert.True(keys.IsHeld(Keys.LeftAlt));
        Assert.False(keys.IsHeld(Keys.Escape));
        // Taking presses empties them: the same list comes back without the earlier keys, though
        // Alt is still held.
        Assert.Empty(keys.TakePresses(presses));
        keys.Down(Keys.Escape);
        Assert.Equal([Keys.Escape], keys.TakePresses(presses));
    }
}

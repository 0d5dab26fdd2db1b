using Engine;

namespace Common;

/// <summary>The music and sound switches, stored in the user data as "True" or "False".</summary>
public static class UaAudio
{
    public const string KeyMusic = "MusicEnabled";
    public const string KeySound = "SoundEnabled";

    private static readonly List<MV.Audio2.Sound> s_soundPlayers = new();

    /// <summary>
    /// Lets another sound player (the level's cues) follow the sound switch: it takes the current
    /// state now and every later change.
    /// </summary>
    public static void addSoundPlayer(MV.Audio2.Sound player)
    {
        if (!s_soundPlayers.Contains(player)) s_soundPlayers.Add(player);
        player.Enabled = Sound.ins.sound.Enabled;
    }

    public static void load()
    {
        BgMusic.ins.music.Enabled = read(KeyMusic);
        setSoundEnabled(read(KeySound));
    }

    public static void save()
    {
        MV.UserData.setString(KeyMusic, BgMusic.ins.music.Enabled ? "True" : "False");
        MV.UserData.setString(KeySound, Sound.ins.sound.Enabled ? "True" : "False");
        MV.UserData.save();
    }

    /// <summary>Switches the interface sounds and every added player.</summary>
    public static void setSoundEnabled(bool on)
    {
        Sound.ins.sound.Enabled = on;
        foreach (var p in s_soundPlayers) p.Enabled = on;
    }

    // "true" or "false" in any letter case; anything else is read as the default, on
    private static bool read(string key)
    {
        var text = MV.UserData.getString(key, "true");
        if (string.Equals(text, "false", StringComparison.OrdinalIgnoreCase)) return false;
        if (!string.Equals(text, "true", StringComparison.OrdinalIgnoreCase))
            Log.Warning($"user data \"{key}\" holds \"{text}\", not True or False; read as True");
        return true;
    }
}

/*
 * Turns the "Effect" and "Sound" cell texts that EntityKind.parse passes in into keyed lookups,
 * with hpKey picking out the hit-point keys for both.
 */
namespace Game;

/// <summary>The effect and sound configurations of a kind, from "key:value" lines.</summary>
public static class EntityPresentationConfig
{
    public static EntityPresentation.Effect effect(string text)
    {
        if (text.Length == 0) return EntityPresentation.Effect.empty;
        var effect = new EntityPresentation.Effect();
        MV.SimpleStringKvParser.parse(text, "\n", ":", (key, value) =>
        {
            // A repeated key keeps all its values in data, while hp holds only the last one given
            // for that number.
            if (!effect.data.TryGetValue(key, out var list)) effect.data[key] = list = new List<string>();
            list.Add(value);
            if (hpKey(key) is { } hp) effect.hp[hp] = value;
            if (key.StartsWith("Die", StringComparison.Ordinal)) effect.die.Add(value);
        });
        return effect;
    }

    public static EntityPresentation.Sound sound(string text)
    {
        if (text.Length == 0) return EntityPresentation.Sound.empty;
        var sound = new EntityPresentation.Sound();
        MV.SimpleStringKvParser.parse(text, "\n", ":", (key, value) =>
        {
            // A key that passes none of these tests is dropped, whereas effect keeps it in data.
            if (hpKey(key) is { } hp) sound.hp[hp] = value;
            else if (key.StartsWith("Die", StringComparison.Ordinal)) (sound.die ??= new List<string>()).Add(value);
            else if (key == "GetHurt") sound.getHurt = value;
        });
        return sound;
    }

    /// <summary>The hit points of a key "Hp0" to "Hp49", or none.</summary>
    private static int? hpKey(string key)
    {
        // Whole strings are compared, so "Hp7" gives 7, but "Hp07" and "Hp50" give none.
        for (var n = 0; n < 50; n++)
            if (key == "Hp" + n) return n;
        return null;
    }
}

namespace Game;

public static partial class EmitterFactory
{
    /// <summary>A new emitter with its clipping mask (the board drawing places it).</summary>
    public static Emitter create()
    {
        var emitter = new Emitter();
        presentation(emitter);
        return emitter;
    }

    /// <summary>
    /// Mode and weights from a tile's properties, in their order: "Mode" names the mode, every other
    /// key is a kind id with an integer weight. Bad values raise <see cref="FormatException"/>.
    /// </summary>
    public static void config(Emitter emitter, IEnumerable<KeyValuePair<string, string>> properties)
    {
        foreach (var (key, value) in properties)
        {
            if (key == "Mode")
            {
                emitter.mode = MV.EnumText.parse<Emitter.Mode>(value, "emitter mode");
                continue;
            }
            var weight = MV.NumberText.parseInt(value, $"weight of \"{key}\"");
            emitter.probability.add(key, weight);
            if (weight > 0) emitter.rndOrder.ids.Add(key);
        }
        Shuffle.exe2(emitter.rndOrder.ids);
    }
}

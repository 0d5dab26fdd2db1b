namespace Game;

/// <summary>The level's player: its step counter and pass targets.</summary>
public sealed class Player
{
    public readonly Step step = new();
    public readonly PassTarget passTarget = new();

    public sealed class Step
    {
        /// <summary>The step budget of the level.</summary>
        public int initial;
        /// <summary>The steps left.</summary>
        public int current;

        public int elapsed => initial - current;

        public void setCurrentAsInitial() => current = initial;
    }
}

public sealed class PlayerMgr
{
    public static readonly PlayerMgr ins = new();

    public readonly Player local = new();
}

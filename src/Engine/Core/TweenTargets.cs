namespace Engine;

/// <summary>Something with an alpha that fades tween (images, texts, canvas groups).</summary>
public interface IFadable
{
    float Alpha { get; set; }
}

/// <summary>Something with a colour that colour tweens change.</summary>
public interface IColored
{
    Color Color { get; set; }
}

/// <summary>Something a tween can be bound to that may die: a destroyed target ends its tweens quietly.</summary>
public interface ILifetime
{
    bool IsDestroyed { get; }
}

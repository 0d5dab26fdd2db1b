namespace Common;

/// <summary>A current value and its maximum; nothing keeps the current one within 0..max.</summary>
public sealed class CurrentMax
{
    public int current;
    public int max;

    public void setCurrentAndMax(int value) => current = max = value;

    public void setCurrentAsMax() => current = max;
}

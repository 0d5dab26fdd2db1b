namespace MV;

/// <summary>One callback of a <see cref="CallScheduler"/>.</summary>
public class UpdateCallItem
{
    public int id;
    public Action<UpdateCallItem>? fn;
    public int priority;
    /// <summary>Ticks still to skip.</summary>
    public int delay;
    /// <summary>Runs left; 0 or below runs every tick (-1 is "without end").</summary>
    public int numberOfTimes = -1;
    public bool remove;
}

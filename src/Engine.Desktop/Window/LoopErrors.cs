namespace Engine.Desktop;

/// <summary>Logs exceptions of the frame loop; one that repeats every frame is logged once, then counted.</summary>
internal sealed class LoopErrors
{
    private string? _last;
    private int _repeats;

    public void Report(Exception ex)
    {
        var key = ex.GetType().FullName + ex.Message + ex.StackTrace;
        if (key == _last)
        {
            if (++_repeats % 600 == 0) Log.Warning($"the last error repeated {_repeats} times");
            return;
        }
        _last = key;
        _repeats = 0;
        Log.Exception(ex);
    }
}

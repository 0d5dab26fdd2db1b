namespace Game;

/// <summary>Prototype of the continuous fall; the game does not call it.</summary>
public static class test111
{
    /// <summary>Runs the live board's falls and refills ahead and plays them as one sequence per piece.</summary>
    public static void exe3() => Fall.playAhead();
}

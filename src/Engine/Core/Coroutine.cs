/*
 * Steps a routine and the routines nested in it, keeping between calls only the stack of
 * enumerators and one pending wait. Component.StartCoroutine makes the first step itself; a later
 * step does nothing until the wait is over. Finished ends the routine for good, whether it ran
 * out, threw, or was stopped by its component.
 */
using System.Collections;

namespace Engine;

/// <summary>Wait this many scaled seconds inside a routine.</summary>
public sealed class WaitForSeconds
{
    public readonly float Seconds;
    public WaitForSeconds(float seconds) { Seconds = seconds; }
}

/// <summary>Wait until the predicate holds, checked once per frame.</summary>
public sealed class WaitUntil
{
    public readonly Func<bool> Predicate;
    public WaitUntil(Func<bool> predicate) { Predicate = predicate; }
}

/// <summary>A running routine of a component.</summary>
public sealed class Coroutine
{
    private readonly Stack<IEnumerator> _stack = new();
    private double _waitUntil = double.NegativeInfinity;
    private Func<bool>? _waitPredicate;

    public bool Finished { get; internal set; }

    internal Coroutine(IEnumerator routine)
    {
        _stack.Push(routine);
    }

    /// <summary>Advances the routine by one step when its wait is over.</summary>
    internal void MoveNext()
    {
        if (Finished) return;
        // Scaled time: a wait of 0.5 begun at 2.0 ends on the first step at 2.5 or later, and a
        // TimeScale of 0 holds it.
        if (Clock.Time < _waitUntil) return;
        if (_waitPredicate != null)
        {
            if (!_waitPredicate()) return;
            _waitPredicate = null;
        }
        while (_stack.Count > 0)
        {
            var top = _stack.Peek();
            bool more;
            // An exception at any depth ends the whole routine; outer enumerators are not resumed.
            try { more = top.MoveNext(); }
            catch (Exception ex)
            {
                Log.Exception(ex);
                Finished = true;
                return;
            }
            // Looping on lets the outer routine resume in this same step, so nesting costs no
            // extra frame.
            if (!more) { _stack.Pop(); continue; }
            switch (top.Current)
            {
                case IEnumerator nested: _stack.Push(nested); continue;
                case WaitForSeconds w: _waitUntil = Clock.Time + w.Seconds; return;
                case WaitUntil u: _waitPredicate = u.Predicate; return;
                case Coroutine other: _waitPredicate = () => other.Finished; return;
                default: return;
            }
        }
        Finished = true;
    }
}

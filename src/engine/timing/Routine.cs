/*
 * Moves iterators from one wait to the next. RoutineLoop.Advance offers each routine a step,
 * StepIfDue checks the kind of wait and the frame, and Step moves on once the wait is over.
 * Routines that end, throw or are stopped leave the list after the pass.
 */
namespace Tovrin.Engine;

/// <summary>A running sequence of steps and waits, started with <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private long _waitingSince;
    private bool _isStepping;

    internal Routine(IEnumerable<Wait> steps) => _steps = steps.GetEnumerator();

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        IsRunning = false;
        // A routine that stops itself is still inside MoveNext, so Step calls Stop again
        // afterwards to dispose it.
        if (!_isStepping)
            _steps.Dispose();
    }

    internal void StepIfDue(bool endOfFrame)
    {
        if (!IsRunning || _wait.IsEndOfFrame != endOfFrame)
            return;
        // A wait yielded in frame 10 is first tested in frame 11, even if already over.
        if (endOfFrame || _waitingSince < Clock.Frame)
            Step();
    }

    internal void Step()
    {
        var goesOn = false;
        _isStepping = true;
        try
        {
            if (!_wait.IsOver)
            {
                goesOn = true;
            }
            else if (_steps.MoveNext())
            {
                (_wait, _waitingSince, goesOn) = (_steps.Current, Clock.Frame, true);
            }
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }

        _isStepping = false;
        if (!goesOn || !IsRunning)
            Stop();
    }
}

/// <summary>Advances the routines in the order they were started.</summary>
internal sealed class RoutineLoop
{
    private readonly List<Routine> _routines = [];

    public void Add(Routine routine) => _routines.Add(routine);

    public void Advance(bool endOfFrame)
    {
        // With the count fixed, routines added during the pass wait for the next one.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].StepIfDue(endOfFrame);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}

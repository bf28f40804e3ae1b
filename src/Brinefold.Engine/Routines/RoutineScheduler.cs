namespace Brinefold.Engine.Routines;

/// <summary>How often a routine gets a turn.</summary>
public enum Segment
{
    Frame,

    /// <summary>Seven times a second.</summary>
    Slow,
}

/// <summary>Runs cooperative routines: iterators of <see cref="Wait"/>.</summary>
public sealed class RoutineScheduler(GameTime time, Log log)
{
    private const double SlowTick = 1.0 / 7;

    private readonly List<Routine> _everyFrame = [];
    private readonly List<Routine> _slow = [];
    private double _nextSlowTick;

    public int Count => _everyFrame.Count + _slow.Count;

    /// <summary>Starts a routine. Its first step runs before this returns.</summary>
    public Routine Run(IEnumerator<Wait> steps, Segment segment = Segment.Frame)
    {
        var routine = new Routine(steps);
        routine.Resume(time.Game, log);
        if (routine.IsRunning)
            (segment == Segment.Slow ? _slow : _everyFrame).Add(routine);
        return routine;
    }

    /// <summary>A delayed call.</summary>
    public Routine After(float seconds, Action action)
    {
        return Run(Delayed());

        IEnumerator<Wait> Delayed()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    internal void Step()
    {
        Step(_everyFrame);
        if (time.Game < _nextSlowTick)
            return;
        _nextSlowTick = Math.Max(_nextSlowTick + SlowTick, time.Game);
        Step(_slow);
    }

    private void Step(List<Routine> routines)
    {
        // Those started on the way have had their first step and wait for the next turn.
        var due = routines.Count;
        var now = time.Game;
        var anyEnded = false;
        for (var i = 0; i < due; i++)
        {
            var routine = routines[i];
            routine.Resume(now, log);
            anyEnded |= !routine.IsRunning;
        }

        if (anyEnded)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}

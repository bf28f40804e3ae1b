namespace Brinefold.Engine.Routines;

/// <summary>The handle of a started routine.</summary>
public sealed class Routine
{
    // Frame times do not add up exactly; without this a wait of 0.5 s would sometimes take a frame more.
    private const double Tolerance = 1e-4;

    private readonly IEnumerator<Wait> _steps;
    private double _wakeTime;
    private object? _awaited;

    internal Routine(IEnumerator<Wait> steps) => _steps = steps;

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    /// <summary>Takes the next step if the wait is over. Hot path.</summary>
    internal void Resume(double now, Log log)
    {
        if (now < _wakeTime || !IsRunning)
            return;
        try
        {
            if (_awaited is not null && (_awaited is Routine other ? other.IsRunning : !((Func<bool>)_awaited)()))
                return;
            if (!_steps.MoveNext())
            {
                Stop();
                return;
            }

            var wait = _steps.Current;
            _wakeTime = now + wait.Duration - Tolerance;
            _awaited = wait.Subject;
        }
        catch (Exception exception)
        {
            Stop();
            log.Fault(exception);
        }
    }
}

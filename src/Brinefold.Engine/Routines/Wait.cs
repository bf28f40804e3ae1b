namespace Brinefold.Engine.Routines;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(float duration, object? subject) => (Duration, Subject) = (duration, subject);

    /// <summary>The next turn of the routine's segment.</summary>
    public static Wait Frame => default;

    internal float Duration { get; }

    /// <summary>A condition or another routine, when the wait is not for a time.</summary>
    internal object? Subject { get; }

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new(seconds, null);

    /// <summary>Until a condition holds; it is first tested at the next turn.</summary>
    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static Wait For(Routine routine) => new(0, routine);

    /// <summary>Starts another routine and waits for its end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => For(World.Current.Routines.Run(steps));
}

namespace Brinefold.Game.Factory.Boosters;

/// <summary>A booster's panel on the main screen, shown with the time left while the booster runs.</summary>
public sealed class BoostTimer(SceneObject boostPanel, TextLabel timerText)
{
    private static readonly TimeSpan LongestCounted = TimeSpan.FromDays(100);

    private long _shownSeconds = -1;

    public SceneObject BoostPanel => boostPanel;
    public TextLabel TimerText => timerText;

    /// <summary>Whether the booster counts as running. The multipliers follow this, not the clock.</summary>
    public bool IsActive
    {
        get;
        internal set => boostPanel.Active = field = value;
    }

    /// <summary>Whether it was running when the last advert began.</summary>
    internal bool ToActualize { get; set; }

    public static string Format(TimeSpan remain) => remain switch
    {
        _ when remain > LongestCounted => "Endless",
        { TotalHours: < 1 } => $"{remain.Minutes:D2}:{remain.Seconds:D2}",
        { TotalHours: < 24 } => $"{remain.Hours}h{remain.Minutes:D2}m",
        { Hours: 0 } => $"{remain.Days}d{remain.Minutes}m",
        _ => $"{remain.Days}d{remain.Hours}h",
    };

    internal void Show(TimeSpan remain)
    {
        var seconds = (long)remain.TotalSeconds;
        if (seconds != _shownSeconds)
            (_shownSeconds, timerText.Text) = (seconds, Format(remain));
    }
}

namespace Brinefold.Game.Core.Progress;

/// <summary>The parts of the player's progress that are more than one plain save entry.</summary>
internal sealed class PlayerRecords
{
    public List<StageSave> Stages { get; init; } = [];

    public List<int> AdsCounter { get; init; } = [];

    public List<string> CustomFishNames { get; init; } = [];

    public DateTime[] BoostTimers { get; init; } = [];

    public DateTime LastActivityTime { get; set; }

    // Both consents count as given until the player has been asked.
    public bool AdsConsent { get; set; } = true;

    public bool AllowAnalytics { get; set; } = true;

    /// <summary>The end time of a booster that is not running.</summary>
    public static DateTime StoppedTimer() => World.Current.Clock.UtcNow.AddMonths(-1);

    /// <summary>One timer for each booster: the running ones as they are, the rest stopped.</summary>
    public static DateTime[] RunningTimers(DateTime[] saved) =>
    [
        .. Enumerable.Range(0, GameManager.BoosterCount)
            .Select(saved.ElementAtOrDefault)
            .Select(end => end > World.Current.Clock.UtcNow ? end : StoppedTimer()),
    ];

    /// <summary>The items, followed by as much filler as it takes to reach the count.</summary>
    public static List<T> Padded<T>(IEnumerable<T> items, int count, T filler)
    {
        var list = items.ToList();
        list.AddRange(Enumerable.Repeat(filler, Math.Max(0, count - list.Count)));
        return list;
    }

    /// <summary>Saves a copy, since the timers may change again without being meant for the save.</summary>
    public void SaveBoostTimers() => GameKeys.BoostTimers.Save([.. BoostTimers]);

    public void SaveLists()
    {
        GameKeys.Slots.Save(Stages);
        GameKeys.AdsCounter.Save(AdsCounter);
        GameKeys.FishNames.Save(CustomFishNames);
        SaveBoostTimers();
    }
}

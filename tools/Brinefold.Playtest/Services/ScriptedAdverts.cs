/*
 * Plugs scripted results into the advert logic of LocalAdverts: Outcome decides whether an advert
 * is on offer and, once one plays, how long it lasts and what it reports.
 */
using Brinefold.Content.Adverts;
using Brinefold.Game.Services;

namespace Brinefold.Playtest.Services;

public enum AdvertOutcome
{
    Watched,
    Skipped,

    /// <summary>No advert is ready.</summary>
    None,
}

/// <summary>Adverts that show nothing and end as the script says.</summary>
public sealed class ScriptedAdverts : LocalAdverts
{
    private const float SkippedAfter = 1;

    public AdvertOutcome Outcome { get; set; }

    protected override bool HasAdverts => Outcome != AdvertOutcome.None;

    /// <summary>
    /// Outcome is not touched here, so the script's choice survives a restart.
    /// </summary>
    internal ScriptedAdverts ForNewRun()
    {
        Reset();
        return this;
    }

    protected override void Play(AdvertKind kind, Action<bool> finished)
    {
        // Read once at the start, so changing Outcome during an advert does not alter how that one
        // ends.
        var watched = Outcome == AdvertOutcome.Watched;
        World.Current.Routines.After(watched ? Length : SkippedAfter, () => finished(watched));
    }
}

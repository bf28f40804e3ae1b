namespace Brinefold.Game.Monetization.Adverts;

/// <summary>The rules that pace the interstitials. "IS" is an interstitial, "RV" a rewarded video; gaps are in seconds.</summary>
public sealed class InterstitialFactors
{
    public List<string> PlacementsEnabled { get; set; } = [];
    public bool RvPerLevelsEnabled { get; set; } = true;
    public List<RVPerLevel> RvPerLevels { get; set; } = [];
    public int IsMinLevel { get; set; } = 6;

    /// <summary>Whoever has watched this many rewarded videos in all is left alone.</summary>
    public int RvWhaleLimit { get; set; } = 25;

    public int GapAfterRV { get; set; } = 180;
    public int GapAfterIS { get; set; } = 120;
    public int GapAfterHC { get; set; } = 120;
    public bool PayerIsSafe { get; set; } = true;
    public int GapAfterStart { get; set; } = 60;

    /// <summary>How many offers must be refused in a row first.</summary>
    public int RvDenyAtRow { get; set; } = 3;

    public int IsPerSession { get; set; } = 10;
    public int RvPerSession { get; set; } = 5;
}

/// <summary>Within these levels, a player who watches this many rewarded videos to a level is left alone.</summary>
public sealed class RVPerLevel
{
    public int LvlFrom { get; set; }
    public int LvlTo { get; set; }
    public float RvFactor { get; set; }
}

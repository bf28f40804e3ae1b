using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Flow;

namespace Brinefold.Game.Monetization.Visitors;

/// <summary>Decides which booster flies across the screen next, and when. It also shakes the boosters button now and then.</summary>
public sealed class FlyBoosterScheduler : VisitorScheduler
{
    private const float FirstShakeAfter = 45;
    private const float ShakeEvery = 75;
    private const float ShakeSeconds = 2;
    private const float ShakeReach = 0.4f;

    private static readonly Dictionary<FlyBooster, Terms> Table = new()
    {
        [FlyBooster.SpeedUp] = new("speed_bonus",
            RemoteConfigMgr.SpeedUpFirstTime, RemoteConfigMgr.SpeedUpGapTime, RemoteConfigMgr.SpeedUpMinLevel),
        [FlyBooster.GoldBottles] = new("gold_bottle",
            RemoteConfigMgr.GoldBottlesFirstTime, RemoteConfigMgr.GoldenBottlesGapTime, RemoteConfigMgr.GoldenBottlesMinLevel),
        [FlyBooster.AutoCatapult] = new("auto_catapult",
            RemoteConfigMgr.AutoCatapultFirstTime, RemoteConfigMgr.AutoCatapultGapTime, RemoteConfigMgr.AutoCatapultMinLevel),
    };

    private float _nextShakeTime;

    /// <summary>The coins that spill from the boosters button as it shakes. It removes itself.</summary>
    public required Template FlowCashEffect { get; init; }

    public Timetable<FlyBooster> Times { get; } = new();

    /// <summary>When the last flight ended or its offer was opened or answered; 0 until then.</summary>
    public float AnyFlyBoosterLastShowedTime { get; private set; }

    /// <summary>Ends the flight of a booster that was tapped.</summary>
    public void Catch(FlyBooster booster)
    {
        AnyFlyBoosterLastShowedTime = Time.Real;
        Times.Cancel(booster);
        Flyer(booster).Active = false;
        Play.AnyBoosterIsShowing = false;
    }

    /// <summary>The booster's visit is over: every gap counts from now.</summary>
    public void Reschedule(FlyBooster booster)
    {
        AnyFlyBoosterLastShowedTime = Time.Real;
        Times.Plan(booster, Table[booster].Gap);
    }

    protected override void PlanFirstVisits()
    {
        foreach (var (booster, terms) in Table)
            Times.Plan(booster, terms.FirstTime.Value);
        _nextShakeTime = Time.Real + FirstShakeAfter;
    }

    protected override void Step()
    {
        if (Time.Real > _nextShakeTime)
            ShakeBoostersButton();
    }

    private static SceneObject Flyer(FlyBooster booster) => Play.GetTransformForName(Table[booster].Key);

    private void ShakeBoostersButton()
    {
        var button = Play.GetTransformForName("boosters_button");
        button.Shake(button.Position, new Vector2(ShakeReach, ShakeReach / 4), ShakeSeconds);
        button.Add(FlowCashEffect());
        _nextShakeTime = Time.Real + ShakeEvery;
    }

    private sealed record Terms(string Key, RemoteConfigInt FirstTime, RemoteConfigDouble Gap, RemoteConfigInt MinLevel);
}

/*
 * Sends boosters across the screen by a timetable and shakes the boosters button in between. After
 * consent, the base class calls PlanFirstVisits once and then Step every second. Step does one
 * thing at most: it shakes the button, puts off the booster that is due, or starts Fly. A flight
 * ends in Fly itself or through Catch, and Reschedule sets the next visit.
 * AnyFlyBoosterLastShowedTime spaces the flights, and SpecialFishScheduler reads it too, to keep
 * its fish at a distance.
 */
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Factory.Boosters;
using Brinefold.Game.Factory.Line;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Windows;
using Brinefold.Game.Monetization.Adverts;

namespace Brinefold.Game.Monetization.Visitors;

/// <summary>Decides which booster flies across the screen next, and when. It also shakes the boosters button now and then.</summary>
public sealed class FlyBoosterScheduler : VisitorScheduler
{
    private const float ShakeHeadStart = 30;
    private const float ShakeEvery = 75;
    private const float ShakeSeconds = 2;
    private const float ShakeStrength = 0.4f;
    private const int ShakeVibrato = 10;
    private const float ShakeRandomness = 90;

    /// <summary>The gold bottles fly a little smaller than the other boosters.</summary>
    private const float GoldBottlesScale = 0.8f;

    /// <summary>
    /// Each booster needs a row here, as the methods below index the table and a missing key
    /// throws. The rows hold the settings themselves, and their numbers are read when a visit is
    /// planned or checked.
    /// </summary>
    private static readonly Dictionary<FlyBooster, Terms> Table = new()
    {
        [FlyBooster.SpeedUp] = new("speed_bonus", AdOfferName.SpeedUp,
            RemoteConfigMgr.SpeedUpFirstTime, RemoteConfigMgr.SpeedUpGapTime, RemoteConfigMgr.SpeedUpMinLevel),
        [FlyBooster.GoldBottles] = new("gold_bottle", AdOfferName.GoldBottles,
            RemoteConfigMgr.GoldBottlesFirstTime, RemoteConfigMgr.GoldenBottlesGapTime, RemoteConfigMgr.GoldenBottlesMinLevel, GoldBottlesScale),
        [FlyBooster.AutoCatapult] = new("auto_catapult", AdOfferName.AutoPipe,
            RemoteConfigMgr.AutoCatapultFirstTime, RemoteConfigMgr.AutoCatapultGapTime, RemoteConfigMgr.AutoCatapultMinLevel),
    };

    /// <summary>The coins that spill from the boosters button as it shakes. It removes itself.</summary>
    public required Template FlowCashEffect { get; init; }

    public Timetable<FlyBooster> Times { get; } = new();

    /// <summary>When the last flight ended or its offer was opened or answered; 0 until then.</summary>
    public float AnyFlyBoosterLastShowedTime { get; private set; }

    /// <summary>Ends the flight of a booster that was tapped.</summary>
    public void Catch(FlyBooster booster)
    {
        // Stamped here as well as in Reschedule, so that the gap already counts while the player
        // has yet to answer the offer.
        AnyFlyBoosterLastShowedTime = Time.Real;
        Times.Cancel(booster);
        // Fly takes an inactive owner as the sign that the booster was tapped, and then does not
        // book the offer as missed.
        Flyer(booster).Owner.Active = false;
        Flyer(booster).HideBooster();
        Play.AnyBoosterIsShowing = false;
    }

    /// <summary>The booster's visit is over: every gap counts from now.</summary>
    public void Reschedule(FlyBooster booster)
    {
        AnyFlyBoosterLastShowedTime = Time.Real;
        // Planning overwrites the earlier time, so a second call for the same visit only moves the
        // next one further away.
        Times.Plan(booster, Table[booster].Gap);
    }

    /// <summary>Holds a flight while a window is open, and lets it go on afterwards.</summary>
    public void CheckBoostersAnimationState()
    {
        // With the setting off, flights are neither held nor released here.
        if (!Play.AnyBoosterIsShowing || !RemoteConfigMgr.FlyBoostersPauseWhileWindowOpen)
            return;

        foreach (var flyer in Table.Keys.Select(Flyer).Where(flyer => flyer.AnimationIsRunning))
        {
            if (WindowsManager.Instance.AnyWindowIsOpen)
                flyer.PauseAnimation();
            else
                flyer.UnPauseAnimation();
        }
    }

    protected override void PlanFirstVisits()
    {
        // The first times count from the moment consent is settled, not from the start of the
        // game.
        foreach (var (booster, terms) in Table)
            Times.Plan(booster, terms.FirstTime.Value);
        // Makes the first shake come early: 75 - 30 leaves about 45 seconds to wait, against 75
        // between later ones.
        Play.BoosterSales.LastBoostersShakeTime = Time.Real - ShakeHeadStart;
    }

    protected override void Step()
    {
        // A shake uses up the whole step, so a booster that is due waits at least until the next
        // second.
        if (Time.Real - Play.BoosterSales.LastBoostersShakeTime > ShakeEvery)
        {
            ShakeBoostersButton();
            return;
        }

        // At a wrong moment the booster keeps its time and stays due, so it is tried again every
        // second.
        if (Times.Due is not { } booster || !IsRightMoment())
            return;

        // Due only names the earliest booster. Giving a useless one a later time lets the others
        // behind it have their turn.
        if (RetryDelay(booster) is { } delay)
            Times.Plan(booster, delay);
        else
            Run(Fly(booster));
    }

    /// <summary>
    /// The key in the table is also the name of the booster's object on the screen.
    /// </summary>
    private static BoosterSpeedControl Flyer(FlyBooster booster) => Play.GetTransformForName(Table[booster].Key).Get<BoosterSpeedControl>();

    /// <summary>How long a booster that is of no use yet is put off; null when it can fly.</summary>
    private static int? RetryDelay(FlyBooster booster) => booster switch
    {
        _ when State.ActLevel < Table[booster].MinLevel => 10,
        FlyBooster.SpeedUp when Play.Boosters.BoostTimers[BoosterIndex.FasterWork].IsActive => 10,
        FlyBooster.GoldBottles when Play.Boosters.BoostTimers[BoosterIndex.DoubleMoney].IsActive => 10,
        FlyBooster.AutoCatapult when !ProdLine.Instance.ManyBottlesForCatapult => 2,
        _ => null,
    };

    /// <summary>
    /// HasPassed takes a time of 0 as passed, so the first flight waits for no earlier booster or
    /// fish. After that, a gap of 60 and a last flight at 100 seconds would allow the next from 160
    /// on.
    /// </summary>
    private bool IsRightMoment() =>
        HasPassed(RemoteConfigMgr.NextFlyBoosterGapTime, AnyFlyBoosterLastShowedTime)
        && HasPassed(RemoteConfigMgr.FlyBoosterAfterFishGapTime, Play.SpecialFish.AnyFishLastShowedTime)
        && IsWelcome(RemoteConfigMgr.AquariumFlyBoostersEnabled)
        && HasPassedSinceVideo(RemoteConfigMgr.FlyBoosterAfterRewardedGapTime);

    private IEnumerator<Wait> Fly(FlyBooster booster)
    {
        var (flyer, offer) = (Flyer(booster), Table[booster].Offer);
        MusicController.Instance.PlayBoosterShowClip();
        Play.AnyBoosterIsShowing = true;
        // Taken off the timetable for the length of the flight, or the next step would find the
        // same booster due again.
        Times.Cancel(booster);
        AdOfferManager.SetTimeStamp(offer);
        flyer.Owner.Active = true;
        if (Table[booster].Scale is { } scale)
            flyer.Owner.Scale = new Vector2(scale);
        flyer.ShowBooster();
        yield return Wait.Seconds(0.5f);
        yield return Wait.Until(() => !flyer.AnimationIsRunning);

        flyer.HideBooster();
        yield return Wait.Seconds(1);

        // Still active means that nobody tapped it during the flight, so the offer counts as
        // missed.
        if (flyer.Owner.Active)
            AdOfferManager.SetOfferCaught(offer, Caught.No);
        flyer.Owner.Active = Play.AnyBoosterIsShowing = false;
        Reschedule(booster);
    }

    private void ShakeBoostersButton()
    {
        var button = Play.GetTransformForName("boosters_button");
        button.Shake(button.Position, ShakeSeconds, ShakeStrength, ShakeVibrato, ShakeRandomness);
        button.Add(FlowCashEffect());
        // Starts the count again; otherwise each following step would shake the button and no
        // booster would get its turn.
        Play.BoosterSales.LastBoostersShakeTime = Time.Real;
    }

    /// <summary>
    /// FirstTime and Gap are in seconds. Without a Scale, Fly leaves the size of the object as it
    /// is.
    /// </summary>
    private sealed record Terms(string Key, AdOfferName Offer, RemoteConfigInt FirstTime, RemoteConfigDouble Gap, RemoteConfigInt MinLevel, float? Scale = null);
}

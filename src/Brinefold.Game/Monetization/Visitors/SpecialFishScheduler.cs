/*
 * Sends special fish across the screen by a timetable. After consent, the base class calls
 * PlanFirstVisits once and then Step every second, which drops, puts off or starts the fish that
 * is due. Swim remembers the fish in _swamLast and waits for its SpecialFishSwimmer to finish. A
 * fish that was missed gets its next time there; for one that was taken, this is left to
 * StampAndReschedule, once its offer has been answered.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Flow;
using Brinefold.Game.Monetization.Adverts;
using Brinefold.Game.Monetization.Engagement;

namespace Brinefold.Game.Monetization.Visitors;

/// <summary>Decides which special fish swims across the screen next, and when.</summary>
public sealed class SpecialFishScheduler : VisitorScheduler
{
    private static readonly SaveKey<int> GoldenFishOccursKey = new("golden_fish_occurs", 0);

    /// <summary>
    /// Set as a swim starts and null before the first one, when SetSpecialFishNextShowTime has
    /// nothing to plan.
    /// </summary>
    private SpecialFishKind? _swamLast;

    // Whether the valentine fish swims in the golden fish's place, for the whole run.
    private bool _isValentine;

    public Timetable<SpecialFishKind> Times { get; } = new();

    /// <summary>When the last fish left or was taken; 0 until then.</summary>
    public float AnyFishLastShowedTime { get; set; }

    public int GoldenFishOccurs { get => GoldenFishOccursKey.Load(); set => GoldenFishOccursKey.Save(value); }

    public bool CanRunTeacherFish => State.FunFacts.CanShowNextFunFact();

    private static MoreGamesManager MoreGames => MoreGamesManager.Instance;

    private static bool IsTimeForMoreGames =>
        InternetConnectionChecker.CheckInternetConnection(showMsg: false) && MoreGames.IsMoreGamesReadRemoteConfig
            && State.ActLevel >= RemoteConfigMgr.MoreGamesMinLevel.Value;

    /// <summary>Brings the teacher back once there is a new fact to tell.</summary>
    public void CheckTeacherFishSituation()
    {
        // Without the check for a planned time, every return to the game would push the teacher's
        // visit further back.
        if (CanRunTeacherFish && !Times.IsPlanned(SpecialFishKind.Teacher))
            Times.Plan(SpecialFishKind.Teacher, RemoteConfigMgr.TeacherFishFirstTime.Value);
    }

    /// <summary>Gives the fish that swam last its next time.</summary>
    public void SetSpecialFishNextShowTime()
    {
        // The teacher counts only while it still has a time: FunFact cancels that once the fact
        // has been read, and it then stays away until there is a new one. A null interval leaves
        // the timetable as it is.
        var interval = _swamLast switch
        {
            SpecialFishKind.Golden => RemoteConfigMgr.GoldenFishInterval,
            SpecialFishKind.Diamond => RemoteConfigMgr.DiamondFishInterval,
            SpecialFishKind.Teacher when Times.IsPlanned(SpecialFishKind.Teacher) => RemoteConfigMgr.TeacherFishInterval,
            SpecialFishKind.MoreGames => RemoteConfigMgr.MoreGamesFishInterval,
            _ => null,
        };
        // An interval is only found for a fish that has swum, so _swamLast cannot be null here.
        if (interval is not null)
            Times.Plan(_swamLast!.Value, interval.Value);
    }

    /// <summary>The fish's offer has been answered: every gap counts from now.</summary>
    public void StampAndReschedule()
    {
        AnyFishLastShowedTime = Time.Real;
        SetSpecialFishNextShowTime();
    }

    protected override void OnResume() => CheckTeacherFishSituation();

    protected override void Begin() => _isValentine = RemoteConfigMgr.ValentineDays;

    protected override void PlanFirstVisits()
    {
        // A resume during the wait for consent may have planned the teacher already. Dropping that
        // time lets the check below plan it afresh, counted from now like the others.
        Times.Cancel(SpecialFishKind.Teacher);
        CheckTeacherFishSituation();
        Times.Plan(SpecialFishKind.Golden, RemoteConfigMgr.GoldenFishFirstTime.Value);
        Times.Plan(SpecialFishKind.Diamond, RemoteConfigMgr.DiamondFishFirstTime.Value);
        // With the promoted game installed this fish gets no first time, and so no later one
        // either, as those follow a swim.
        if (!MoreGames.IsPromotedGameInstalled)
            Times.Plan(SpecialFishKind.MoreGames, RemoteConfigMgr.MoreGamesFishFirstTime.Value);
    }

    protected override void Step()
    {
        // Only the earliest fish is looked at. If the moment is wrong it stays due, and the fish
        // behind it wait too.
        if (Times.Due is not { } fish || !IsRightMomentFor(fish))
            return;

        // Dropped for good only when the level, the connection and the remote settings are in
        // order and there is still nothing to promote. Until then RetryDelay puts it off by 30
        // seconds at a time.
        if (fish == SpecialFishKind.MoreGames && IsTimeForMoreGames && (!MoreGames.IsMoreGamesSet || MoreGames.IsPromotedGameInstalled))
            Times.Cancel(fish);
        else if (RetryDelay(fish) is { } delay)
            Times.Plan(fish, delay);
        else
            Run(Swim(fish));
    }

    /// <summary>How long a fish that cannot swim yet is put off; null when it can.</summary>
    private static int? RetryDelay(SpecialFishKind fish) => fish switch
    {
        SpecialFishKind.Golden when State.ActLevel < RemoteConfigMgr.GoldFishMinLevel => 10,
        SpecialFishKind.Diamond when State.ActLevel < RemoteConfigMgr.DiamondFishMinLevel || !AdManager.Instance.IsRewardedVideoAvailable(showMsg: false) => 10,
        SpecialFishKind.Teacher when State.ActLevel < RemoteConfigMgr.TeacherFishMinLevel => 20,
        SpecialFishKind.MoreGames when !IsTimeForMoreGames || !MoreGames.IsAnyAdAvailable => 30,
        _ => null,
    };

    /// <summary>
    /// Null means that the fish is not booked as an advert offer and need not keep its distance
    /// from the last rewarded video.
    /// </summary>
    private static AdOfferName? OfferOf(SpecialFishKind fish) => fish switch
    {
        SpecialFishKind.Golden => AdOfferName.GoldenFish,
        SpecialFishKind.Diamond => AdOfferName.DiamondFish,
        _ => null,
    };

    private bool IsRightMomentFor(SpecialFishKind fish) =>
        HasPassed(RemoteConfigMgr.NextSpecialFishGap.Value, AnyFishLastShowedTime)
        && HasPassed(RemoteConfigMgr.FishAfterFlyBoosterGapTime, Play.FlyBoosters.AnyFlyBoosterLastShowedTime)
        && IsWelcome(RemoteConfigMgr.AquariumSpecialFishEnabled)
        && (OfferOf(fish) is null || HasPassedSinceVideo(RemoteConfigMgr.FishAfterRewardedGapTime));

    /// <summary>
    /// The fish keeps its old time in Times as it swims, and SetSpecialFishNextShowTime relies on
    /// that to tell whether the teacher is still planned.
    /// </summary>
    private IEnumerator<Wait> Swim(SpecialFishKind fish)
    {
        var swimmer = Play.GetObjectForName(ObjectKey(fish)).Get<SpecialFishSwimmer>();
        MusicController.Instance.PlayBoosterShowClip();
        if (OfferOf(fish) is { } shown)
            AdOfferManager.SetTimeStamp(shown);
        (Play.AnyFishIsSwimming, _swamLast) = (true, fish);
        // Comes back at the end of the path, or sooner if the fish's window has opened.
        yield return Wait.For(swimmer.Swim());

        // Stamped for a taken fish too; StampAndReschedule later moves the stamp on to the moment
        // of the answer.
        AnyFishLastShowedTime = Time.Real;
        Play.AnyFishIsSwimming = false;
        // The player is now busy with the fish's window, so neither a missed offer nor a next time
        // is booked here.
        if (swimmer.WasTaken)
            yield break;

        if (OfferOf(fish) is { } missed)
            AdOfferManager.SetOfferCaught(missed, Caught.No);
        SetSpecialFishNextShowTime();
    }

    /// <summary>
    /// Names the object that carries the fish's swimmer. Only the golden fish has two, chosen by
    /// the flag that Begin reads once.
    /// </summary>
    private string ObjectKey(SpecialFishKind fish) => fish switch
    {
        SpecialFishKind.Golden => _isValentine ? "valentine_fish" : "golden_fish",
        SpecialFishKind.Shop => "shop_fish",
        SpecialFishKind.Diamond => "diamond_fish",
        SpecialFishKind.Teacher => "teacher_fish",
        SpecialFishKind.MoreGames => "moregames_fish",
        _ => "special_offer_fish",
    };
}

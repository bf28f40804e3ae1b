/*
 * Decides on opening whether algae have grown, and runs the minigame that removes them. The dirty
 * flag is saved, so algae stay from visit to visit until a cleaning is completed.
 * StartCleaningMinigame hides the menus and starts WatchProgress, which waits for enough glass to
 * be rubbed clean, counts the cleaning, plays the praise and clears the flag. Finishing and
 * closing early both end in EndCleaningMinigame, but only finishing clears the flag and resets the
 * overlay.
 */
using Brinefold.Game.AquariumSystem.Hints;
using Brinefold.Game.Core;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Flow;
using Brinefold.Game.Missions;
using Brinefold.Game.Missions.Tasks;

namespace Brinefold.Game.AquariumSystem.Cleaning;

/// <summary>Algae grow on the glass while the player stays away, and are rubbed off with the finger.</summary>
public sealed class CleaningMinigame : AquariumFeature
{
    public const string LastOpenKey = "aq_lastOpen";

    private const float MinScratchToInstaClean = 0.98f;
    private const float FadeTime = 1, PraiseDelay = 0.5f;
    private const float FlyTime = 0.7f, HoverTime = 0.3f, FlyReach = 14;

    private static readonly SaveKey<bool> Dirty = new("aq_isDirty", false);
    private static readonly SaveKey<int> CleanCounter = new("clean_counter", 0);

    /// <summary>
    /// Despite its name, this is set when the aquarium closes, so what is measured from it is the
    /// time away.
    /// </summary>
    private DateTime _lastAquariumOpen;
    private Routine? _cleaning;

    public required ScratchOverlay Algae { get; init; }

    /// <summary>The instruction, the sponge and the close button.</summary>
    public required SceneObject Tools { get; init; }

    public required SceneObject PerfectCleaningText { get; init; }
    public required MovingFinger MovingFinger { get; init; }

    public bool IsDirty => Dirty.Load();

    /// <summary>True until the praise is over, so that one cleaning cannot count twice.</summary>
    public bool CleaningIsRunning => _cleaning is { IsRunning: true };

    public bool ShowCleaningFinger => IsDirty && Aquarium.TutorialCompleted && CleanCounter.Load() == 0;

    public void CheckAquariumIsDirty()
    {
        var secondsAway = (World.Clock.UtcNow - _lastAquariumOpen).TotalSeconds;
        // Only ever sets the flag. A short absence must not remove algae that are already there.
        if (Aquarium.FeedOnce && Aquarium.TutorialCompleted && secondsAway > RemoteConfigMgr.AquariumGlonesTime.Value)
            Dirty.Save(true);
        Algae.Owner.Active = IsDirty;
    }

    public void RunAquariumCloseActions()
    {
        SaveManager.Instance.SaveByTag(LastOpenKey, _lastAquariumOpen = World.Clock.UtcNow);
        Algae.Owner.Active = false;
    }

    public void StartCleaningMinigame()
    {
        // Covers feeding too, as both minigames hide the same menus and use a moving finger.
        if (Aquarium.MinigameIsRunning)
            return;
        Play.AquariumView.HideAquariumUI();
        Tools.Active = true;
        MovingFinger.SetCleaning();
        _cleaning = Run(WatchProgress());
    }

    /// <summary>Finished or not; what was rubbed off stays off.</summary>
    public void EndCleaningMinigame()
    {
        _cleaning?.Stop();
        _cleaning = null;
        PutToolsAway();
        Play.AquariumView.ShowAquariumUI();
        EventsManager.AquariumCleaned();
    }

    protected override void OnCreate() => _lastAquariumOpen = SaveManager.Instance.LoadDateTimeByTagMem(LastOpenKey, hoursToAdd: 0);

    private IEnumerator<Wait> WatchProgress()
    {
        // Ends at 98 percent, so the player need not hunt for the last specks.
        while (Algae.ErasedFraction < MinScratchToInstaClean)
        {
            // Set anew each frame, so that a window opened in the middle stops the rubbing and
            // closing it lets it go on.
            Algae.IsScratchable = !Play.AnyWindowOpen;
            yield return Wait.Frame;
        }

        PutToolsAway();
        CleanCounter.Add(1);
        Mission.Instance.Progress<CleanAquariumTask>();

        Algae.Owner.FadeTo(0, FadeTime);
        yield return Wait.Seconds(PraiseDelay);

        var praise = PerfectCleaningText;
        (praise.X, praise.Active) = (-FlyReach, true);
        MusicController.Instance.PlayConfettiClip();
        praise.MoveXTo(0, FlyTime).Eased(Ease.OutBack).Then(Tween.Sequence().Pause(HoverTime))
            .Then(praise.MoveXTo(FlyReach, FlyTime).Eased(Ease.InBack));
        // Slide in, hover and slide out take 0.7 + 0.3 + 0.7 = 1.7 seconds. With the half second
        // before them, this also outlasts the one-second fade of the algae.
        yield return Wait.Seconds(2 * FlyTime + HoverTime);

        praise.Active = false;
        // Must stay the last step, because it leads to EndCleaningMinigame, which stops this very
        // routine.
        FinishCleaningMinigame();
    }

    private void FinishCleaningMinigame()
    {
        Dirty.Save(false);
        (Algae.Owner.Active, Algae.Owner.Alpha) = (false, 1);
        // The overlay is made whole and opaque again while hidden, ready for the next growth.
        Algae.Reset();
        EndCleaningMinigame();
    }

    private void PutToolsAway()
    {
        Tools.Active = Algae.IsScratchable = false;
        MovingFinger.Hide();
    }
}

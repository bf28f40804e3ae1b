using Brinefold.Game.AquariumSystem.Tank;
using Brinefold.Game.Core;
using Brinefold.Game.Flow;

namespace Brinefold.Game.AquariumSystem.Hints;

/// <summary>
/// Walks a newcomer through the aquarium. The menus are hidden meanwhile, so every step must have a way on, whatever
/// is tapped or closed and whenever the game is left.
/// </summary>
public sealed class Introduction : AquariumFeature
{
    public static readonly SaveKey<int> SavedStep = new("aquarium_tutorial_step", 0);

    private const string FirstDecoration = "bottle";
    private const float ShortPause = 0.5f, ReadingTime = 3.5f, SwipeTime = 3;

    private Routine? _completion;

    public required SceneObject SwipeLeftTutorial { get; init; }

    public IntroStep Step => (IntroStep)SavedStep.Load();
    public bool HidesMenus => Step < IntroStep.Swipe;
    public bool TutorialFoodShopStage => Step is IntroStep.OpenFood or IntroStep.ChooseFood;

    private static TapHint Hint => Play.AquariumView.TapHint;
    private bool IsCompleting => _completion is { IsRunning: true };

    public bool AllowsDecorating(AquariumDecorationSlot slot) =>
        Step >= IntroStep.Finished || (Step == IntroStep.OpenDecorations && slot.Objects[0].Uuid == FirstDecoration);

    /// <summary>Notes that the player has done what a step asks; the next one follows after a pause.</summary>
    /// <returns>Whether that was the step in hand.</returns>
    public bool Complete(IntroStep step)
    {
        // A quick player can be a step ahead of the pause.
        if (IsCompleting && Step == step - 1)
            SetTutorialStep(step);
        if (Step != step || IsCompleting)
            return false;

        Hint.HideTutorialTapFinger();
        var pause = step switch
        {
            IntroStep.Feed => ReadingTime,
            IntroStep.Swipe => SwipeTime,
            _ => ShortPause,
        };
        _completion = After(pause, TutorialStepCompleted);
        return true;
    }

    /// <summary>The window that a step opened was closed with nothing chosen, so that step is asked for again.</summary>
    public void FallBackTo(IntroStep opening)
    {
        if (Step == opening || Step == opening + 1)
            SetTutorialStep(opening);
    }

    /// <summary>Closes the welcome or the navigation window.</summary>
    public void CloseIntroWindow()
    {
        TutorialStepCompleted();
        Play.Windows.CloseOpenWindow(closeByX: false);
    }

    /// <summary>Takes the introduction up again: no window or minigame is left of the last visit, and no step may ask for what cannot be done twice.</summary>
    public void CheckConflictInTutorialStep() => SetTutorialStep(Step switch
    {
        IntroStep.UnlockSegment when Aquarium.SegmentUnlockedCounter > 1 => IntroStep.OpenDecorations,
        IntroStep.TakeDecoration => IntroStep.OpenDecorations,
        IntroStep.OpenFood or IntroStep.ChooseFood => Aquarium.CurrentFood > 0 ? IntroStep.Navigation : IntroStep.OpenFood,
        IntroStep.Feed => IntroStep.Navigation,
        var other => other,
    });

    private void TutorialStepCompleted() => SetTutorialStep(Step + 1);

    private void SetTutorialStep(IntroStep step)
    {
        _completion?.Stop();
        SavedStep.Save((int)step);
        SwipeLeftTutorial.Active = step == IntroStep.Swipe;
        if (step < IntroStep.Finished)
            ActualizeTutorial();
    }

    private void ActualizeTutorial()
    {
        Hint.HideTutorialTapFinger();
        Play.AquariumView.ShowMenus(!HidesMenus);
        switch (Step)
        {
            case IntroStep.Welcome:
                OpenIntroWindow("aquarium_welcome_window", "aquarium_welcome_button");
                break;
            case IntroStep.UnlockSegment:
                Hint.ShowTutorialFinger("first_stage_unlock", delay: 1.5f);
                break;
            case IntroStep.OpenDecorations:
                Hint.ShowTutorialFinger("first_decor_unlock", ShortPause);
                break;
            case IntroStep.TakeDecoration:
                Hint.ShowTutorialFinger("decor_left_unlock", ShortPause);
                break;
            case IntroStep.OpenFood:
                Play.AquariumView.ShowAllAquaButtons();
                Hint.ShowTutorialFinger("fish_food_menu", delay: 0.7f);
                break;
            case IntroStep.ChooseFood:
                Hint.ShowTutorialFinger("feed_free_button", ShortPause);
                break;
            case IntroStep.Navigation:
                OpenIntroWindow("aquarium_navigation_window", "aquarium_navigation_button");
                break;
            case IntroStep.Swipe:
                Play.AquariumView.ShowAllAquaButtons();
                Complete(IntroStep.Swipe);
                break;
        }
    }

    private void OpenIntroWindow(string key, string anchorKey)
    {
        VibraManager.Instance.PlayVibraHeavy();
        Play.Windows.Open(key, CloseIntroWindow);
        Hint.ShowTutorialFinger(anchorKey, ReadingTime);
    }
}

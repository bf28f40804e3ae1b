using Brinefold.Game.AquariumSystem.Hints;
using Brinefold.Game.AquariumSystem.Tank;
using Brinefold.Game.Core;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Missions;
using Brinefold.Game.Missions.Tasks;

namespace Brinefold.Game.AquariumSystem.Feeding;

/// <summary>A food has been paid for: the menus make way while the player shakes it out over the water.</summary>
public sealed class FeedingMinigame : AquariumFeature
{
    private const float CameraMoveTime = 0.2f;
    private const float CameraWait = 0.3f;

    public event Action? FeedingMinigameStart;
    public event Action? FeedingMinigameEnd;

    public required FoodDropper Dropper { get; init; }
    public required SceneObject BottomProgressBar { get; init; }
    public required SceneObject FeedFishText { get; init; }
    public required MovingFinger MovingFinger { get; init; }

    public bool FeedIsRunning { get; private set; }

    public void StartMinigame()
    {
        FeedingMinigameStart?.Invoke();
        FeedIsRunning = true;
        Play.AquariumView.HideAquariumUI();
        BottomProgressBar.Active = true;
        Run(Steps());

        IEnumerator<Wait> Steps()
        {
            // No pellet may fall into a segment that is still locked.
            var camera = Play.Layout.MovableCamera.Owner;
            var limit = AquariumSegment.CenterOf(Aquarium.SegmentUnlockedCounter - 1);
            if (camera.X > limit)
            {
                camera.MoveXTo(limit, CameraMoveTime);
                yield return Wait.Seconds(CameraWait);
            }

            FeedFishText.Active = Dropper.Owner.Active = true;
            MovingFinger.SetFood();
        }
    }

    public void EndMinigame()
    {
        Aquarium.Food.Fed();
        EventsManager.FishFed(Aquarium.Food[Aquarium.Food.CurrentFoodType].AnalyticsType);
        Mission.Instance.Progress<FeedAquariumTask>();
        Dropper.Owner.Active = BottomProgressBar.Active = FeedFishText.Active = false;
        MovingFinger.Hide();
        FeedingMinigameEnd?.Invoke();

        if (Aquarium.Introduction.Complete(IntroStep.Feed))
            Play.AquariumView.ShowAllAquaButtons();
        else
            Play.AquariumView.ShowAquariumUI();

        // Counted last, so that the first feeding does not bring out the fish shop in the middle of the introduction.
        FoodStock.FeedCounter.Add(1);
        FeedIsRunning = false;
    }

    /// <summary>The game may never come back, so what was paid for is granted now. If it does, the minigame goes on.</summary>
    public void CheckGameExitDuringFeeding()
    {
        if (!FeedIsRunning)
            return;
        Aquarium.Food.Fed();
        FoodStock.FeedCounter.Add(1);
    }
}

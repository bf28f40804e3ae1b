/*
 * Checks each request against the current mission, pays, marks the reward as taken and saves
 * through Mission. That save raises Changed, which redraws an open MissionWindow, so the marks
 * must be set before it.
 */
using Brinefold.Game.AquariumSystem;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Flow;
using Brinefold.Game.Monetization.Adverts;

namespace Brinefold.Game.Missions;

/// <summary>What the player can do about missions: look at them, claim their diamonds, and skip a task for a video.</summary>
public sealed class MissionActions : Feature
{
    public required MissionWindow Window { get; init; }

    private static Mission Missions => Mission.Instance;

    public void OpenMissionsWindow()
    {
        if (Aquarium.Instance.MinigameIsRunning)
            return;

        if (!Play.MissionsEnabled)
        {
            Play.Toasts.ShowLevelToUnlockInfo(RemoteConfigMgr.MissionsMinLevel.Value);
            return;
        }

        World.Messages.Send("missions_first_open");
        VibraManager.Instance.PlayVibraHeavy();
        Play.Windows.Open("missions_window");
    }

    public void ClaimMissionButton(MissionCard card)
    {
        // Once IsClaimed is set, AwaitsClaim is false, so a second tap pays nothing.
        if (card.Task is not { AwaitsClaim: true } task)
            return;

        Pay(Missions.DiamondsForTask, card.DiamondIcon);
        task.IsClaimed = true;
        Missions.Save();
    }

    public void ClaimMissionsBigReward()
    {
        // IsCompleted asks that each task is claimed, not merely finished.
        if (Missions.GetMission() is not { IsCompleted: true } job)
            return;

        Pay(Missions.DiamondsForMission, Window.DiamondIcon);
        // This ends the mission: the next GetMission draws a new one, so a second tap finds an
        // uncompleted mission or none.
        job.Rewarded = true;
        Missions.Save();
    }

    /// <summary>
    /// The card's method is handed over as a callback and looks its task up again when it runs.
    /// </summary>
    public void SkipMissionButton(MissionCard card) => RewardedVideo.Watch("skip_mission", card.SkipMission);

    private static void Pay(int diamonds, SceneObject from)
    {
        EventsManager.EarnVirtualCurrency(EventsManager.HardCurrency, diamonds);
        Play.Rewards.ShowDiamondsEffect(from.WorldPosition, diamonds, addToPiggyBank: true);
    }
}

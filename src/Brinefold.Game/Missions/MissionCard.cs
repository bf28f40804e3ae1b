/*
 * Draws one task of the current mission, found by its index, and completes it when a skip is
 * granted. MissionWindow calls Render on opening and after each change; SkipMission causes such a
 * change by saving.
 */
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Game.Missions;

/// <summary>Shows the task at one place of the mission, and hides when there is none.</summary>
public sealed class MissionCard(int taskId) : Component
{
    public required TextLabel Desc { get; init; }
    public required TextLabel ProgressText { get; init; }
    public required TextLabel RewardAmount { get; init; }
    public required SceneObject SkipButton { get; init; }
    public required SceneObject ClaimButton { get; init; }
    public required SceneObject ClaimedCheckmark { get; init; }
    public required SceneObject DiamondsCounter { get; init; }
    public required SceneObject DiamondIcon { get; init; }
    public required ProgressBar Bar { get; init; }
    public required SpriteRenderer Picture { get; init; }

    /// <summary>How far the diamonds move up to make room for a button.</summary>
    public required float CounterLift { get; init; }

    /// <summary>By the type of the task.</summary>
    public required IReadOnlyDictionary<string, Sprite> Pictures { get; init; }

    /// <summary>
    /// Looked up afresh at each read, since a claimed big reward replaces the whole mission.
    /// GetMission may draw that new mission here; an index past the last task gives null.
    /// </summary>
    public MissionTask? Task => Mission.Instance.GetMission()?.Tasks.ElementAtOrDefault(taskId);

    public void SkipMission()
    {
        // The task may have been finished by other events since the skip was asked for.
        if (Task is not { IsCompleted: false } task)
            return;
        task.Skip();
        Mission.Instance.Save();
    }

    public void Render(bool anim)
    {
        Owner.Active = Task is not null;
        if (Task is not { } task)
            return;

        // The key is the task's class name, such as FeedAquariumTask, so each drawable task type
        // needs a picture or the lookup throws.
        Picture.Sprite = Pictures[task.Type];
        (Desc.Text, ProgressText.Text, RewardAmount.Text) = (task.MissionText, task.ProgressText, $"{Mission.Instance.DiamondsForTask}");
        Bar.SetProcValue(task.CurrentProgress, anim);
        // At most one of skip, claim and checkmark shows: skip before completion, claim after it,
        // the checkmark once claimed.
        SkipButton.Active = !task.IsCompleted && task.CanBeSkipped;
        ClaimButton.Active = task.AwaitsClaim;
        ClaimedCheckmark.Active = task.IsDone;
        DiamondsCounter.Active = !task.IsDone;
        DiamondsCounter.Y = SkipButton.Active || ClaimButton.Active ? CounterLift : 0;
    }
}

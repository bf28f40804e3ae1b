using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Game.Missions;

/// <summary>Shows the mission as it stands, for as long as it is open.</summary>
public sealed class MissionWindow : Component
{
    public required TextLabel MissionReward { get; init; }
    public required TextLabel ProgressBarText { get; init; }
    public required ProgressBar Bar { get; init; }
    public required SceneObject DiamondIcon { get; init; }

    // What the big reward looks like before and after it has been earned; the second holds its button.
    public required SceneObject Pending { get; init; }
    public required SceneObject Earned { get; init; }

    /// <summary>Stands in for the cards when no mission can be drawn.</summary>
    public required SceneObject NoMission { get; init; }

    protected override void OnEnable()
    {
        Render(anim: false);
        Mission.Instance.Changed += Follow;
    }

    protected override void OnDisable() => Mission.Instance.Changed -= Follow;

    private void Follow() => Render(anim: true);

    private void Render(bool anim)
    {
        var job = Mission.Instance.GetMission();
        MissionReward.Text = $"{Mission.Instance.DiamondsForMission}";
        ProgressBarText.Text = job?.ProgressBarText ?? "";
        Bar.SetProcValue(job?.CurrentProgress ?? 0, anim);
        Earned.Active = job is { IsCompleted: true };
        Pending.Active = !Earned.Active;
        NoMission.Active = job is null;
        foreach (var card in Owner.InChildren<MissionCard>())
            card.Render(anim);
    }
}

namespace Brinefold.Game.Flow.Rewards;

/// <summary>What the banner celebrates: a title by its text key, a line under the picture, and the picture.</summary>
public sealed record Banner(string TitleKey, string Caption, Sprite? Icon)
{
    public float IconScale { get; init; } = 2;
    public bool ShowsUpgradeArrow { get; init; }

    /// <summary>Runs as the celebration ends.</summary>
    public Action? Grant { get; init; }
}

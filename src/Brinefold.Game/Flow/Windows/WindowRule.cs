namespace Brinefold.Game.Flow.Windows;

/// <summary>How the windows whose names start with <paramref name="Prefix"/> differ from an ordinary one.</summary>
internal sealed record WindowRule(string Prefix)
{
    public const float UsualParkedHeight = -27;

    /// <summary>It hangs from the top menu, and nothing is dimmed behind it.</summary>
    public bool UnderTopMenu { get; init; }

    /// <summary>It uses the main scroller, which is therefore left on.</summary>
    public bool Scrolls { get; init; }

    public Func<float> RestingHeight { get; init; } = () => 0;
    public float ParkedHeight { get; init; } = UsualParkedHeight;
    public Func<bool> ClosesOnTapOutside { get; init; } = () => false;

    /// <summary>Runs before it is hidden, and is told whether its X or the back key closed it.</summary>
    public Action<bool>? Closing { get; init; }

    /// <summary>Runs once it is hidden, while it still counts as the window on top.</summary>
    public Action<bool>? Closed { get; init; }

    /// <summary>Runs in place of the other two when a tap outside closed it.</summary>
    public Action? ClosedFromOutside { get; init; }

    /// <summary>Runs when the window that covered it has closed.</summary>
    public Action? Uncovered { get; init; }
}

using Brinefold.Game.Flow.Layout;

namespace Brinefold.Game.Flow.Windows;

/// <summary>
/// Holds all that a window shows, and shrinks and shifts it, where the window rests, just as far as it takes to stay clear
/// of both menus. The window itself keeps whatever scale the layout gives it.
/// </summary>
public sealed class WindowFit : Component, IScreenFit
{
    /// <summary>Left between a window and a menu, and enough for a shaken menu button not to touch it.</summary>
    public const float Gap = 0.15f;

    /// <summary>How far what the window shows reaches above its origin at full size, close button included.</summary>
    public required float Top { get; init; }

    /// <summary>How far it reaches below, a negative height.</summary>
    public required float Bottom { get; set; }

    public void Fit(CameraSettingsNew screen)
    {
        var window = Owner.Parent!;
        var flow = PlayManager.Instance.Windows;
        var (rest, scale) = (flow.RestingHeightOf(window), window.Scale.Y);

        // The room between the menus, in the window's own units.
        var (floor, ceiling) = flow.RoomBetweenMenus;
        (floor, ceiling) = ((floor + Gap - rest) / scale, (ceiling - Gap - rest) / scale);

        var shrink = Math.Min(1, (ceiling - floor) / (Top - Bottom));
        var (top, bottom) = (shrink * Top, shrink * Bottom);
        Owner.Scale = new Vector2(shrink);
        Owner.Y = top > ceiling ? ceiling - top : bottom < floor ? floor - bottom : 0;
    }
}

using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Layout;

namespace Brinefold.Game.Factory.Boosters;

/// <summary>Stretches the boosters window from the top menu to the foot of the screen, and spreads its rows over it.</summary>
public sealed class BoostersWindowLayout : Feature, IScreenFit
{
    /// <summary>The height of the background before it is stretched.</summary>
    public const float BackgroundHeight = 1.28f;

    private const float RoomBelowLastRow = 5.5f;

    /// <summary>The heights of the first and the last row in their container, before they are spread.</summary>
    public required (float Money, float Upgrades) RowHeights { get; init; }

    /// <summary>The container's height where the screen is tall enough for its full size.</summary>
    public required float ContainerHeight { get; init; }

    public void Fit(CameraSettingsNew screen)
    {
        var height = screen.OrthoSize + Play.Windows.TopBarBottomHandle.WorldY;
        var background = Play.GetTransformForName("boosters_background");
        background.Scale = background.Scale with { Y = height / BackgroundHeight + 0.02f };

        var (scale, y) = screen.Ratio switch
        {
            < 1.4f => (0.7f, -4.07f),
            < 1.8f => (0.95f, -5.3f),
            _ => (1, ContainerHeight),
        };
        Play.GetTransformForName("boosters_container").Scaled(scale).Y = y;
        SpreadRows(spare: height + y + scale * RowHeights.Upgrades - RoomBelowLastRow);
    }

    private void SpreadRows(float spare)
    {
        var upgrades = RowHeights.Upgrades - (spare > 0.5f ? spare : 0);
        var money = RowHeights.Money - (spare > 3 ? 1.4f : spare > 1.5f ? 0.7f : 0);
        Play.GetTransformForName("boosters_money_panel").Y = money;
        Play.GetTransformForName("boosters_speed_panel").Y = (money + upgrades) / 2;
        Play.GetTransformForName("boosters_upgrades_panel").Y = upgrades;
    }
}

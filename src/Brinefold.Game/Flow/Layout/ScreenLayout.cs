using Brinefold.Game.Factory;
using Brinefold.Game.Services;

namespace Brinefold.Game.Flow.Layout;

/// <summary>Lays the menus out around notches, hangs the factory under the top menu and has everything else fit itself to the screen.</summary>
public sealed class ScreenLayout : Feature
{
    private const int FirstApiLevelWithCutouts = 28;
    private const float UsualNotchDepth = 0.1f;

    /// <summary>Where the top menu hangs on a screen of 9:16, the shape that the factory and the stages are drawn for.</summary>
    public const float TopMenuAtNineBySixteen = 12.1f;

    public required Camera MovableCamera { get; init; }
    public required Camera ProdLineCamera { get; init; }
    public required Camera StaticCamera { get; init; }

    /// <summary>
    /// How much higher the top menu hangs than on a screen of 9:16. The factory and the stages rise with it, so that the
    /// factory shows whole under the menu on a low screen and no band of bare water opens above it on a tall one.
    /// </summary>
    public float FactoryRise { get; private set; }

    /// <summary>The height on screen of the first stage's top edge, where the factory ends.</summary>
    public float StagesTop => StageGeometry.ColumnTop + FactoryRise;

    public void RestartScreen()
    {
        var screen = CameraSettingsNew.Instance;
        PlaceMenus(screen);
        HangFactory();
        foreach (var fit in World.Scene.All<IScreenFit>().ToList())
            fit.Fit(screen);
        Play.Windows.Settle();
    }

    // The factory keeps its own heights, and its camera looks at it from lower down as the menu rises.
    private void HangFactory()
    {
        FactoryRise = Play.GetTransformForName("top_menu").Y - TopMenuAtNineBySixteen;
        ProdLineCamera.Owner.Y = -FactoryRise;
    }

    private static void PlaceMenus(CameraSettingsNew screen)
    {
        var size = screen.OrthoSize;
        var notch = size * NotchDepth(World.Service<IDevice>());
        var margin = screen.Ratio > 1.5f ? 0.7f : 0;
        Play.GetTransformForName("top_menu").Y = size - (notch > 0 ? notch : margin);
        Play.GetTransformForName("bottom_menu").Y = (notch > 0 ? 0.6f : margin) - size;
    }

    /// <summary>As a share of half the screen's height.</summary>
    private static float NotchDepth(IDevice device)
    {
        if (device.ApiLevel < FirstApiLevelWithCutouts)
            return NotchManager.DeviceWithNotch(device.Model) ? UsualNotchDepth : 0;

        var height = World.Screen.Height;
        var atTop = device.Cutouts.Where(cutout => cutout.Min.Y > 0.7f * height).ToList();
        if (atTop.Count == 0)
            return 0;
        var edge = Math.Max(height, atTop.Max(cutout => cutout.Max.Y));
        return 2 * (edge - atTop.Min(cutout => cutout.Min.Y)) / edge;
    }
}

/*
 * Fits the window's background and container to the screen, then shares out the spare height among
 * the two panels and the pedestal. Each pass starts from the heights captured at construction, so
 * repeated fits do not add up.
 */
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Layout;

namespace Brinefold.Game.Monetization.Shop.Piggy;

/// <summary>Spreads the piggy window over the room under the top menu.</summary>
public sealed class PiggyLayout(SceneObject statePanel, SceneObject breakPanel, SceneObject pedestal) : Feature, IScreenFit
{
    private const float BreakPanelRoom = 7.3f;
    private const float BackgroundHeight = 1.28f;
    private const float GrowthPerUnit = 0.055f, LargestPig = 1.45f;
    private const float SmallestButtons = 0.92f;

    private readonly (float State, float Break, float Pedestal) _rest = (statePanel.Y, breakPanel.Y, pedestal.Y);

    public void Fit(CameraSettingsNew screen) => SetPiggyBankWindowParams(screen.Ratio);

    private void SetPiggyBankWindowParams(float screenRatio)
    {
        var height = Play.Windows.HeightUnderTopMenu;
        var (background, container) = (Play.GetTransformForName("piggy_background"), Play.GetTransformForName("piggy_container"));
        background.Scale = background.Scale with { Y = height / BackgroundHeight + 0.02f };

        var (scale, y) = screenRatio switch { < 1.4f => (0.7f, -8.7f), < 1.8f => (0.95f, -11.7f), _ => (1, -12.3f) };
        (container.Scale, container.Y) = (new Vector2(scale), y);

        // With a height of 24, a scale of 1 and a break panel resting at -2, the spare room is 24
        // - 7.3 - 12.3 - 2 = 2.4: the break panel drops 2.4, the state panel stays, and the
        // pedestal sinks 1.2.
        var spare = height - BreakPanelRoom + (y + _rest.Break * scale);
        var drop = spare > 0.5f ? spare : 0;
        var stateDrop = drop switch { > 3 => 1.4f, > 2.5f => 0.7f, _ => 0 };
        (breakPanel.Y, statePanel.Y) = (_rest.Break - drop, _rest.State - stateDrop);
        // Makes up for a shrunken container: at 0.7 the panel takes 0.92 / 0.7, about 1.31, while
        // at 0.95 or 1 it stays at 1.
        breakPanel.Scale = new Vector2(Math.Max(1, SmallestButtons / scale));

        // The pig keeps to the middle of the room that has opened, and grows into it.
        pedestal.Y = _rest.Pedestal + stateDrop - drop / 2;
        pedestal.Scale = new Vector2(Math.Min(1 + drop * GrowthPerUnit, LargestPig));
    }
}

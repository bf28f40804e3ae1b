/*
 * Switches the factory's upgrade button between hidden, shown but unavailable, and shown with
 * arrow and pulse. ProdLine chooses the state from the price and the tutorial, and Show sets all
 * the parts together, so the calls can come in any order and be repeated.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Game.Factory.Line;

/// <summary>The upgrade button on the factory, with its three looks.</summary>
public sealed class FabricUpgradeButton : Component
{
    /// <summary>What is tapped.</summary>
    public required SceneObject Button { get; init; }

    /// <summary>What fills its recess while it is hidden.</summary>
    public required SceneObject Works { get; init; }

    /// <summary>The arrow above it.</summary>
    public required SceneObject Arrow { get; init; }

    public required TextLabel ActionName { get; init; }
    public required Animator Pulse { get; init; }

    public void SetUpgradeEnable() => Show(shown: true, enabled: true);

    public void SetUpgradeDisable() => Show(shown: true, enabled: false);

    public void HideUpgradeButton() => Show(shown: false, enabled: false);

    protected override void OnCreate()
    {
        ShowLabel();
        LanguageManager.OnLanguageChange += ShowLabel;
    }

    private void ShowLabel() => ActionName.Text = Localization.GetTranslation("upgrade").ToUpperInvariant();

    private void Show(bool shown, bool enabled)
    {
        (Button.Active, Works.Active) = (shown, !shown);
        Button.Get<ButtonLook>().IsAvailable = enabled;
        Arrow.Active = Pulse.Enabled = enabled;
        // An animator stopped in mid-pulse may leave its object enlarged, so the scale is put back
        // to one.
        if (!enabled)
            Pulse.Owner.Scale = Vector2.One;
    }
}

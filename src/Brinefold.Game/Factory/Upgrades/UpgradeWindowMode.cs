namespace Brinefold.Game.Factory.Upgrades;

/// <summary>The two modes of an upgrade window. The tutorial's stages show its fingers, and give it its close button back.</summary>
public sealed class UpgradeWindowMode : Component
{
    public required SceneObject CloseButton { get; init; }
    public required SceneObject CloseTapFinger { get; init; }
    public required SceneObject UpgradeTapFinger { get; init; }

    /// <summary>A tap outside the window does not close it.</summary>
    public bool IsModal { get; private set; }

    public void SetFirstUpgradeMode() => SetMode(modal: true);

    public void SetNormalMode() => SetMode(modal: false);

    private void SetMode(bool modal)
    {
        IsModal = modal;
        CloseButton.Active = !modal;
        CloseTapFinger.Active = UpgradeTapFinger.Active = false;
    }
}

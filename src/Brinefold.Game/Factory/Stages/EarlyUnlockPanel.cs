namespace Brinefold.Game.Factory.Stages;

/// <summary>A locked stage's offer to open before its level, for adverts or else for diamonds.</summary>
public sealed class EarlyUnlockPanel : Component
{
    public required SceneObject AdCounterButton { get; init; }

    public required SceneObject DiamondsPurchaseButton { get; init; }

    public required SceneObject UnlockByAdsText { get; init; }

    public bool IsAdCounterVisible => Owner.Active;

    public void SetAdCounterVisible() => Owner.Active = true;

    public void SetEarlierUnlockButtons(int adsLimit, int diamondsPrice)
    {
        if (adsLimit <= 0 && diamondsPrice <= 0)
            return;
        AdCounterButton.Active = UnlockByAdsText.Active = adsLimit > 0;
        DiamondsPurchaseButton.Active = adsLimit <= 0;
    }
}

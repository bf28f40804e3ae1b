using System.Globalization;
using Brinefold.Game.Core;
using Brinefold.Game.Flow;

namespace Brinefold.Game.AquariumSystem.Buying;

/// <summary>The face of a button that buys something.</summary>
public sealed class PriceButton(SpriteRenderer icon, TextLabel label, string buyBackground) : Component
{
    private const float IconGap = 0.12f;

    /// <param name="videos">What a price in videos reads.</param>
    public void Show(Price price, string videos)
    {
        switch (price.BuyType)
        {
            case BuyType.Coins:
                Show(buyBackground, CalcUtils.FormatNumber(price.Amount), "coinIconSprite");
                break;
            case BuyType.Diamonds:
                Show(buyBackground, price.Amount.ToString(CultureInfo.InvariantCulture), "diamondIconSprite");
                break;
            case BuyType.AdCounter:
                Show("adsButton", videos, "adsIcon");
                break;
            case BuyType.Free:
                Show(buyBackground, Localization.GetTranslation("aquarium_free"));
                break;
        }
    }

    public void Show(Price price, SaveKey<int> adsWatched) => Show(price, $"{adsWatched.Load()}/{price.Amount}");

    /// <summary>Centres a text and the icon before it. Both pictures are named as <see cref="SpriteObject"/> knows them.</summary>
    public void Show(string background, string text, string? iconName = null)
    {
        Owner.Get<SpriteRenderer>().Sprite = SpriteObject.Instance.GetSpriteByName(background);
        icon.Sprite = SpriteObject.Instance.GetSpriteByName(iconName);
        label.Text = text;
        label.Owner.X = icon.Sprite is null ? 0 : (icon.Bounds.Size.X + IconGap) / 2;
        icon.Owner.X = -(label.FittedWidth + IconGap) / 2;
    }
}

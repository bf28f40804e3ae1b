using System.Globalization;
using Brinefold.Game.Core;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Game.AquariumSystem.Buying;

/// <summary>The face of a button that buys something, in the colour of how it is paid.</summary>
public sealed class PriceButton(SpriteRenderer icon, TextLabel label) : Component
{
    private const float IconGap = 0.12f;

    /// <param name="videos">What a price in videos reads.</param>
    public void Show(Price price, string videos)
    {
        switch (price.BuyType)
        {
            case BuyType.Coins:
                Show(ButtonAction.Money, CalcUtils.FormatNumber(price.Amount), "coinIconSprite");
                break;
            case BuyType.Diamonds:
                Show(ButtonAction.Diamonds, price.Amount.ToString(CultureInfo.InvariantCulture), "diamondIconSprite");
                break;
            case BuyType.AdCounter:
                Show(ButtonAction.Video, videos, "adsIcon");
                break;
            case BuyType.Free:
                Show(ButtonAction.Do, Localization.GetTranslation("aquarium_free"));
                break;
        }
    }

    public void Show(Price price, SaveKey<int> adsWatched) => Show(price, $"{adsWatched.Load()}/{price.Amount}");

    /// <summary>Centres a text and the icon before it, which is named as <see cref="SpriteObject"/> knows it.</summary>
    public void Show(ButtonAction action, string text, string? iconName = null)
    {
        Owner.Get<ButtonLook>().Action = action;
        icon.Sprite = SpriteObject.Instance.GetSpriteByName(iconName);
        label.Text = text;
        label.Owner.X = icon.Sprite is null ? 0 : (icon.Bounds.Size.X + IconGap) / 2;
        icon.Owner.X = -(label.FittedWidth + IconGap) / 2;
    }
}

/*
 * Translates the sprite names used in shop data into pictures. Table pairs each name with an art
 * path, and Build loads the art and hands the finished dictionary to a SpriteObject component on a
 * new scene object. Data can thus keep its names while the art behind them changes.
 */
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Content.Shop;

/// <summary>The picture behind each name that the catalogue and the aquarium's cards may use.</summary>
internal static class NamedSprites
{
    /// <summary>
    /// A null path marks a name that is known but has no picture, such as bgNone. Rows are set
    /// through the indexer, so a repeated name silently replaces the earlier row instead of
    /// throwing.
    /// </summary>
    private static readonly Dictionary<string, string?> Table = new()
    {
        // The food button leads to the food, hungry or fed; its badge and its timer tell which.
        ["foodShopBackground"] = ButtonFaces.Of(ButtonAction.Go),
        ["foodShopTimerBackground"] = ButtonFaces.Of(ButtonAction.Go),

        ["coinIconSprite"] = "icons/coin",
        ["diamondIconSprite"] = "icons/diamond",
        ["adsIcon"] = "icons/advert",

        ["bgDefaultHeader"] = "shop/header",
        ["bgNone"] = null,
        ["bgDiamonds"] = "ui/card_blue",
        ["bgCoins"] = "ui/card_gold",
        ["bgTickets"] = "ui/card_purple",
        ["bgBundleWelcome"] = "shop/bundle_welcome",
        ["bgBundleRename"] = "shop/bundle_rename",
        ["bgBundleFrame"] = "shop/bundle_frame",
        ["bgCardRename"] = "ui/card_gold",
        ["bgWelcomeHeader"] = "ui/ribbon",

        ["icNone"] = null,
        ["icDiamonds01"] = "shop/diamonds_1",
        ["icDiamonds02"] = "shop/diamonds_2",
        ["icDiamonds03"] = "shop/diamonds_3",
        ["icDiamonds04"] = "shop/diamonds_4",
        ["icDiamonds05"] = "shop/diamonds_5",
        ["icDiamonds06"] = "shop/diamonds_6",
        ["icCoins01"] = "shop/coins_1",
        ["icCoins02"] = "shop/coins_2",
        ["icCoins03"] = "shop/coins_3",
        ["icTickets01"] = "shop/tickets_1",
        ["icTickets02"] = "shop/tickets_2",
        ["icTickets03"] = "shop/tickets_3",
        ["icPiggyHeader"] = "shop/piggy_header",

        ["btnIapSmall"] = ButtonFaces.Of(ButtonAction.Money),
        ["btnIapBundle"] = ButtonFaces.Of(ButtonAction.Money),
        ["btnDiamonds"] = ButtonFaces.Of(ButtonAction.Diamonds),
    };

    /// <summary>
    /// Null rows skip Art.Get but keep their key, so a lookup can tell a deliberately empty picture
    /// from an unknown name.
    /// </summary>
    public static SceneObject Build() =>
        new SceneObject("SpriteObject").With(new SpriteObject(Table.ToDictionary(row => row.Key, row => row.Value is { } art ? Art.Get(art) : null)));
}

using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Scrolling;
using Brinefold.Game.Monetization.Shop;
using Brinefold.Game.Monetization.Shop.Rendering;

namespace Brinefold.Content.Shop;

/// <summary>The shop, the welcome offer and the piggy bank, with their managers.</summary>
internal static class ShopScene
{
    /// <summary>Where the goods begin, so that a header that is scrolled to rests just below the awning.</summary>
    private const float GoodsTop = -2.85f;

    public static IEnumerable<SceneObject> Build(Kit ui) =>
    [
        NamedSprites.Build(),
        ui.Group("ShopManagers").With(BuiltInCatalogue.Build(), new InvokableManager(), new ShopTime(), new StorePurchaseManager()),
        ui.Group("Shop", ShopWindow(ui, out var handle)).With(new ShopFront { ShopHandle = handle }, new Purchases()),
        WelcomeWindow.Build(ui),
        PiggyWindow.Build(ui),
    ];

    private static SceneObject ShopWindow(Kit ui, out SceneObject handle)
    {
        var goods = new ShopRenderer { HeaderSectionTemplate = () => ShopCards.Header(ui), OfferSectionTemplate = () => ShopCards.Section(ui) };
        handle = ui.Group("ShopHandle", ui.Group("Goods").At(0, GoodsTop).With(goods));
        ui.Scroller.AddContext(ScrollerType.MainShop, new ScrollerData(handle, ScrollDir.Vert, isGlobalPosition: false));
        return Stall.Window(ui, ShopFront.WindowName, "shop_window", parkedHeight: -27,
            ui.Plate("shop/backdrop", Kit.ScreenWidth + 0.2f, Kit.TallestScreen),
            Stall.Water(ui),
            ui.Group("Mask", handle).AsTransform("shop_mask"),
            Stall.Awning(ui, "shop/awning", "shop_menu")).With(new DiamondsBarInReach());
    }

    /// <summary>Lifts the diamond counter over the layer that takes the taps beside a window, while the shop shows.</summary>
    private sealed class DiamondsBarInReach : Feature
    {
        private static SceneObject Bar => Play.GetObjectForName("diamonds_bar");

        protected override void OnEnable() => Bar.Order = Layers.Windows - Layers.Menus;

        protected override void OnDisable() => Bar.Order = 0;
    }
}

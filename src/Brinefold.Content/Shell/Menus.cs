using Brinefold.Content.AquariumView;
using Brinefold.Content.Missions;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Content.Shell;

/// <summary>The counters along the top of the screen and the buttons along its bottom.</summary>
internal static class Menus
{
    private const float ButtonWidth = 3.25f;
    private const float ButtonHeight = 2.05f;
    private const float ButtonSpacing = 3.48f;
    private const float ButtonY = 1.08f;
    private const float IconSize = 1.4f, IconY = 0.48f;

    // The aquarium's hint taps the bowl from above, the hand leaning left over the stages, where whatever stands under it
    // fades while it shows.
    private static readonly Vector2 AquariumHintTouch = new(0, IconY + 0.2f);
    private const float AquariumHintTurn = 200;

    /// <summary>
    /// How far above the bottom menu's origin its buttons end, and with them the panel that they sit in, and how far the icons
    /// that stand out of them reach. The panel is one bar from below the screen's foot to the buttons' tops, so that nothing
    /// behind it shows between them.
    /// </summary>
    public const float BottomButtonsTop = ButtonY + ButtonHeight / 2, BottomPanelTop = BottomButtonsTop, BottomPanelFoot = -1.5f,
        BottomIconsTop = ButtonY + Kit.FaceLift + IconY + IconSize / 2;

    // The panel's upper corners are rounded, and lie beyond the screen's sides.
    private const float PanelHeight = BottomPanelTop - BottomPanelFoot, PanelWidth = Kit.ScreenWidth + 1.2f;

    /// <summary>
    /// How far above the bar's top its shade falls on the world, so that whatever the bar cuts reads as passing under it. The
    /// shade lies behind everything else that the static camera shows, and so falls on what scrolls but on nothing in front.
    /// </summary>
    private const float BottomShadeHeight = 0.75f;

    private const int ShadeLayer = 100;

    // The missions stand in the corner over the collector, clear of the pipe's throws and of the popups of the sales. On a
    // low screen the aquarium's rail and lamps rise to the top menu, and there the missions move under the rail, at the
    // right where the sections' titles leave room.
    private const float MissionsX = 5.95f, MissionsY = -3.1f;
    private const float LampsReachMissions = 1.45f;
    private const float MissionsHalfHeight = 0.875f, MissionsClearance = 0.1f;

    public static SceneObject Top(Kit ui) =>
        ui.Group("TopMenu",
                ui.Plate("ui/menu_top", Kit.ScreenWidth + 0.3f, 5).Tappable("nonClickableDarkArea", Kit.ScreenWidth, 4.7f).At(0, 0.45f),
                ui.Group("TopBarBottomHandle").At(0, -1.9f),
                MissionsScene.Button(ui).At(MissionsX, MissionsY).With(new PlacePerView(static (it, screen) =>
                    (Factory: new Vector2(MissionsX, MissionsY), Aquarium: screen.Ratio < LampsReachMissions
                        ? new Vector2(MissionsX, Scenery.UnderTheRail(screen) - MissionsClearance - MissionsHalfHeight - it.Parent!.WorldY)
                        : new Vector2(MissionsX, MissionsY)))),
                ui.Group("Counters",
                    ui.Plate("ui/pill", 3.9f, 0.95f,
                        ui.Icon("icons/coin", 1.2f).Named("CoinsHandle").At(-1.65f, 0),
                        ui.Label(null, 0.6f, 2.65f).At(0.38f, 0).Out(out TextLabel budget)).At(-4.7f, 0),
                    ui.Label(null, 0.52f, 3.5f).At(-0.6f, 0.34f).Out(out TextLabel level),
                    ui.Bar(3.6f, height: 0.56f).At(-0.6f, -0.32f).Out(out ProgressBar bar),
                    ui.Plate("ui/pill", 3.4f, 0.95f,
                        ui.Icon("icons/diamond", 1.2f).Named("DiamondsHandle").At(-1.45f, 0),
                        ui.Label(null, 0.6f, 1.75f).At(0.05f, 0).Out(out TextLabel diamonds),
                        ui.Icon("icons/plus", 0.62f).At(1.25f, 0)).AsButton("DiamondsBar", 3.7f, 1.3f).AsObject("diamonds_bar").At(3.6f, 0),
                    ui.IconButton("OptionsButton", "icons/gear", 1.25f).At(6.25f, 0)).At(0, -0.76f))
            .Ordered(Layers.Menus).AsTransform("top_menu")
            .With(new Hud { BudgetText = budget, LevelText = level, LvlBar = bar, DiamondsText = diamonds });

    public static SceneObject Bottom(Kit ui) =>
        ui.Group("BottomMenu",
                ui.Plate("ui/menu_bottom", PanelWidth, PanelHeight).Tappable("nonClickableDarkArea", Kit.ScreenWidth, PanelHeight)
                    .At(0, BottomPanelFoot + PanelHeight / 2),
                ui.Plate("ui/menu_shade", PanelWidth, BottomShadeHeight).Named("BottomMenuShade")
                    .At(0, BottomPanelTop + BottomShadeHeight / 2).Ordered(ShadeLayer - Layers.Menus),
                ui.Group("BottomBarTopHandle").At(0, BottomButtonsTop),
                Button(ui, 0, "ButtonBoosters", Icon(ui, "icons/bolt"), Label(ui, "boosters_menu")).AsTransform("boosters_button"),
                Button(ui, 1, "AquariumButton",
                    Icon(ui, "icons/aquarium").AsRender("aquarium_menu"), Label(ui, null).AsText("aquarium_menu"),
                    ui.TapFinger(AquariumHintTurn).At(AquariumHintTouch).Hidden().AsObject("finger_aquarium")).AsObject("aquarium_button"),
                Button(ui, 1, "FactoryButton", Icon(ui, "icons/factory"), Label(ui, "factory_menu")).AsObject("factory_button"),
                Button(ui, 2, "ShopButton", Icon(ui, "icons/shop"), Label(ui, "shop_menu")).AsObject("shop_button"),
                Button(ui, 3, "PiggyBankButton",
                    Icon(ui, "icons/piggy").AsTransform("piggy_handle"), Label(ui, "piggy_menu")).AsTransform("piggy_button"))
            // The buttons' words read at one size, the longest of them setting it.
            .Set(menu => menu.OneSize(menu))
            .Ordered(Layers.Menus).AsTransform("bottom_menu");

    private static SceneObject Button(Kit ui, int place, string name, params ReadOnlySpan<SceneObject> face) =>
        ui.Button(name, ButtonAction.Go, ButtonWidth, ButtonHeight, face).At((place - 1.5f) * ButtonSpacing, ButtonY);

    private static SceneObject Icon(Kit ui, string art) => ui.Icon(art, IconSize).At(0, IconY);

    private static SceneObject Label(Kit ui, string? key) => ui.Label(key, 0.48f, ButtonWidth - 0.4f).At(0, -0.5f);
}

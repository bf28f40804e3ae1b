using Brinefold.Game.AquariumSystem;
using Brinefold.Game.AquariumSystem.Feeding;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Content.AquariumView;

/// <summary>The three buttons that slide in from the left edge, and the food button's twin in the factory.</summary>
internal static class SideButtons
{
    private const float Width = 3.4f, Height = 2.35f, Pitch = 2.55f;

    // A button's left end stays beyond the screen's edge.
    private const float Overhang = 0.7f;

    // The hint taps a button's icon, high enough for its ring to stay clear of the words, and points from the right, the
    // hand over the tank sloping a little down, between this button's words and the next button up.
    private static readonly Vector2 HintTouch = new(0.35f, 0.3f);
    private const float HintTurn = 62;

    public static SceneObject Bar(Kit ui, SceneObject fedIcon, out FishFoodTimer timer)
    {
        var food = Button(ui, 0, "FishFood", "icon_food",
            Label(ui, "aquarium_feed").Out(out var title),
            Label(ui, null).Out(out TextLabel time),
            ui.Icon("ui/badge", 0.85f).At(1.2f, 0.95f).Breathing(0.2f, 0.6f).Out(out var exclaimer),
            Handle(ui, "fish_food_menu"));

        timer = new FishFoodTimer
        {
            TimerText = time,
            TitleText = title,
            Exclaimer = exclaimer,
            BtnRenderer = food.InChildren<SpriteRenderer>().First(),
            FishFeedFactoryIcon = fedIcon,
            FishFeedFactoryTimerText = fedIcon.InChildren<TextLabel>().First(),
        };

        // The three buttons' words read at one size.
        return ui.Group("SideButtons",
                food,
                Button(ui, 1, "FishShop", "icon_fish_shop", Label(ui, "aquarium_fish")).Out(out var shop),
                Button(ui, 2, "AquariumCleaning", "icon_cleaning", Label(ui, "aquarium_clean"), Handle(ui, "aquarium_clean_menu")).Out(out var cleaning))
            .OneSize(food, shop, cleaning)
            .AtHeight(static tank => tank.Surface - 0.9f);
    }

    public static SceneObject FedIcon(Kit ui) =>
        ui.Group("FedTimer",
                ui.Plate("ui/pill", 2.4f, 0.8f, ui.Label(null, 0.46f, 1.7f).At(0.23f, 0)).At(0.1f, 0),
                ui.Icon("aquarium/icon_food", 1.05f).At(-1, 0).Swaying(5, 2.2f))
            .At(0.6f, 0).Ordered(Layers.Panels).PoppingIn().Hidden()
            .Fitted(static (it, _) => it.Y = PlayManager.Instance.Windows.TopBarBottomHandle.WorldY - 0.65f);

    private static SceneObject Button(Kit ui, int place, string name, string icon, params IEnumerable<SceneObject> more) =>
        ui.Group($"{name}Slide",
                ui.Button(name, ButtonAction.Go, Width, Height,
                        ui.Group("Contents", ui.Icon($"aquarium/{icon}", 1.45f).At(0, 0.35f).Swaying(4, 2.8f, place / 3f))
                            .Holding(more).At(Overhang / 2, 0))
                    .At(Width / 2 - Overhang, 0))
            .At(ViewSwitch.ButtonOut, -place * Pitch);

    private static SceneObject Label(Kit ui, string? key) => ui.Label(key, 0.5f, 2.4f).At(0, -0.62f);

    private static SceneObject Handle(Kit ui, string key) => ui.Group("Handle").At(HintTouch).Rotated(HintTurn).AsTutorialHandle(key);
}

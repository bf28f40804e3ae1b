using Brinefold.Game.AquariumSystem.Buying;
using Brinefold.Game.AquariumSystem.Feeding;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Content.AquariumView;

/// <summary>What several of the aquarium's screens are made of.</summary>
internal static class AquariumKit
{
    public static Sprite BoxOf(FoodType food) => Art.Get($"aquarium/food_{NameOf(food)}");

    public static string NameOf(FoodType food) => food switch
    {
        FoodType.Premium => "premium",
        FoodType.Good => "good",
        _ => "standard",
    };

    extension(Kit ui)
    {
        public SceneObject PriceButton(string name, float width) =>
            ui.Button(name, ButtonAction.Do, width, 1.5f,
                    ui.Icon("icons/diamond", 0.95f).Out(out SpriteRenderer icon),
                    ui.Label(null, 0.66f, width - 0.5f).Out(out TextLabel label))
                .With(new PriceButton(icon, label));

        /// <summary>A little window on the water, to show goods in.</summary>
        public SceneObject Showcase(float width, float height, params IEnumerable<SceneObject> goods) =>
            ui.Plate("aquarium/showcase", width, height,
                ui.Group("Inside", ui.Rays(1.5f * Math.Max(width, height)).Faded(0.5f), ui.Bubbles(width, height, perSecond: 1.2f).At(0, -height / 2))
                    .Masked(Rect.Centered(width - 0.4f, height - 0.4f)))
                .Holding(goods);

        /// <summary>A window that is smaller on a tablet. Its close button is registered if it is given a key.</summary>
        public SceneObject TankWindow(
            string name, string key, string title, Vector2 size, float onTablet, string? closeKey, params IEnumerable<SceneObject> children)
        {
            var close = ui.CloseButton().At(Kit.Corner(size.X, size.Y));
            return ui.BareWindow(name, key, size.Y, ui.Frame(name, title, size.X, size.Y).Holding(children), closeKey is null ? close : close.AsObject(closeKey))
                .Fitted((window, screen) => window.Scale = new Vector2(screen.IsTablet ? onTablet : 1));
        }
    }
}

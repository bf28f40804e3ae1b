using Brinefold.Game.AquariumSystem.Buying;
using Brinefold.Game.AquariumSystem.Feeding;
using Brinefold.Game.AquariumSystem.Windows;

namespace Brinefold.Content.AquariumView;

internal static class FoodWindow
{
    private const float Width = 12.6f, CardWidth = 11.2f, CardHeight = 3.7f;

    // The hint taps the free food's button left of its word, with the hand laid over the food's picture: below it are the
    // next food's words, and to the right of it there is no room.
    private static readonly Vector2 HintTouch = new(-1.98f, 0);
    private const float HintTurn = -100;

    // The foods' names read at one size.
    private const string FoodName = "FoodName";

    public static SceneObject Build(Kit ui) =>
        ui.TankWindow("FishFoodWindow", "fish_food_window", "food_title", new Vector2(Width, 16.2f), onTablet: 0.75f, "close_food_window",
            ui.Icon("icons/bolt", 1.3f).At(-4.8f, 5.5f).Swaying(6, 2),
            ui.Caption("food_benefit", 0.56f, 9.4f, TextAlign.Left, lines: 2).At(-3.9f, 5.5f),
            Card(ui, FoodType.Standard, "FishFoodFreeButton", Tone.Green).At(0, 2.7f).Out(out FishFoodCard standard),
            Card(ui, FoodType.Good, "FishFoodWatchAdButton", Tone.Blue).At(0, -1.2f),
            Card(ui, FoodType.Premium, "FishFoodDiamondsButton", Tone.Gold).At(0, -5.1f))
            .Set(_ => standard.Button.Owner.Add(ui.Group("Handle").At(HintTouch).Rotated(HintTurn).AsTutorialHandle("feed_free_button")))
            .Set(window => window.OneSize([.. window.SelfAndDescendants().Where(each => each.Name == FoodName)]));

    private static SceneObject Card(Kit ui, FoodType food, string button, Tone tone) =>
        ui.Card(tone, CardWidth, CardHeight,
                ui.Showcase(3.3f, 3.1f, ui.Icon(AquariumKit.BoxOf(food), 2.5f).Swaying(5, 2.6f, (int)food * 0.13f % 1)).At(-3.65f, 0.05f),
                ui.Caption($"food_{AquariumKit.NameOf(food)}", 0.72f, 6.8f).Named(FoodName).At(1.75f, 1.15f),
                ui.Caption(null, 0.54f, 6.8f).At(1.75f, 0.35f).Out(out TextLabel time),
                ui.Caption(null, 0.54f, 6.8f, lines: 2).At(1.75f, -0.5f).Out(out TextLabel wait),
                ui.PriceButton(button, 5).At(1.75f, -0.82f).Out(out PriceButton price))
            .With(new FishFoodCard(food) { Button = price, TimeText = time, WaitValue = wait });
}

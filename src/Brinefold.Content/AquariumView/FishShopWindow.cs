/*
 * Builds the window that sells fish, as a masked list of cards that scrolls up and down beside a
 * bar. The caller chooses which fish are for sale, and their order sets the order of the cards.
 * The scroller moves the list and the knob, and each card's FishShopCard fills in and runs the
 * parts it is given.
 */
using Brinefold.Game.AquariumSystem.Buying;
using Brinefold.Game.AquariumSystem.Life;
using Brinefold.Game.AquariumSystem.Windows;
using Brinefold.Game.Flow.Scrolling;

namespace Brinefold.Content.AquariumView;

internal static class FishShopWindow
{
    private const float Width = 13.4f, Height = 15.6f;
    /// <summary>
    /// The pitch is the card's height plus a gap of 0.22, so the two must change together.
    /// </summary>
    private const float CardWidth = 11.6f, CardHeight = 4.2f, Pitch = 4.42f;

    /// <summary>Where the scroller holds the list when that is at its top.</summary>
    private const float ListTop = 8.33f;

    private const float PanelHeight = Height - Kit.WindowHead - Kit.WindowFoot;

    // The cards' names read at one size, the longest of them setting it.
    private const string FishName = "FishName";

    public static SceneObject Build(Kit ui, IEnumerable<UnlockableFish> forSale)
    {
        // Takes off the list's own resting height, so that at the top of the scroll the first
        // card's upper edge lies 0.3 under the panel's.
        var first = PanelHeight / 2 - 0.3f - CardHeight / 2 - ListTop;
        // The phases run 0, 0.3, 0.6, 0.9, 0.2, so neighbours do not bob in step. The names are
        // matched to one size after the cards are in the list, since they are found by searching
        // it.
        var list = ui.Group("List").At(-0.25f, ListTop)
            .Holding(forSale.Select((fish, i) => Card(ui, fish, phase: i * 0.3f % 1).At(0, first - i * Pitch)))
            .Set(list => list.OneSize([.. list.SelfAndDescendants().Where(each => each.Name == FishName)]));
        var knob = ui.Plate("ui/round", 0.3f, 2.2f).Tinted(Palette.Slate);
        ui.Scroller.AddContext(ScrollerType.FishShop, new ScrollerData(list, ScrollDir.Vert, isGlobalPosition: false) { BarHandle = knob });

        // The panel is moved by half the difference of foot and head, which centres it in the
        // space between them.
        return ui.TankWindow("FishShopWindow", "fish_shop_window", "fish_shop_title", new Vector2(Width, Height), onTablet: 0.7f, closeKey: null,
            ui.Group("Panel",
                    ui.Group("View", list).Masked(Rect.Centered(Width, PanelHeight - 0.2f)),
                    ui.Group("ScrollBar", ui.Plate("ui/round", 0.3f, 12.4f).Tinted(Palette.Slate.WithAlpha(0.2f)), knob).At(5.92f, 0))
                .At(0, (Kit.WindowFoot - Kit.WindowHead) / 2));
    }

    /// <summary>
    /// The preview is passed as a function, so no fish is made while the list is built. Its box of
    /// 3.9 by 3 fits inside the showcase's mask of 4.1 by 3.2. The padlock and the tick share a
    /// corner.
    /// </summary>
    private static SceneObject Card(Kit ui, UnlockableFish fish, float phase) =>
        ui.Card(ToneOf(fish.BoostType), CardWidth, CardHeight,
                ui.Showcase(4.5f, 3.6f,
                    ui.Group("Fish").Bobbing(0.1f, 3, phase).Out(out var placeholder),
                    ui.Icon("icons/lock", 0.9f).At(-1.75f, 1.3f).Out(out var padlock),
                    ui.Icon("icons/tick", 1.1f).At(-1.7f, 1.3f).PoppingIn().Out(out var owned)).At(-3.25f, 0.05f),
                ui.Label(null, 0.68f, 6.5f).Named(FishName).At(2.35f, 1.35f).Out(out TextLabel name),
                ui.Plate("ui/pill", 6.3f, 0.95f, ui.Label(null, 0.53f, 6).Out(out TextLabel boost)).At(2.35f, 0.35f),
                ui.PriceButton("FishShopBuyButton", 5.6f).At(2.35f, -1.03f).Out(out PriceButton button))
            .With(new CullArea(Rect.Centered(CardWidth, CardHeight)), new FishShopCard(fish)
            {
                FishName = name,
                FishBoost = boost,
                Button = button,
                FishPlaceholder = placeholder,
                Preview = () => TankFishes.Preview(fish, new Vector2(3.9f, 3), phase),
                IsUnlockedObject = owned,
                PadlockObject = padlock,
            });

    /// <summary>
    /// Any boost not named here gets purple, so a new one needs its own case to stand apart.
    /// </summary>
    private static Tone ToneOf(FishBoost boost) => boost switch
    {
        FishBoost.MoreEarnings => Tone.Gold,
        FishBoost.FasterWork => Tone.Teal,
        _ => Tone.Purple,
    };
}

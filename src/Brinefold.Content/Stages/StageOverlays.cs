using Brinefold.Game.Factory.Stages;
using Brinefold.Game.Flow.Widgets;
using Brinefold.Game.Monetization.EarlyUnlock;

namespace Brinefold.Content.Stages;

/// <summary>What is read and tapped on a stage.</summary>
internal static class StageOverlays
{
    private const float ButtonWidth = 2.7f, ButtonHeight = 1.55f;
    private const float OfferWidth = 4.7f, OfferHeight = 4.1f;

    /// <summary>
    /// On a low screen the room under the factory holds little more than a stage, and the early-unlock offer rises, a little
    /// smaller, to the top of its stage, staying right of the title: once the stage above is scrolled up to its Upgrade button,
    /// the offer's button shows whole above the bottom menu.
    /// </summary>
    private const float OfferScaleRaised = 0.9f;

    /// <summary>Where the smaller card goes, its right edge kept where it was.</summary>
    private static readonly Vector2 OfferRaised = new((1 - OfferScaleRaised) * OfferWidth / 2, 0.7f);

    public static SceneObject Title(Kit ui)
    {
        const float Margin = 0.42f, Height = 0.8f;
        var name = ui.Label(null, 0.44f, 9, TextAlign.Left).At(Margin, 0).Out(out TextLabel text);
        return ui.Group("Title", ui.Plate("stages/name_plate", 4, Height).Out(out SpriteRenderer plate).Looping(1, Stretch), name).At(-5.85f, -0.58f);

        // As a pose, so that only the names in sight are measured.
        void Stretch(SceneObject it, float t)
        {
            var width = text.FittedWidth + 2 * Margin;
            (plate.Size, it.X) = (new Vector2(width, Height), width / 2);
        }
    }

    public static SceneObject BoosterBadge(Kit ui, out SpriteRenderer icon) =>
        ui.Plate("ui/pill", 2.3f, 0.72f,
            ui.Icon((Sprite?)null, 1).At(-0.95f, 0).Out(out icon),
            ui.Label(null, 0.42f, 1.45f).Tinted(Palette.Gold).At(0.3f, 0))
        .Named("Booster").At(5.85f, -0.58f);

    public static SceneObject UpgradeButton(Kit ui) =>
        ui.Group("slot_upgrade_button",
            ui.Group("Complete",
                ui.Face(ButtonAction.Do, ButtonWidth, ButtonHeight,
                    ui.Label(null, 0.72f, ButtonWidth - 0.4f).At(0, -0.02f).Out(out TextLabel crownLabel)).Set(Unavailable),
                ui.Picture("stages/max_badge").Scaled(0.72f).At(0, 1.1f).Ordered(1)).Out(out var crown),
            ui.Face(ButtonAction.Do, ButtonWidth, ButtonHeight,
                ui.Icon("icons/arrow_up", 0.56f).At(0, 0.3f),
                ui.Label(null, 0.44f, ButtonWidth - 0.2f).At(0, -0.24f).Out(out TextLabel label)).Out(out SpriteRenderer face),
            ui.Icon("icons/arrow_up", 0.95f).At(0, 1.4f).Bobbing(0.14f, 0.8f).Out(out var arrow))
        .At(5.72f, -4.68f).Breathing(0.025f, 0.8f).Out(out Animator pulse)
        .With(
            new HitArea(Rect.Centered(ButtonWidth + 0.2f, ButtonHeight + 0.3f)),
            new SlotUpgradeButton
            {
                Render = face,
                ActionName = label,
                Arrow = arrow,
                Crown = crown,
                CrownName = crownLabel,
                Anim = pulse,
            });

    public static SceneObject Chest(Kit ui, out SceneObject caption)
    {
        const float Foot = -1.1f;
        var shut = ui.Picture("stages/chest_locked").At(0, Foot);
        var ready = ui.Group("Ready",
            ui.Rays(5, Palette.Gold).Faded(0.7f),
            ui.Picture("stages/chest_closed").At(0, Foot).Looping(1.8f, Rattle),
            ui.Sparkles(3.6f, 2.6f));
        return ui.Group("GachaPanel",
            ui.Group("chest_01", shut, ready).AsButton("chest_01", 3.4f, 2.8f).At(0, -4.05f)
                .With(new GachaChestButton { ShutLook = shut, ReadyLook = ready }),
            ui.Label("tap_chest", 0.62f, 9).At(0, -2.05f).Breathing().Out(out caption));
    }

    public static SceneObject EarlyUnlock(Kit ui) =>
        ui.Group("EarlyUnlock",
            ui.Card(Tone.Blue, OfferWidth, OfferHeight,
                ui.Label("unlock_early", 0.52f, 4.1f).At(0, 1.35f),
                ui.Label("unlock_by_ads", 0.4f, 4.1f).At(0, 0.6f).Out(out var byAds),
                ui.Button("adCounterButton", null, ButtonAction.Video, 3.9f, 1.5f, "icons/advert")
                    .At(0, -0.75f).Out(out TextLabel count).Out(out var adButton),
                ui.Button("BuyStageByDiamondsButton", null, ButtonAction.Diamonds, 3.9f, 1.5f, "icons/diamond").At(0, -0.45f)
                    .Hidden().Out(out TextLabel price).Out(out var diamondButton))
                .Fitted(static (card, screen) => (card.Position, card.Scale) = screen.IsTablet ? (OfferRaised, new Vector2(OfferScaleRaised)) : (Vector2.Zero, Vector2.One)))
        .At(4.45f, -3.3f).PoppingIn().Hidden()
        .With(new EarlyUnlockPanel
        {
            AdCounterButton = adButton.Add(new AdCounterButton(count)),
            DiamondsPurchaseButton = diamondButton.Add(new DiamondPurchaseButton(price)),
            UnlockByAdsText = byAds,
        });

    // A complete stage has nothing more to buy.
    private static void Unavailable(SceneObject face) => face.Get<ButtonLook>().IsAvailable = false;

    /// <summary>Something inside wants out: a short rattle, then a rest.</summary>
    private static void Rattle(SceneObject chest, float t)
    {
        var urge = Math.Max(0, 1 - 3 * t);
        chest.Rotation = 5 * urge * Angles.Wave(9 * t);
        chest.Scale = new Vector2(1, 1 + 0.06f * urge * Angles.Wave(6 * t));
    }
}

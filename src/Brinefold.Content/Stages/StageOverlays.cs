using Brinefold.Content.Shell;
using Brinefold.Content.Tutorial;
using Brinefold.Game.Factory;
using Brinefold.Game.Factory.Stages;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Widgets;
using Brinefold.Game.Monetization.EarlyUnlock;

namespace Brinefold.Content.Stages;

/// <summary>What is read and tapped on a stage.</summary>
internal static class StageOverlays
{
    private const float ButtonWidth = 2.7f, ButtonHeight = 1.55f;
    private const float OfferWidth = 4.7f, OfferHeight = 4.1f;
    private const float OfferX = 4.45f, OfferY = -3.3f;
    private const float TitleY = 1.35f, CaptionY = 0.6f, AdButtonY = -0.75f, DiamondButtonY = -0.45f;

    /// <summary>How far below its stage's top edge the offer's card begins.</summary>
    private const float OfferTop = -OfferY - OfferHeight / 2;

    /// <summary>
    /// Where the menu leaves less room under a stage at rest than the offer's card needs, the card is shorter, with its texts
    /// and buttons drawn closer, so that it can either show whole above the menu or hide wholly behind its bar there, and then
    /// show whole once the stage above is scrolled up to its Upgrade button.
    /// </summary>
    private const float ShortHeight = 2.9f, ShortTitleY = 1, ShortCaptionY = 0.4f;
    private const float ShortButtonScale = 0.8f, ShortAdButtonY = -0.62f, ShortDiamondButtonY = -0.4f;

    /// <summary>Where the short card shows above the menu: near its stage's top edge, right of the title.</summary>
    private const float ShortTop = 0.2f;

    /// <summary>It may shrink so far to show whole; its caption still reads at the smallest size that a text may have.</summary>
    private const float ShortScaleLeast = 0.9f;

    /// <summary>The water that the card keeps between itself and the menu's art, or the top of the menu's bar.</summary>
    private const float MenuClearance = 0.1f;

    /// <summary>The water that a card hidden behind the bar keeps above its stage's bottom edge.</summary>
    private const float StageFloorClearance = 0.2f;

    public static SceneObject Title(Kit ui)
    {
        const float Margin = 0.42f, Height = 0.8f;
        var name = ui.Label(null, 0.44f, 9, TextAlign.Left).At(Margin, 0).Out(out TextLabel text);
        return ui.Group("Title", ui.Plate("stages/name_plate", 4, Height).Out(out SpriteRenderer plate).Looping(1, Stretch), name).At(-5.85f, -0.58f)
            .FadingUnderTheMenu(plate, Menus.BottomIconsTop);

        // As a pose, so that only the names in sight are measured.
        void Stretch(SceneObject it, float t)
        {
            var width = text.FittedWidth + 2 * Margin;
            (plate.Size, it.X) = (new Vector2(width, Height), width / 2);
        }
    }

    public static SceneObject BoosterBadge(Kit ui, out SpriteRenderer icon)
    {
        var badge = ui.Plate("ui/pill", 2.3f, 0.72f,
            ui.Icon((Sprite?)null, 1).At(-0.95f, 0).Out(out icon),
            ui.Label(null, 0.42f, 1.45f).Tinted(Palette.Gold).At(0.3f, 0));
        return badge.Named("Booster").At(5.85f, -0.58f).FadingUnderTheMenu(badge.Get<SpriteRenderer>(), Menus.BottomIconsTop);
    }

    // The tutorial's hint taps the top of the button's arrow from the water above, clear of its word below and of the
    // teacher, who may stand beside it at the foot of a low screen.
    private const float UpgradeHintTurn = 180;
    private static readonly Vector2 UpgradeHintTouch = new(0, 0.62f);

    public static SceneObject UpgradeButton(Kit ui) =>
        ui.Group("slot_upgrade_button",
            ui.Group("Complete",
                ui.Face(ButtonAction.Do, ButtonWidth, ButtonHeight,
                    ui.Label(null, 0.72f, ButtonWidth - 0.4f).At(0, -0.02f).Out(out TextLabel crownLabel)).Set(Unavailable),
                ui.Picture("stages/max_badge").Scaled(0.72f).At(0, 1.1f).Ordered(1)).Out(out var crown),
            ui.Face(ButtonAction.Do, ButtonWidth, ButtonHeight,
                ui.Icon("icons/arrow_up", 0.56f).At(0, 0.3f),
                ui.Label(null, 0.44f, ButtonWidth - 0.2f).At(0, -0.24f).Out(out TextLabel label)).Out(out SpriteRenderer face),
            ui.Icon("icons/arrow_up", 0.95f).At(0, 1.4f).Bobbing(0.14f, 0.8f).Out(out var arrow),
            ui.Group("HintHandle").At(UpgradeHintTouch).Rotated(UpgradeHintTurn - TutorialScene.SlotHintTurn).Out(out var hintHandle))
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
                HintHandle = hintHandle,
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

    public static SceneObject EarlyUnlock(Kit ui)
    {
        // The buttons are laid out by their places, for a tap's bounce ends at the scale that a button had when it first showed.
        var card = ui.Card(Tone.Blue, OfferWidth, OfferHeight,
            ui.Label("unlock_early", 0.52f, 4.1f).At(0, TitleY).Out(out var title),
            ui.Label("unlock_by_ads", 0.4f, 4.1f).At(0, CaptionY).Out(out var byAds),
            ui.Group("AdCounterPlace",
                ui.Button("adCounterButton", null, ButtonAction.Video, 3.9f, 1.5f, "icons/advert").Out(out TextLabel count).Out(out var adButton))
                .At(0, AdButtonY).Out(out var adPlace),
            ui.Group("DiamondsPlace",
                ui.Button("BuyStageByDiamondsButton", null, ButtonAction.Diamonds, 3.9f, 1.5f, "icons/diamond")
                    .Hidden().Out(out TextLabel price).Out(out var diamondButton))
                .At(0, DiamondButtonY).Out(out var diamondPlace));
        return ui.Group("EarlyUnlock", card.Fitted((it, _) => Fit(it, title, byAds, adPlace, diamondPlace)))
            .At(OfferX, OfferY).PoppingIn().Hidden()
            .With(new EarlyUnlockPanel
            {
                AdCounterButton = adButton.Add(new AdCounterButton(count)),
                DiamondsPurchaseButton = diamondButton.Add(new DiamondPurchaseButton(price)),
                UnlockByAdsText = byAds,
            });
    }

    /// <summary>
    /// Lays the offer's card out for the room between the stage under the one that the view rests on, where the offer shows,
    /// and the bottom menu: whole above the menu if it fits there, else shorter, and above the menu or behind its bar.
    /// </summary>
    private static void Fit(SceneObject card, SceneObject title, SceneObject byAds, SceneObject adPlace, SceneObject diamondPlace)
    {
        var play = PlayManager.Instance;
        var stageTop = play.Layout.StagesTop - StageGeometry.Height;
        var menu = play.GetTransformForName("bottom_menu").Y;
        var room = stageTop - (menu + Menus.BottomIconsTop) - MenuClearance;
        var whole = OfferTop + OfferHeight <= room;

        card.Get<SpriteRenderer>().Size = new Vector2(OfferWidth, whole ? OfferHeight : ShortHeight);
        (title.Y, byAds.Y, adPlace.Y, diamondPlace.Y) = whole ? (TitleY, CaptionY, AdButtonY, DiamondButtonY) : (ShortTitleY, ShortCaptionY, ShortAdButtonY, ShortDiamondButtonY);
        adPlace.Scale = diamondPlace.Scale = new Vector2(whole ? 1 : ShortButtonScale);
        if (whole)
        {
            (card.Position, card.Scale) = (Vector2.Zero, Vector2.One);
            return;
        }

        var shown = Math.Min(1, (room - ShortTop) / ShortHeight);
        var (top, scale) = shown >= ShortScaleLeast
            ? (ShortTop, shown)
            : (Math.Min(stageTop - (menu + Menus.BottomPanelTop) + MenuClearance, StageGeometry.Height - StageFloorClearance - ShortHeight), 1f);
        card.Scale = new Vector2(scale);
        card.Position = new Vector2((1 - scale) * OfferWidth / 2, -OfferY - top - scale * ShortHeight / 2);
    }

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

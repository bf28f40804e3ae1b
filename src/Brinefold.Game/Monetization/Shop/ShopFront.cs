/*
 * Opens the shop window, limits how far its goods scroll and brings a wanted header into view.
 * OpenShopWindow leaves the header's name in ShopSectionName; when ShopRenderer has drawn, it
 * calls ActualizeShopScrollerPositionBounds and then CheckScrollToSection, which jumps there. That
 * order matters, because the jump is capped by the bound just set. A shop already on top is not
 * drawn again but glides to the header. The scroller is shared with other views, so it is claimed
 * while the shop shows and handed back in Leave.
 */
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Layout;
using Brinefold.Game.Flow.Scrolling;
using Brinefold.Game.Monetization.Shop.Rendering;

namespace Brinefold.Game.Monetization.Shop;

/// <summary>Opens the shop's window, and scrolls it to what the player came for.</summary>
public sealed class ShopFront : Feature, IScreenFit
{
    public const string WindowName = "ShopWindow_2_0";
    public const string DiamondsHeader = "diamonds_h";
    public const string TicketsHeader = "tickets_h";

    private const float EndMargin = 1.2f;
    private const float NearEnough = 0.5f;
    private const float GlideTime = 0.3f;

    private Tween? _gliding;

    /// <summary>Carries the goods; its height is the scroll position.</summary>
    public required SceneObject ShopHandle { get; init; }

    /// <summary>The header to show when the shop next draws; empty for its top.</summary>
    public string ShopSectionName { get; set; } = "";

    /// <summary>
    /// The furthest scroll position, 0 when all the goods fit under the top menu.
    /// </summary>
    public float ShopScrollerTopBound { get; private set; }

    public bool ShopIsActive => Play.GetObjectForName("shop_button").IsActiveInScene;

    private static bool IsOnTop => Play.WindowOnTopIs(WindowName);

    /// <summary>Opens the shop at a header, or at its top. One that is open already glides there.</summary>
    public void OpenShopWindow(string sectionName = "")
    {
        ShopSectionName = sectionName;
        VibraManager.Instance.PlayVibraHeavy();
        Play.AquariumView.TapHint.HideTutorialTapFinger();
        MusicController.Instance.PlayButtonTapClip();
        EventsManager.ShopOpen(State.TimedOffer.IapTimeOfferId > 0 ? 1 : 0);
        World.Messages.Send("shop_first_open");
        if (IsOnTop)
            ScrollShopToSection(sectionName, instantScroll: false);
        else
            Play.Windows.Open("shop_window");
    }

    /// <summary>What follows any attempt to pay with more diamonds than there are.</summary>
    public void OfferMoreDiamonds()
    {
        Play.Toasts.ShowNotEnoughDiamondsInfo();
        // An open shop only glides, without repeating the event, sound and vibration of
        // OpenShopWindow.
        if (IsOnTop)
            ScrollShopToSection(DiamondsHeader, instantScroll: false);
        else
            OpenShopWindow(DiamondsHeader);
    }

    public void ActualizeShopScrollerPositionBounds()
    {
        var drawing = ShopRenderer.Instance;
        // Positions run downwards as negative numbers. With a ShopLength of -30, the drawing at -1
        // and its lowest card ending at -33, the length is 34, and under a height of 20 the bound
        // is 34 + 1.2 - 20 = 15.2. Without cards CardsBottom is infinite, its negation loses the
        // comparison, and ShopLength decides.
        var length = Math.Max(Math.Abs(ShopManager.Instance.ShopLength), -(drawing.Owner.Y + drawing.CardsBottom));
        ShopScrollerTopBound = Math.Max(0, length + EndMargin - Play.Windows.HeightUnderTopMenu);
        Play.MainScroller.SetScrollerPositionBounds(ScrollerType.MainShop, 0, ShopScrollerTopBound);
        Play.MainScroller.SetScrollerType(ScrollerType.MainShop);
    }

    public void CheckScrollToSection()
    {
        if (ShopSectionName is "")
            ShopHandle.Y = 0;
        else
            ScrollShopToSection(ShopSectionName, instantScroll: true);
    }

    public void ScrollShopToSection(string sectionName, bool instantScroll)
    {
        var drawing = ShopRenderer.Instance;
        // A header near the end cannot reach the top: one at 28 with a bound of 15.2 stops at
        // 15.2.
        var target = Math.Min(drawing.GetSectionPosition(sectionName), ShopScrollerTopBound);
        if (!drawing.SectionExists(sectionName) || Math.Abs(ShopHandle.Y - target) < NearEnough)
            return;

        if (instantScroll)
        {
            (ShopHandle.Y, ShopSectionName) = (target, "");
            return;
        }

        // Dragging is held off while the tween moves the handle, or both would set its height;
        // completion allows it again.
        Play.MainScroller.SetDisabled();
        _gliding?.Kill();
        _gliding = ShopHandle.MoveYTo(target, GlideTime).OnComplete(() =>
        {
            ShopSectionName = "";
            Play.MainScroller.SetEnabled();
        });
    }

    public void Fit(CameraSettingsNew screen)
    {
        SetShopMaskSize();
        // The mask is sized even for a closed shop, but setting the bounds would take the scroller
        // from the view in use.
        if (!IsOnTop)
            return;
        ActualizeShopScrollerPositionBounds();
        ShopHandle.Y = Math.Min(ShopHandle.Y, ShopScrollerTopBound);
    }

    /// <summary>Takes what is no longer for sale out of an open shop, which stays where it was scrolled to.</summary>
    internal void Restock()
    {
        if (!IsOnTop)
            return;
        // Render ends in CheckScrollToSection, which sends the handle to the top when no header is
        // waiting. The position is therefore saved first and put back, capped because the goods
        // may now be shorter.
        var scroll = ShopHandle.Y;
        ShopRenderer.Instance.Render();
        ShopHandle.Y = Math.Min(scroll, ShopScrollerTopBound);
    }

    internal void Leave()
    {
        _gliding?.Kill();
        ShopSectionName = "";
        Play.MainScroller.SetScrollerType(Play.ActView == View.Aquarium ? ScrollerType.Aquarium : ScrollerType.Stages);
    }

    private static void SetShopMaskSize()
    {
        var height = Play.Windows.HeightUnderTopMenu;
        // Centred half its height down, the mask reaches from 0 to -height, just the room under
        // the top menu.
        Play.GetTransformForName("shop_mask").Mask = Rect.Centered(CameraSettingsNew.WidthInUnits, height, y: -height / 2);
    }
}

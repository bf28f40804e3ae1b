/*
 * Turns the state of a segment into what is switched on in its view: the open water or a cover
 * with terms, the glass wall and two price buttons. Render reads everything afresh from the
 * segment and its neighbours, and the cover's own active state tells it whether the segment has
 * just been opened.
 */
using Brinefold.Game.AquariumSystem.Buying;
using Brinefold.Game.Core;
using Brinefold.Game.Flow;

namespace Brinefold.Game.AquariumSystem.Tank;

/// <summary>Shows a segment as open, or behind a cover that says how to open it.</summary>
public sealed class AquariumSegmentRenderer : Component, IRenderer<AquariumSegment>
{
    private const float ButtonSpread = 2.7f;
    private const float UnveilingTime = 3;

    public required SceneObject LockedRenderObject { get; init; }
    public required SceneObject UnlockedRenderObject { get; init; }

    /// <summary>The terms, which show once the segment before is open.</summary>
    public required SceneObject LockedInternalObject { get; init; }

    public required SceneObject ReadyToUnlockRenderObject { get; init; }
    public required SceneObject ReadyToBuyRenderObject { get; init; }
    public required SceneObject GlassWall { get; init; }
    public required PriceButton AdButton { get; init; }
    public required PriceButton DiamondsButton { get; init; }
    public required TextLabel NumberText { get; init; }
    public required TextLabel UnlockedAtLevel { get; init; }

    /// <summary>Plays in the cover's place as it goes.</summary>
    public required Template Unveiling { get; init; }

    public void Render(AquariumSegment segment)
    {
        // This must come before the lines that switch the cover off: a cover still showing over an
        // unlocked segment means that it opened since the last render.
        if (segment.IsUnlocked && LockedRenderObject.IsActiveInScene)
            Unveil();

        UnlockedRenderObject.Active = segment.IsUnlocked;
        LockedRenderObject.Active = !segment.IsUnlocked;
        // The wall stands where the open water ends, so a missing next segment counts as a locked
        // one.
        GlassWall.Active = segment.Next is not { IsUnlocked: true };
        // Here a missing neighbour counts as open, so the leftmost segment shows its terms.
        LockedInternalObject.Active = segment.Previous is not { IsUnlocked: false };
        ReadyToUnlockRenderObject.Active = segment.IsReadyToBeUnlocked;
        ReadyToBuyRenderObject.Active = !segment.IsReadyToBeUnlocked;

        NumberText.Text = Localization.GetTranslationIntNumber("section_number", segment.Number);
        UnlockedAtLevel.Text = Localization.GetTranslationIntNumber("level_to_unlock", segment.FreeUnlockAtLevel);

        // With both prices above 0 the buttons stand at -2.7 and 2.7; one alone stands in the
        // middle, at 0.
        var spread = segment.AdsPrice > 0 && segment.DiamondsPrice > 0 ? ButtonSpread : 0;
        Offer(AdButton, BuyType.AdCounter, -spread);
        Offer(DiamondsButton, BuyType.Diamonds, spread);

        void Offer(PriceButton button, BuyType buyType, float x)
        {
            var price = segment.PriceIn(buyType);
            (button.Owner.Active, button.Owner.X) = (price.Amount > 0, x);
            button.Show(price, segment.CurrentAd);
        }
    }

    private void Unveil()
    {
        MusicController.Instance.PlayConfettiClip();
        // The effect is a child of this object and is destroyed after 3 seconds.
        After(UnveilingTime, Owner.Add(Unveiling()).Destroy);
    }
}

/*
 * Runs a draw as one routine that waits on fields set from outside. StartGachaWindow deals the
 * fish and starts RunSequence, which waits for _picked, set by SetPickedCard, and then for
 * _action, set by a claim or by a paid pick through GrantAnotherPick. A claim, or the last card
 * left, passes the fish to FishDraw.ShowPickedFishFromGacha.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Flow;
using Brinefold.Game.Monetization.Adverts;

namespace Brinefold.Game.Monetization.Draw;

/// <summary>
/// One draw: the player picks a card, then claims its fish or pays to pick again. A rejected card leaves the draw, except
/// in the repetition mode, where all four are shuffled again.
/// </summary>
public sealed class GachaManager : Manager<GachaManager>
{
    private const string PickAgain = "pick_again";

    private GachaAction _action;
    private GachaCard? _picked;
    private bool _repetitionsMode;
    private Routine? _flow;

    private enum GachaAction
    {
        None,
        ClaimFree,
        PickAgain,
    }

    public required CardTable Table { get; init; }

    /// <summary>The picks of this draw that were bought with a video.</summary>
    public int GachaAdsCounter { get; private set; }

    /// <summary>The picks of this draw that were bought with diamonds.</summary>
    public int GachaHCCounter { get; private set; }

    private static FishDraw Draw => PlayManager.Instance.FishDraw;

    public void StartGachaWindow()
    {
        (GachaAdsCounter, GachaHCCounter) = (0, 0);
        _repetitionsMode = RemoteConfigMgr.GachaRepetitions && GameKeys.GachaFreshUser.Exists;
        // SetFishForCard also makes each card available again, which brings back those rejected in
        // the previous draw.
        foreach (var (card, fishId) in Table.Cards.Zip(GameManager.Instance.DrawFishForGacha()))
            card.SetFishForCard(fishId);
        _flow = Run(RunSequence());
    }

    public void SetPickedCard(GachaCard card)
    {
        _picked = card;
        MusicController.Instance.PlayCardTapClip();
    }

    public void ClaimPickedFish() => _action = GachaAction.ClaimFree;

    /// <summary>
    /// If the video does not start or is not watched, _action is left alone and the player can
    /// still choose.
    /// </summary>
    public void PickGachaCardAgain() => RewardedVideo.Watch(PickAgain, () =>
    {
        GachaAdsCounter++;
        GrantAnotherPick(Variant.Ad, price: 0);
    });

    public void PickGachaCardAgainByDiamonds()
    {
        // Read once, so that the price taken and the price reported are the same.
        int price = RemoteConfigMgr.PickAgainDiamondPrice;
        GameManager.Instance.TryTakeDiamonds(price, () =>
        {
            EventsManager.SpendVirtualCurrency(EventsManager.HardCurrency, PickAgain, price);
            EventsManager.HardCurrencyBuy(PickAgain);
            GachaHCCounter++;
            GrantAnotherPick(Variant.Diamonds, price);
        });
    }

    /// <summary>The back key: it claims a card that has been turned, and otherwise gives the draw up.</summary>
    public void ExitGachaWindow()
    {
        if (_picked is not null)
        {
            ClaimPickedFish();
            return;
        }

        // Without this the routine would go on waiting for a pick after the window has closed.
        _flow?.Stop();
        Draw.CloseGachaWindow();
    }

    private void GrantAnotherPick(string variant, int price)
    {
        EventsManager.FishGachaPickAgain(variant, _repetitionsMode, RemoteConfigMgr.GachaNextDiffPrev, price);
        AdOfferManager.SetChosenVariant(AdOfferName.GachaDraw, variant);
        _action = GachaAction.PickAgain;
    }

    private IEnumerator<Wait> RunSequence()
    {
        GachaCard? rejected = null;
        // Without repetitions, four cards go 4, 3, 2, 1 as each paid pick takes one out, and the
        // last fish is given without a further pick. In the repetition mode the count does not
        // fall, so only a claim or leaving ends the draw.
        while (Table.InPlay.Count > 1)
        {
            _picked = null;
            Table.ShowReverseCards();
            if (_repetitionsMode)
                AdOfferManager.SetOpenedByItself(AdOfferName.GachaDraw);
            yield return Wait.Until(() => _picked is not null);

            // After a reshuffle the player may tap the card just rejected. With GachaNextDiffPrev
            // on, it trades places with the next card, so a different card turns up. From here on
            // the local counts, since _picked may still name the tapped card.
            var card = _picked == rejected && RemoteConfigMgr.GachaNextDiffPrev ? Table.SwapWithNext(_picked!) : _picked!;
            yield return Wait.For(Table.FlyCardsAfterPick(card));

            // Wipes a claim made while the cards were still flying, for instance by the back key,
            // so that only a choice made after the turn counts.
            _action = GachaAction.None;
            if (!_repetitionsMode)
                AdOfferManager.SetOpenedByItself(AdOfferName.GachaDraw);
            yield return Wait.Until(() => _action != GachaAction.None);

            if (_action == GachaAction.ClaimFree)
            {
                AdOfferManager.SetChosenVariant(AdOfferName.GachaDraw, Variant.Free);
                Draw.ShowPickedFishFromGacha(card.CollectionFishId);
                yield break;
            }

            rejected = card;
            card.Available = _repetitionsMode;
        }

        Draw.ShowPickedFishFromGacha(Table.InPlay[0].CollectionFishId);
    }
}

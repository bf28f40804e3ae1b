namespace Brinefold.Game.Monetization.Draw;

/// <summary>The cards of the draw and what surrounds them: it lays them out and turns them over.</summary>
public sealed class CardTable
{
    private const int PickedOrder = 10;
    private const int OtherOrder = 8;

    public required IReadOnlyList<GachaCard> Cards { get; init; }

    public required IReadOnlyList<CardLayout> CardLayouts { get; init; }

    public required SceneObject PickCardHeader { get; init; }

    public required SceneObject Rays { get; init; }

    public required SceneObject ClaimButtons { get; init; }

    public List<GachaCard> InPlay => [.. Cards.Where(card => card.Available)];

    /// <summary>Shuffles the cards in play and lays them out face down.</summary>
    public void ShowReverseCards()
    {
        (PickCardHeader.Active, ClaimButtons.Active, Rays.Active) = (true, false, false);
        var pile = InPlay;
        foreach (var place in Places(front: false))
        {
            var card = World.Current.Random.Pick(pile);
            pile.Remove(card);
            card.SetCardTransform(place);
            card.ShowBackSide();
        }
    }

    /// <summary>Lets the next card take a card's place unseen, and returns it.</summary>
    public GachaCard SwapWithNext(GachaCard card)
    {
        var next = Cards[(Cards.ToList().IndexOf(card) + 1) % Cards.Count];
        var place = card.Place;
        card.SetCardTransform(next.Place);
        next.SetCardTransform(place);
        return next;
    }

    /// <summary>Brings the picked card forward, turns every card over and then offers the choice.</summary>
    public IEnumerator<Wait> FlyCardsAfterPick(GachaCard picked)
    {
        PickCardHeader.Active = false;
        List<GachaCard> cards = [picked, .. InPlay.Except([picked])];
        foreach (var (card, place) in cards.Zip(Places(front: true)))
        {
            (card.Clickable, card.Owner.Order) = (false, card == picked ? PickedOrder : OtherOrder);
            card.FlyToCardTransform(place);
        }

        yield return Wait.Seconds(0.6f);
        cards.ForEach(card => card.TurnOnEdge());
        yield return Wait.Seconds(GachaCard.HalfFlipSeconds);
        Rays.Active = true;
        cards.ForEach(card => card.ShowFrontSide());
        yield return Wait.Seconds(0.3f);
        ClaimButtons.Active = true;
    }

    private CardTransform[] Places(bool front) =>
        CardLayouts.First(layout => layout.Front == front && layout.CardTransforms.Length == InPlay.Count).CardTransforms;
}

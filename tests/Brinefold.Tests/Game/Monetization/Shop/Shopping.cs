using Brinefold.Game.Core;
using Brinefold.Game.Monetization.Shop.Rendering;
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.Monetization.Shop;

/// <summary>A customer's moves, and the JSON of a remote catalogue.</summary>
internal static class Shopping
{
    public const string Window = "ShopWindow_2_0";

    /// <summary>A player whose factory earns enough for instant coins to be on sale.</summary>
    public static GameDriver Tycoon() => GameDriver.Player(32).Set(GameKeys.ProdLevel.Name, 40);

    public static string Offer(string type, string members) => $$"""{ "$type": "Shop.Offers.{{type}}, Brinefold", {{members}} }""";

    public static string Gems(string identifier, string more = "") =>
        Offer("DiamondsOffer", $""" "identifier": "{identifier}", "amount": 7, {more} """);

    public static string Section(string identifier, params string[] offers) =>
        $$"""{ "$type": "Shop.Sections.OfferSection, Brinefold", "sectionIdentifier": "{{identifier}}", "isActive": true, "offers": [{{string.Join(',', offers)}}] }""";

    extension(GameDriver game)
    {
        public float Scroll => game.Play.Shop.ShopHandle.Y;

        /// <summary>The cards of the last drawing, by their offers' identifiers.</summary>
        public Dictionary<string, SceneObject> Cards => game.Play.Shop.ShopHandle.SelfAndDescendants()
            .Select(card => (Offer: card.GetOrNull<OfferCard>()?.Offer ?? card.GetOrNull<BundleOfferCard>()?.Offer, Card: card))
            .Where(each => each.Offer is not null)
            .ToDictionary(each => each.Offer!.Identifier!, each => each.Card);

        /// <summary>Serves a shop that consists of these offers alone.</summary>
        public GameDriver Selling(params string[] offers) =>
            game.Remote("shop_custom", $"[null, {Section("sale", offers)}]").Remote("shop_order", """["sale"]""");

        public GameDriver Open(string button = "ShopButton")
        {
            game.TapWhenReady(button);
            game.Wait(0.5);
            return game;
        }

        /// <summary>Drags the shop down until an offer's button is in reach, and taps it.</summary>
        public void Buy(string identifier)
        {
            var card = game.Cards[identifier];
            for (var drags = 0; drags < 20 && card.WorldY < -6; drags++)
                game.Drag(new(0, -6), new(0, -1), 1.5);
            game.Touch(game.Targets(name => name.StartsWith("ShopBuy")).Single(target => target.Object.Parent == card).Position);
        }

        public double Number(string key) => game.Get(key)?.GetDouble() ?? 0;

        public IReadOnlyDictionary<string, object> Reported(string name) => game.Services.Analytics.Events.Single(sent => sent.Name == name).Params;
    }
}

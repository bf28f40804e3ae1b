using Brinefold.Game.Services;

namespace Brinefold.Content.Adverts;

/// <summary>The default advert service: a card of the game's own stands in for every advert.</summary>
public sealed class HouseAdverts : LocalAdverts
{
    protected override void Play(AdvertKind kind, Action<bool> finished) =>
        World.Current.Scene.Find<HouseCard>().Show(rewarded: kind == AdvertKind.RewardedVideo, finished);
}

using Brinefold.Game.Core;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Flow;

namespace Brinefold.Game.Monetization.Draw;

/// <summary>One card of the fish draw. Its own object takes the place and the taps; the paper under it is what is flipped.</summary>
public sealed class GachaCard : Feature
{
    /// <summary>How long a flip takes until the card stands on edge.</summary>
    public const float HalfFlipSeconds = 0.2f;

    private const float FlySeconds = 0.5f;
    private const int FirstValentineFish = 80;

    private SceneObject? _fish;

    public required SceneObject Paper { get; init; }

    public required SpriteRenderer CardRender { get; init; }

    /// <summary>What shows only while the card is face up.</summary>
    public required SceneObject Face { get; init; }

    public required SceneObject FishHolder { get; init; }

    public required TextLabel FishName { get; init; }

    public int CollectionFishId { get; private set; }

    public CardTransform Place { get; private set; }

    /// <summary>Whether it still takes part in the draw.</summary>
    public bool Available { get => Owner.Active; set => Owner.Active = value; }

    public bool Clickable { get => Owner.Get<HitArea>().Enabled; set => Owner.Get<HitArea>().Enabled = value; }

    public void SetFishForCard(int fishId)
    {
        var fish = State.FishCollection[fishId];
        (CollectionFishId, Available) = (fishId, true);
        FishName.Text = Localization.GetTranslation(fish.LocalizationKey);
        _fish?.Destroy();
        _fish = FishHolder.Add(fish.PresentationTemplate());
        _fish.InChildren<Animator>().First().Enabled = false;
    }

    public void SetCardTransform(CardTransform place) =>
        (Place, Owner.Position, Owner.Scale, Owner.Rotation) = (place, place.Position, new Vector2(place.Scale), place.ZRotation);

    public void FlyToCardTransform(CardTransform place)
    {
        Place = place;
        Owner.MoveTo(place.Position, FlySeconds).Eased(Ease.OutCubic);
        Owner.ScaleTo(place.Scale, FlySeconds).Eased(Ease.OutBack);
        Owner.RotateTo(place.ZRotation, FlySeconds);
    }

    /// <summary>Lays the card face down, ready to be tapped.</summary>
    public void ShowBackSide()
    {
        (Face.Active, Clickable, CardRender.Sprite) = (false, true, Play.GetSpriteForName("gatcha_back_card"));
        World.Tweens.Kill(Paper);
        (Paper.Position, Paper.Scale, Paper.Rotation) = (Vector2.Zero, Vector2.One, 0);
    }

    public void TurnOnEdge() => Paper.ScaleTo(new Vector2(0, 1.1f), HalfFlipSeconds).Eased(Ease.InQuad);

    /// <summary>Finishes the flip.</summary>
    public void ShowFrontSide()
    {
        var isValentine = RemoteConfigMgr.ValentineDays && CollectionFishId >= FirstValentineFish;
        CardRender.Sprite = Play.GetSpriteForName(isValentine ? "gatcha_front_valentine" : "gatcha_front_card");
        Face.Active = true;
        World.Tweens.Kill(Paper);
        (Paper.Position, Paper.Rotation) = (Vector2.Zero, 0);
        Paper.ScaleTo(1, 1.5f * HalfFlipSeconds).Eased(Ease.OutBack);
    }
}

/*
 * Drives the look of a price button: available or not, a shake for a refused tap, a pulse with
 * stars for a purchase. OnCreate stores the resting X that the shake is measured from. Both
 * effects call ComeToRest first, so a new one replaces the last instead of running beside it.
 */
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Game.Factory.Upgrades;

/// <summary>The price button of an upgrade window.</summary>
public sealed class BuyButton : Feature
{
    private const float ShakeReach = 0.4f;

    private float _restX;
    private Tween? _effect;

    public required TextLabel Price { get; init; }
    public required TextLabel Label { get; init; }
    public required SceneObject Arrow { get; init; }
    public required Template Stars { get; init; }

    public void ShowAffordable(bool affordable)
    {
        Owner.Get<ButtonLook>().IsAvailable = affordable;
        Arrow.Active = affordable;
    }

    /// <summary>Refuses a tap.</summary>
    public void ShowDisabledEffect()
    {
        ComeToRest();
        _effect = Owner.MoveXTo(_restX - ShakeReach, 0.05f).Then(Owner.MoveXTo(_restX + ShakeReach, 0.1f)).Then(Owner.MoveXTo(_restX, 0.05f));
    }

    /// <summary>Celebrates a purchase.</summary>
    public void ShowStars()
    {
        ComeToRest();
        _effect = Owner.ScaleTo(1.15f, 0.1f).Then(Owner.ScaleTo(1, 0.1f));
        Owner.Add(Stars());
    }

    protected override void OnCreate() => _restX = Owner.X;

    /// <summary>
    /// Kills the tween before writing, as a live one could overwrite the values. X and scale are
    /// both reset because the interrupted effect may be either.
    /// </summary>
    private void ComeToRest()
    {
        _effect?.Kill();
        (Owner.X, Owner.Scale) = (_restX, Vector2.One);
    }
}

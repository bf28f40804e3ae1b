namespace Brinefold.Game.Flow.Widgets;

/// <summary>A button with an on and an off picture, which pops as it turns on.</summary>
public sealed class TwoStatesButton(SpriteRenderer render, Sprite spriteOn, Sprite spriteOff) : Component
{
    private const string TweenId = "twoStatesButton";

    public bool IsOn { get; private set; }

    /// <summary>While false the state cannot change.</summary>
    public bool IsEnabled { get; set; } = true;

    public void SetButton(bool on)
    {
        if (!IsEnabled)
            return;
        if (on && !IsOn)
        {
            World.Tweens.Kill(TweenId);
            Owner.ScaleTo(1.15f, 0.2f).Then(Owner.ScaleTo(1, 0.15f)).WithId(TweenId);
        }

        IsOn = on;
        render.Sprite = on ? spriteOn : spriteOff;
    }
}

/*
 * Plays one of two short animations when RunTapEffect is called, chosen by IsEnable. Both work
 * from the position and scale recorded in OnCreate, not the current ones, so repeated taps do not
 * add up.
 */
namespace Brinefold.Game.Flow.Widgets;

/// <summary>Answers a tap with a bounce, or with a shake when the button is disabled.</summary>
public sealed class ButtonTapEffect : Component
{
    private const float BounceScale = 1.2f;
    private const float StepTime = 0.1f;

    private float _originalX;
    private Vector2 _originalScale;

    public bool IsEnable { get; set; } = true;
    public float WrongTapHorizDistance { get; init; } = 0.5f;

    public void RunTapEffect()
    {
        if (IsEnable)
        {
            Owner.ScaleTo(_originalScale * BounceScale, StepTime).Then(Owner.ScaleTo(_originalScale, StepTime));
            return;
        }

        // From a resting x of 2 the button goes to 1.5, 2.5 and back to 2, in 0.3 seconds.
        Owner.MoveXTo(_originalX - WrongTapHorizDistance, StepTime)
            .Then(Owner.MoveXTo(_originalX + WrongTapHorizDistance, StepTime))
            .Then(Owner.MoveXTo(_originalX, StepTime));
    }

    protected override void OnCreate() => (_originalX, _originalScale) = (Owner.X, Owner.Scale);
}

using Brinefold.Game.Core;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Content.Adverts;

/// <summary>Counts an advert's time down over the whole game. The game sees no input meanwhile, so the card reads it for itself.</summary>
internal sealed class HouseCard : Component
{
    private bool _isPressed;

    public required TextLabel Countdown { get; init; }
    public required ProgressBar Bar { get; init; }
    public required SceneObject CloseButton { get; init; }
    public required SceneObject ForfeitWarning { get; init; }

    public void Show(bool rewarded, Action<bool> finished)
    {
        (Owner.Active, ForfeitWarning.Active, _isPressed) = (true, rewarded, false);
        Run(CountDown(rewarded ? "advert_reward_in" : "advert_back_in", finished));
    }

    private IEnumerator<Wait> CountDown(string textKey, Action<bool> finished)
    {
        var left = LocalAdverts.Length;
        do
        {
            Countdown.Text = Localization.GetTranslationIntNumber(textKey, (int)MathF.Ceiling(left));
            Bar.SetProcValue(1 - left / LocalAdverts.Length, anim: false);
            yield return Wait.Frame;
            left -= Time.Delta;
        }
        while (left > 0 && !IsDismissed(World.InputQueue.Frame));

        // The game gets its input back only with the next frame, or it would also act on the key that closed the card.
        World.Post(() =>
        {
            Owner.Active = false;
            finished(left <= 0);
        });
    }

    private bool IsDismissed(InputFrame input)
    {
        foreach (var touch in input.Touches)
        {
            var isOnButton = World.Pick(touch.Position) == CloseButton;
            if (touch.Phase == TouchPhase.Began)
                _isPressed = isOnButton;
            else if (touch.Phase == TouchPhase.Ended && _isPressed && isOnButton)
                return true;
        }

        return input.WasPressed(Key.Escape);
    }
}

/*
 * Shows the pig in one of three looks, full, empty or broken, and plays the smash as a timed
 * routine. Setting IsFull changes the look at once, except during a smash, when the value is only
 * stored and the routine shows it at its end. A call to Smash while one is running does nothing.
 */
using Brinefold.Game.Flow;

namespace Brinefold.Game.Monetization.Shop.Piggy;

/// <summary>The pig itself: asleep while it is empty, and for a moment in pieces when the hammer has come down.</summary>
public sealed class PiggyFigure : Component
{
    private const float HammerRaised = -10, HammerDown = 72;
    private const float SwingTime = 0.12f, ReboundTime = 0.45f, InPiecesTime = 1.3f, MendTime = 0.3f;

    private static readonly Vector2 Squashed = new(1.25f, 0.72f);

    private bool _isSmashing;

    public required SceneObject Full { get; init; }
    public required SceneObject Empty { get; init; }

    /// <summary>The pieces, with whatever bursts from them when they are shown.</summary>
    public required SceneObject Broken { get; init; }

    public required SceneObject Hammer { get; init; }

    public bool IsFull
    {
        get;
        set
        {
            field = value;
            if (!_isSmashing)
                Show(value ? Full : Empty);
        }
    }

    public void Smash()
    {
        if (!_isSmashing)
            Run(Steps());

        IEnumerator<Wait> Steps()
        {
            _isSmashing = true;
            (Hammer.Active, Hammer.Alpha, Hammer.Rotation) = (true, 1, HammerRaised);
            // The hammer's chain runs on past the wait below: the routine resumes after the 0.12 s
            // swing, so the pig breaks as the hammer lands, while the rebound and fade continue
            // over the pieces.
            Hammer.RotateTo(HammerDown, SwingTime).Eased(Ease.InQuad).Then(Hammer.RotateTo(HammerRaised, ReboundTime))
                .Then(Hammer.FadeTo(0, ReboundTime));
            yield return Wait.Seconds(SwingTime);

            Show(Broken);
            Owner.Scale = Squashed;
            Owner.ScaleTo(1, 2 * ReboundTime).Eased(Ease.OutElastic);
            VibraManager.Instance.PlayVibraHeavy();
            MusicController.Instance.PlayConfettiClip();
            yield return Wait.Seconds(InPiecesTime);

            // Only the first half of this chain is waited for, so the look is swapped when the pig
            // has shrunk to nothing, and it grows back whole.
            Owner.ScaleTo(0, MendTime).Eased(Ease.InBack).Then(Owner.ScaleTo(1, MendTime).Eased(Ease.OutBack));
            yield return Wait.Seconds(MendTime);

            Hammer.Active = _isSmashing = false;
            Show(IsFull ? Full : Empty);
        }
    }

    private void Show(SceneObject look) => (Full.Active, Empty.Active, Broken.Active) = (look == Full, look == Empty, look == Broken);
}

/*
 * Repeats a swell and return on its owner for as long as the component is enabled. OnCreate
 * records the resting scale, OnEnable restores it and starts the loop, and OnDisable stops the
 * loop.
 */
namespace Brinefold.Game.Flow.Widgets;

/// <summary>Makes a button pulse every so often while it is shown, to draw the eye.</summary>
public sealed class ButtonPulseEffect : Component
{
    private const float StepTime = 0.2f;

    private Vector2 _originalScale;
    private Routine? _pulsing;

    /// <summary>
    /// At 1 the pulse is invisible; 1.1 swells the button by a tenth.
    /// </summary>
    public float MaxScaleFactor { get; init; } = 1;

    /// <summary>Seconds between pulses.</summary>
    public required float Frequency { get; init; }

    public bool IsEnable { get; set; } = true;

    protected override void OnCreate() => _originalScale = Owner.Scale;

    protected override void OnEnable()
    {
        Owner.Scale = _originalScale;
        _pulsing = Run(Pulse());
    }

    protected override void OnDisable() => _pulsing?.Stop();

    private IEnumerator<Wait> Pulse()
    {
        while (true)
        {
            yield return Wait.Seconds(Frequency);
            // Tested after each wait, so clearing IsEnable skips pulses without ending the loop.
            if (IsEnable)
                Owner.ScaleTo(_originalScale * MaxScaleFactor, StepTime).Then(Owner.ScaleTo(_originalScale, StepTime));
        }
    }
}

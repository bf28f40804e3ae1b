/*
 * Plays light and heavy haptic pulses where the device offers them. OnStart looks for the service
 * once and turns the vibration setting off if there is none; until then VibraReady is false and
 * pulses are dropped.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Services;

namespace Brinefold.Game.Flow;

/// <summary>The one way to the device's haptics. It obeys the player's setting.</summary>
public sealed class VibraManager : Manager<VibraManager>
{
    public bool VibraReady { get; private set; }
    public Impact VibraHeavy { get; init; } = Impact.MediumImpact;
    public Impact VibraLight { get; init; } = Impact.LightImpact;

    public void PlayVibraLight() => Pulse(VibraLight);

    public void PlayVibraHeavy() => Pulse(VibraHeavy);

    protected override void OnStart()
    {
        VibraReady = World.ServiceOrNull<IHaptics>() is not null;
        if (!VibraReady)
            GameManager.Instance.DisableVibraState();
    }

    private void Pulse(Impact impact)
    {
        // The service is requested only after VibraReady has confirmed that it exists.
        if (VibraReady && GameManager.Instance.Vibra)
            World.Service<IHaptics>().Play(impact);
    }
}

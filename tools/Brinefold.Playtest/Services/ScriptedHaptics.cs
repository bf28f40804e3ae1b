using Brinefold.Game.Services;

namespace Brinefold.Playtest.Services;

/// <summary>Haptics that are the list of the pulses played.</summary>
public sealed class ScriptedHaptics : List<Impact>, IHaptics
{
    public void Play(Impact impact) => Add(impact);
}

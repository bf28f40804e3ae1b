using Brinefold.Game.Services;

namespace Brinefold.Playtest.Services;

/// <summary>A reachability probe that finds what it is told to.</summary>
public sealed class ScriptedNetwork : IReachability
{
    public bool Connected { get; set; } = true;

    /// <summary>How long a probe takes; by default it finishes at once.</summary>
    public float ProbeSeconds { get; set; }

    public int Probes { get; private set; }

    public void Probe(Action<bool> finished)
    {
        Probes++;
        if (ProbeSeconds > 0)
            World.Current.Routines.After(ProbeSeconds, () => finished(Connected));
        else
            finished(Connected);
    }
}

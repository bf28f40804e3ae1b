using Brinefold.Engine.Storage;
using Brinefold.Game.Services;
using Brinefold.Playtest.Services;

namespace Brinefold.Playtest;

/// <summary>The outside world of a playtest. It outlives a restart of the game.</summary>
public sealed class ScriptedServices
{
    public ScriptedDevice Device { get; } = new();

    public BuildSettings Settings { get; set; } = new();

    internal void Provide(World world, string dataFolder)
    {
        world.Provide<IDevice>(Device);
        world.Provide(Settings);
        world.Provide(new SaveStore(dataFolder));
    }
}

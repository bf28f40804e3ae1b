using Brinefold.Game.Services;

namespace Brinefold.Playtest.Services;

/// <summary>A time service that answers at once with <see cref="Reply"/>.</summary>
public sealed class ScriptedWebTime : IWebTime
{
    public string? Reply { get; set; }

    public void Ask(Action<string?> answered) => answered(Reply);
}

using Brinefold.Game.Services;

namespace Brinefold.Desktop.Services;

/// <summary>With no host to ask there is no answer, and the shop goes by the game's own clock.</summary>
internal sealed class NoWebTime : IWebTime
{
    public void Ask(Action<string?> answered) => answered(null);
}

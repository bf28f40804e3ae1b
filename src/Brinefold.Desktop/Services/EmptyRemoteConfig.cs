using Brinefold.Game.Services;

namespace Brinefold.Desktop.Services;

/// <summary>With no source to ask, a fetch succeeds at once and brings no keys.</summary>
internal sealed class EmptyRemoteConfig : IRemoteConfigService
{
    public void Fetch(Action<IReadOnlyDictionary<string, string>?> completed) => completed(new Dictionary<string, string>());
}

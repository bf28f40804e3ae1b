using Brinefold.Game.Services;

namespace Brinefold.Playtest.Services;

/// <summary>Notes what the game asks to open.</summary>
public sealed class ScriptedLinks : ILinks
{
    public List<string> Opened { get; } = [];

    public void Open(string address) => Opened.Add(address);

    public void Open(PrivacyPolicy policy) => Opened.Add(policy.ToString());
}

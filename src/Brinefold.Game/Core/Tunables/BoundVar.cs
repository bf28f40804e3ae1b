namespace Brinefold.Game.Core.Tunables;

/// <summary>A tunable whose value lives in a member of its owner. The member's scene value is its default.</summary>
internal sealed class BoundVar<T>(string name, Func<T> get, Action<T> set) : RemoteConfigVar<T>(name, savePersistent: false)
    where T : notnull
{
    internal override object CodeDefault => get();

    private protected override void Take(T value) => set(value);
}

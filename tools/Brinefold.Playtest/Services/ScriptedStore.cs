using Brinefold.Content.Shop;

namespace Brinefold.Playtest.Services;

/// <summary>A store in which every purchase is completed after a second.</summary>
public sealed class ScriptedStore : LocalStore
{
    private const float PaymentSeconds = 1;

    protected override void Pay(string productId, Action<bool> finished) => World.Current.Routines.After(PaymentSeconds, () => finished(true));
}

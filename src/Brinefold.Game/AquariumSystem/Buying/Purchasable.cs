using Brinefold.Game.Core;
using Brinefold.Game.Flow;

namespace Brinefold.Game.AquariumSystem.Buying;

/// <summary>Something that is bought once and kept. Its identifier ties it to the save and to its remote record.</summary>
public abstract class Purchasable(string uuid, Till till, string unlockedPrefix, string adsPrefix)
{
    private readonly SaveKey<bool> _unlocked = new(unlockedPrefix + uuid, false);

    public string Uuid => uuid;

    /// <summary>What the remote records call it; players read the text of <see cref="LocalizationKey"/>.</summary>
    public string? Name { get; set; }

    public required string LocalizationKey { get; init; }
    public Price Price { get; set; } = Price.Diamonds(0);
    public bool IsUnlocked => _unlocked.Load();
    public SaveKey<int> AdsWatched { get; } = new($"{adsPrefix}{uuid}_adsWatched", 0);

    /// <param name="onChange">Runs once it is bought, and after each video that brings it nearer.</param>
    public void TryUnlock(Action onChange)
    {
        till.Pay(Price, Deliver, AdsWatched, onChange);

        void Deliver()
        {
            MusicController.Instance.PlayUpgradeTapClip();
            Unlock();
            onChange();
        }
    }

    public virtual void Unlock() => _unlocked.Save(true);
}

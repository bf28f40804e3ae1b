using Brinefold.Game.AquariumSystem.Buying;
using Brinefold.Game.Core;
using Brinefold.Game.Missions;
using Brinefold.Game.Missions.Tasks;

namespace Brinefold.Game.AquariumSystem.Life;

public enum FishBoost
{
    MoreEarnings = 0,
    FasterWork = 1,
    CheaperUpgrades = 2,
}

/// <summary>A kind of tank fish: the copy of a factory fish, or one that is sold here alone and boosts the factory.</summary>
public sealed class UnlockableFish(string uuid) : Purchasable(uuid, Till.Fish, "uf_", "aqf_")
{
    /// <summary>Makes an object with a <see cref="Fish"/>.</summary>
    public required Template FishTemplate { get; init; }

    /// <summary>The factory fish that it copies; negative for one that is sold.</summary>
    public int GameFishId { get; init; } = -1;

    public bool IsAquariumOnly => GameFishId < 0;
    public FishBoost BoostType { get; set; }

    /// <summary>In percent.</summary>
    public float BoostValue { get; set; }

    public override void Unlock()
    {
        base.Unlock();
        if (!IsAquariumOnly)
            return;
        Aquarium.Instance.Life.ShowFishInAquarium();
        Mission.Instance.Progress<UnlockSpecialFishInAquariumTask>();
        Aquarium.Instance.PassOnBoosts();
    }

    public string BuildBoostText()
    {
        return BoostType switch
        {
            FishBoost.MoreEarnings => Line("more_earings", '+'),
            FishBoost.FasterWork => Line("faster_work", '+'),
            FishBoost.CheaperUpgrades => Line("cheaper_upgrades", '-'),
            _ => "unknown",
        };

        string Line(string key, char sign) => $"{Localization.GetTranslation(key)} <color=#0EE23B>{sign}{(int)BoostValue}%";
    }
}

/*
 * A decoration on sale for the tank, whose unlocking also counts towards a mission.
 */
using Brinefold.Game.AquariumSystem.Buying;
using Brinefold.Game.Missions;
using Brinefold.Game.Missions.Tasks;

namespace Brinefold.Game.AquariumSystem.Tank;

/// <summary>A decoration.</summary>
public sealed class AquariumObject(string uuid) : Purchasable(uuid, Till.Decorations, "aqo_iu_", "aqo_")
{
    public required Sprite Icon { get; init; }

    public override void Unlock()
    {
        // The base goes first, so the mission hears of it afterwards.
        base.Unlock();
        Mission.Instance.Progress<UnlockDecorationInAquariumTask>();
    }
}

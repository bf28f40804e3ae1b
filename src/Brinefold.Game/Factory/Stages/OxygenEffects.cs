using Brinefold.Game.Core;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Factory.Line;
using Brinefold.Game.Flow;

namespace Brinefold.Game.Factory.Stages;

/// <summary>What is seen when a fish picks oxygen up and when it delivers it.</summary>
public sealed class OxygenEffects : Feature
{
    private const float ShrinkTime = 0.3f;

    /// <summary>How long a popup takes to rise clear of the place of the next. Shorter than its life.</summary>
    private const float PopupHeadStart = 0.4f;

    private static readonly Vector2 PopupCorner = new(-3.5f, -3.6f), PopupScatter = new(1.3f, 0.5f);

    /// <summary>For each stage, the last popup that was seen and the game time until which it speaks for those behind it.</summary>
    private readonly (FishOxyCashEffect? Effect, double Until)[] _leaders = new (FishOxyCashEffect?, double)[GameManager.StagesCount];

    public required Template OxyCashEffectTemplate { get; init; }

    public required Template OxyDeformTemplate { get; init; }

    public required Template OxyValentineDeformTemplate { get; init; }

    /// <summary>A bubble that is sucked in, at a place among the stage's markers.</summary>
    public void ShowOxyDeformEffect(Vector2 position, int slotNum, float seconds)
    {
        var template = RemoteConfigMgr.ValentineDays ? OxyValentineDeformTemplate : OxyDeformTemplate;
        var burst = Play.Stages[slotNum].Garden.OxygensContainer.Add(template().At(position));
        burst.ScaleTo(0, ShrinkTime);
        After(seconds, burst.Destroy);
    }

    /// <summary>Shows what a delivery is worth, and credits it when the popup has faded.</summary>
    public void ShowFishOxyCashEffect(int slotNum) => Run(Deliver(Play.Stages[slotNum]));

    private IEnumerator<Wait> Deliver(Slot slot)
    {
        var cash = slot.OxygenProduction;
        var place = PopupCorner + PopupScatter * new Vector2(World.Random.Value, World.Random.Value);
        var popup = World.Pool.Take(OxyCashEffectTemplate, slot.Garden.OxygensContainer, place);
        var effect = popup.Get<FishOxyCashEffect>();
        ShowAmount(effect, cash, ref _leaders[slot.SlotNum - 1]);
        while (effect.IsShowing)
            yield return Wait.Frame;
        World.Pool.Return(popup);
        ProdLine.Instance.AddToOverallCapacity(cash);
    }

    // A shoal delivers faster than popups can be read, so the one in front counts the followers in and they stay unseen.
    private static void ShowAmount(FishOxyCashEffect effect, double cash, ref (FishOxyCashEffect? Effect, double Until) leader)
    {
        if (leader.Effect is { } inFront && Time.Game < leader.Until)
        {
            effect.Owner.Alpha = 0;
            inFront.SetCashText(inFront.CashPoints + cash);
            return;
        }

        effect.Owner.Alpha = 1;
        effect.SetCashText(cash);
        leader = (effect, Time.Game + PopupHeadStart);
    }
}

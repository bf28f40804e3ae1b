using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Factory.Line;
using Brinefold.Game.Flow;

namespace Brinefold.Game.Factory.Stages;

/// <summary>What is seen when a fish picks oxygen up and when it delivers it.</summary>
public sealed class OxygenEffects : Feature
{
    private const float ShrinkTime = 0.3f;

    private static readonly Vector2 PopupCorner = new(-3.5f, -3.6f), PopupScatter = new(1.3f, 0.5f);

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
        if (popup.GetOrNull<FishOxyCashEffect>() is not { } effect)
        {
            // A popup that cannot show the amount must not cost the player the delivery.
            World.Pool.Return(popup);
            ProdLine.Instance.AddToOverallCapacity(cash);
            yield break;
        }

        effect.SetCashText(cash);
        while (effect.IsShowing)
            yield return Wait.Frame;
        World.Pool.Return(popup);
        ProdLine.Instance.AddToOverallCapacity(cash);
    }
}

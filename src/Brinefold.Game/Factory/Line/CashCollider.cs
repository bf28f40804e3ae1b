using Brinefold.Engine.Physics;
using Brinefold.Game.Flow;
using Brinefold.Game.Missions;
using Brinefold.Game.Missions.Tasks;

namespace Brinefold.Game.Factory.Line;

/// <summary>The trigger in the collector's door, which sells each bottle that passes.</summary>
public sealed class CashCollider : Feature
{
    public required Template Popup { get; init; }

    /// <summary>Stays out of the way of a flying booster.</summary>
    public required Template LowPopup { get; init; }

    public required SceneObject PopupParent { get; init; }

    /// <summary>Run at every sale.</summary>
    public required Animator Till { get; init; }

    protected override void OnCreate() => Owner.Get<RigidBody>().Entered += Sell;

    private void Sell(SceneObject visitor)
    {
        if (visitor.GetOrNull<Bottle>() is not { } bottle)
            return;
        var cash = bottle.Empty() * Play.MoneyMultiplier;
        Play.Hud.AddToBudget(cash, addGlobalGains: true);
        Mission.Instance.Progress<SellOxygenBottlesTask>();
        var position = new Vector2(visitor.WorldX - 0.7f + World.Random.Range(-0.9f, 0.4f), Play.GetTransformForName("upper_belt").WorldY + 1);
        World.Pool.Take(Play.AnyBoosterIsShowing ? LowPopup : Popup, PopupParent, position).Get<CashEffect>().SetCashText(cash);
        Till.Trigger();
    }
}

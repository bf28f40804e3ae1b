/*
 * Gives a bottle its throw, its oxygen and its look. BottleGenerator takes one from the pool,
 * throws it and then sets its fill. While enabled, the bottle stands in ProdLine's ActiveBottles,
 * through which BoosterEffects turns the bottles gold and back.
 */
using Brinefold.Engine.Physics;
using Brinefold.Game.Core.Tunables;

namespace Brinefold.Game.Factory.Line;

/// <summary>A pooled body that carries oxygen from the pipe to the collector.</summary>
/// <param name="looks">Gold first, then the plain ones.</param>
/// <param name="spriteIdx">Its own look.</param>
public sealed class Bottle(IReadOnlyList<Sprite> looks, int spriteIdx) : Component
{
    public const int GoldLook = 0;
    public const float FullBarScale = 1.12f;

    private const int PlainLook = 1;
    private const float BarWidthScale = 1.4f;
    private const float FastPipeSpeed = 1.5f;
    private const float RestingForce = 3450, FastForce = 4600, BoostedForce = 5550;

    private static readonly Color ValentinePink = Color.Hex(0xff71ab);

    public required SpriteRenderer Render { get; init; }
    public required SpriteRenderer FillBar { get; init; }

    /// <summary>The oxygen that it carries; none once it is sold.</summary>
    public double BottleProfit { get; private set; }

    public bool IsGold => Render.Sprite == looks[GoldLook];

    public void CatapultBottle(SceneObject catapult, float manualCatapultSpeed, float bonusSpeed)
    {
        // At a manual speed of 1.5 or less the force is 3450 whatever the bonus. Above that, a
        // bonus over 1 gives 5550, otherwise 4600.
        var force = manualCatapultSpeed <= FastPipeSpeed ? RestingForce : bonusSpeed > 1 ? BoostedForce : FastForce;
        // The added 90 degrees turn the angle from the catapult's right to its up direction.
        Owner.Get<RigidBody>().AddForce(force * Angles.Direction(catapult.WorldRotation + 90));
    }

    public void SetBottleCapacity(float scale, double bottleProfit)
    {
        // Only the height shows the fill: BottleGenerator passes 1.12 for a full bottle and 0.56
        // for half of one.
        FillBar.Owner.Scale = new Vector2(BarWidthScale, scale);
        BottleProfit = bottleProfit;
    }

    /// <summary>Hands over its oxygen.</summary>
    public double Empty()
    {
        // Read before it is cleared, so a second call returns 0 and the oxygen is not counted
        // twice.
        var oxygen = BottleProfit;
        BottleProfit = 0;
        return oxygen;
    }

    public void CheckValentineSettings()
    {
        if (RemoteConfigMgr.ValentineDays)
            FillBar.Color = ValentinePink;
    }

    public void SetGoldBottleSprite() => Render.Sprite = looks[GoldLook];

    /// <summary>
    /// A bottle whose own look is gold takes look 1, or it would stay gold; the others regain their
    /// own.
    /// </summary>
    public void RemoveGoldFromBottle() => Render.Sprite = looks[spriteIdx == GoldLook ? PlainLook : spriteIdx];

    public void RevertBottleSprite() => Render.Sprite = looks[spriteIdx];

    protected override void OnEnable() => ProdLine.Instance.ActiveBottles.Add(this);

    protected override void OnDisable() => ProdLine.Instance.ActiveBottles.Remove(this);
}

namespace Brinefold.Game.Flow.Rewards;

/// <summary>Coins that scatter and fly to the counter, each with an equal share of the award.</summary>
public sealed class CoinsEffect(Template coinTemplate) : FlyIn(coinTemplate)
{
    private const float ScatterRadius = 3;

    protected override float LongestStartDelay => 0.6f;
    protected override int MostTicks => 20;

    public void PrepareCoins(int coinsQuantity, double award)
    {
        var awardPerCoin = award / coinsQuantity;
        for (var coin = 0; coin < coinsQuantity; coin++)
            AddPiece(World.Random.InsideUnitCircle() * ScatterRadius, () => Play.Hud.AddToBudget(awardPerCoin, addGlobalGains: false));
    }

    // The curve bulges away from the screen's centre line.
    protected override Vector2 MiddlePoint(Vector2 start, Vector2 target) =>
        new(start.X + World.Random.Range(0.5f, 2.5f) * (start.X < 0 ? -1 : 1), (start.Y + target.Y) / 2);

    protected override void PlayOpeningSound() => MusicController.Instance.PlayCoinsBagClip();

    protected override void PlaySingleSound() => MusicController.Instance.PlaySingleCoinClip();
}

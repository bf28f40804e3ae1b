/*
 * Splits a diamond award into flying pieces and supplies the curve, timing and sounds that the
 * base class asks for; PrepareDiamonds must run before the inherited Show, which flies whatever
 * pieces it finds.
 */
namespace Brinefold.Game.Flow.Rewards;

/// <summary>Diamonds that stream to the counter, or for show alone to the piggy bank.</summary>
public sealed class DiamondEffect(Template diamondTemplate) : FlyIn(diamondTemplate)
{
    private const int MaxDiamonds = 100;

    protected override float LongestStartDelay => 0.3f;
    protected override int MostTicks => 10;

    public void PrepareDiamonds(int award, bool piggyMode)
    {
        // Rounded up to keep the count within MaxDiamonds: an award of 250 gives a size of 3, so
        // 83 pieces carry 3 and the last carries 1. Zero or less adds no piece.
        var pieceSize = (int)MathF.Ceiling((float)award / MaxDiamonds);
        for (var remaining = award; remaining > 0; remaining -= pieceSize)
        {
            var share = Math.Min(remaining, pieceSize);
            AddPiece(Vector2.Zero, piggyMode ? null : () => Play.Hud.AddToDiamonds(share, addGlobalHC: true));
        }
    }

    protected override Vector2 MiddlePoint(Vector2 start, Vector2 target) => new(target.X + 1, float.Lerp(start.Y, target.Y, 0.25f));

    protected override void PlayOpeningSound() => MusicController.Instance.PlayClaimDiamondsClip();

    protected override void PlaySingleSound() => MusicController.Instance.PlaySingleDiamondClip();
}

/*
 * Runs a reward burst from its growth to its removal. A subclass first adds its pieces, each with
 * an optional credit; then Show grows the owner, arms the pieces with a curve and a random start,
 * and moves them frame by frame until the last has arrived. The sounds tick in a routine beside
 * it, which Show stops before it destroys the owner.
 */
using Brinefold.Game.Core;

namespace Brinefold.Game.Flow.Rewards;

/// <summary>A burst of pieces that fly from where this object is to a counter.</summary>
public abstract class FlyIn(Template pieceTemplate) : Feature
{
    private const float GrowTime = 0.2f;
    private const float ArmDelay = 0.15f;
    private const float TickPeriod = 0.2f;

    private readonly List<(FlyingPiece Piece, Vector2 Start)> _pieces = [];

    public int PieceCount => _pieces.Count;

    protected abstract float LongestStartDelay { get; }
    protected abstract int MostTicks { get; }

    /// <summary>Flies the pieces to a world position, and removes the effect when the last has arrived.</summary>
    public IEnumerator<Wait> Show(Vector2 target)
    {
        Owner.Scale = Vector2.Zero;
        Owner.ScaleTo(1, GrowTime).Eased(Ease.Linear);
        PlayOpeningSound();
        yield return Wait.Seconds(ArmDelay);

        var ticking = Run(PlaySingleSounds());
        foreach (var (piece, start) in _pieces)
            piece.Arm(start, MiddlePoint(start, target), target, Time.Real + World.Random.Range(0, LongestStartDelay));
        while (!MovePieces())
            yield return Wait.Frame;

        // The ticks could go on for MostTicks times 0.2 seconds, which is 2 seconds for 10, so
        // they are cut off here.
        ticking.Stop();
        Owner.Destroy();
    }

    protected void AddPiece(Vector2 offset, Action? credit)
    {
        var body = Owner.Add(pieceTemplate().At(offset));
        // The start is fixed now, so the owner must stand in its place before pieces are added.
        _pieces.Add((new FlyingPiece(body, credit is null ? null : PendingRewards.Promise(credit)), Owner.WorldPosition + offset));
    }

    protected abstract Vector2 MiddlePoint(Vector2 start, Vector2 target);

    protected abstract void PlayOpeningSound();

    protected abstract void PlaySingleSound();

    private bool MovePieces()
    {
        var allArrived = true;
        foreach (var (piece, _) in _pieces)
        {
            piece.MakeSingleMove(Time.Real);
            // No early exit, as the later pieces must move too. An empty list counts as arrived.
            allArrived &= piece.HasArrived;
        }

        return allArrived;
    }

    private IEnumerator<Wait> PlaySingleSounds()
    {
        for (var tick = 0; tick < MostTicks; tick++)
        {
            yield return Wait.Seconds(TickPeriod);
            PlaySingleSound();
        }
    }
}

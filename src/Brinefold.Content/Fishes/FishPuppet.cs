using System.Collections.Concurrent;

namespace Brinefold.Content.Fishes;

/// <summary>Turns a row of the fish table into something that can be put in a scene.</summary>
public static class FishPuppet
{
    /// <summary>One beat of the tail at an animator speed of 1, for a fish two units long.</summary>
    private const float BeatSeconds = 0.75f;

    /// <summary>How much of its length the tail loses as it sweeps towards or away from the eye.</summary>
    private const float TailForeshortening = 0.14f;

    private static readonly ConcurrentDictionary<FishDesign, Rig> Rigs = new();
    private static readonly ConcurrentDictionary<string, Sprite> Portraits = new();

    /// <summary>
    /// A swimming fish that faces left, centred on its origin: an animator on the root, and a child for each piece,
    /// named after its <see cref="FishPieceKind"/>. The pieces are stacked by their places among the children, so an
    /// order given to the root moves the whole fish and two fish never interleave.
    /// </summary>
    /// <param name="phase">Where in the beat it starts, from 0 to 1, so that a shoal does not move as one.</param>
    public static SceneObject Build(FishDesign design, float phase = 0)
    {
        var rig = RigOf(design);
        return new SceneObject(design.Name)
            .Holding(rig.Pieces.Select((piece, i) => new SceneObject(piece.Kind.ToString()).At(piece.Offset).With(new SpriteRenderer(rig.Sprites[i]))))
            .With(new Animator(rig.Swim) { Phase = phase });
    }

    /// <summary>The whole fish as one centred picture that fits <see cref="FishArt.PortraitBox"/>.</summary>
    public static Sprite Portrait(FishDesign design) =>
        Portraits.GetOrAdd(design.Key, static (key, row) => new Sprite($"{key}/portrait", () => FishArt.Of(row).Portrait), design);

    /// <summary>The pictures of a fish's pieces.</summary>
    internal static IEnumerable<Sprite> Sprites(FishDesign design) => RigOf(design).Sprites;

    private static Rig RigOf(FishDesign design) => Rigs.GetOrAdd(design, static row => new Rig(row));

    /// <summary>What all fish of one design share.</summary>
    private sealed class Rig
    {
        public Rig(FishDesign design)
        {
            Pieces = [.. FishArt.Of(design).Pieces.OrderBy(piece => piece.Order)];
            Sprites = [.. Pieces.Select(piece => new Sprite(FormattableString.Invariant($"{design.Key}/{design.Length}/{piece.Kind}"), () => piece.Svg))];

            // Big fish beat more slowly.
            Swim = AnimationClip.Loop(BeatSeconds * MathF.Sqrt(design.Length / 2), Pose);
        }

        public FishPiece[] Pieces { get; }

        public Sprite[] Sprites { get; }

        public AnimationClip Swim { get; }

        // Hot path.
        private void Pose(SceneObject fish, float t)
        {
            for (var i = 0; i < Pieces.Length; i++)
            {
                var (piece, child) = (Pieces[i], fish.Children[i]);
                var (sweep, speed) = MathF.SinCos((t - piece.Phase) * MathF.Tau);
                child.Rotation = sweep * piece.Swing;
                if (piece.Kind == FishPieceKind.Tail)
                    child.Scale = new Vector2(1 - (TailForeshortening * speed * speed), 1);
            }
        }
    }
}

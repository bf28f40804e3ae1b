using Brinefold.Content.Fishes.Drawing;

namespace Brinefold.Content.Fishes.Parts;

/// <summary>The profile of a fin on the back or the belly: x runs along its base from 0 to 1, y up its height.</summary>
internal sealed record Fin(string Profile, bool Rayed = true, float Ink = 3.1f)
{
    public static readonly Fin Soft = new("0,0! .12,.7 .35,.95 .6,1 .85,1.05 1.02,.7 1,0!");
    public static readonly Fin Lobe = new("0,0! .15,.7 .6,1 1,.7 1,0!");
    public static readonly Fin Double = new("0,0! .08,.75 .28,.95 .5,.4! .68,1.05 .92,1.05 1,0!");
    public static readonly Fin Spiny = new("0,0! .02,1! .15,.7! .21,1.15! .33,.72! .41,1.1! .56,.55! .72,.95 .95,.95 1,0!");
    public static readonly Fin Crest = new("0,0! -.03,1! .2,.65! .3,1.15! .5,.68! .64,1.1! .77,.6! .98,.85! 1,0!");
    public static readonly Fin Swept = new("0,0! .15,.45 .55,.82 1.25,1.1! 1.05,.55 1,0!");
    public static readonly Fin Pointed = new("0,0! .25,.65 .8,1! .75,.45 1,0!");
    public static readonly Fin Fleshy = Pointed with { Rayed = false };
    public static readonly Fin Sail = new("0,0! -.03,.75! .1,.85 .17,1! .3,.97 .4,1.08! .52,.98 .64,1! .73,.82 .86,.75! .9,.45 1,0!");
    public static readonly Fin Streamer = new("0,0! .1,.5 .55,.95 1.2,1.22 1.9,1.2! 1.2,1.08 .7,.6 .72,.3 1,0!");
    public static readonly Fin Veil = new("0,0! .12,.55 .5,.98 1,1.2 1.25,1.05 1.2,.55 1,0!");
    public static readonly Fin Fringe = new("0,0! .04,.9 .14,1 .25,1 .36,1 .47,1 .58,1 .69,1 .8,1 .9,.9 .98,.7 1,0!");
    public static readonly Fin Finlets = new("0,0! .2,1.2! .33,.1! .53,1.2! .66,.1! .87,1.2! 1,0!", Rayed: false, Ink: Shape.FineInkWidth);
    public static readonly Fin Thread = new("0,0! .45,.55 2.4,1! 1.55,.5 1.1,0!", Rayed: false);

    /// <summary>How far a fin's top trails behind its base, as a share of its height.</summary>
    private const float Rake = 0.25f;

    /// <summary>How deep the ends of the base lie in the body, so that no gap opens as the fin swings.</summary>
    private const float Seat = 4;

    /// <summary>How far the ends of the base travel in a swing; it makes long fins turn less than short ones.</summary>
    private const float BaseTravel = 2;

    public Part Above(float from, float to, float height, Paint paint) => fish => Attach(fish, fish.UpperFin, -1, from, to, height, paint);

    public Part Below(float from, float to, float height, Paint paint) => fish => Attach(fish, fish.BottomFin, 1, from, to, height, paint);

    private void Attach(Sketch fish, Layer layer, int side, float from, float to, float height, Paint paint)
    {
        var edge = Contour.Loop(Profile).Map(p =>
        {
            var foot = fish.At(float.Lerp(from, to, Math.Clamp(p.X, 0, 1)), side);
            var rise = p.Y == 0 ? -Seat : p.Y * height;
            return new Vector2(float.Lerp(from, to, p.X) + (p.Y * height * Rake), foot.Y + (side * rise));
        });
        var buried = fish.Along(side * 0.2f, to, from, 7).Select(p => new Knot(p, Sharp: true));
        var middle = (from + to) / 2;
        var swing = Math.Min(6, float.RadiansToDegrees(BaseTravel / ((to - from) / 2)));
        var root = fish.At(middle - (height * Rake), 0);
        layer.Attach(fish.At(middle, side * 0.8f), swing, Membrane.Of(new Contour([.. edge.Knots, .. buried]), paint, root, Rayed, Ink));
    }
}

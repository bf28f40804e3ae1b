namespace Brinefold.Content.Fishes.Drawing;

/// <summary>A colour as 0xRRGGBB, with the trim that a fin painted in it carries.</summary>
internal sealed record Paint(int Rgb)
{
    public Paint? Edge { get; private init; }

    public Paint? Dots { get; private init; }

    public Paint? Bars { get; private init; }

    public string Hex => $"#{Rgb:x6}";

    public Paint Light => Mix(new Paint(0xffffff), 0.3f);

    /// <summary>The shadow side. Green fades fastest, which keeps yellows warm and not muddy.</summary>
    public Paint Dark => FromChannels(Channels * new Vector3(0.86f, 0.76f, 0.84f));

    private Vector3 Channels => new(Rgb >> 16, (Rgb >> 8) & 0xff, Rgb & 0xff);

    public Paint Edged(Paint edge) => this with { Edge = edge };

    public Paint Dotted(Paint dots) => this with { Dots = dots };

    public Paint Barred(Paint bars) => this with { Bars = bars };

    public Paint Mix(Paint other, float share) => FromChannels(Vector3.Lerp(Channels, other.Channels, share));

    private static Paint FromChannels(Vector3 c) => new(((int)c.X << 16) | ((int)c.Y << 8) | (int)c.Z);
}

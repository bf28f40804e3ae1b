using Brinefold.Content.Fishes.Drawing;
using Brinefold.Content.Fishes.Parts;

namespace Brinefold.Content.Fishes;

/// <summary>One row of the fish table: a name, and the parts that the fish is drawn from.</summary>
public sealed record FishDesign
{
    private const float FactoryFishLength = 1.9f;

    internal FishDesign(string name, Body body, Paint colour, Face face, params Part[] parts)
    {
        Name = name;
        var slug = name.ToLowerInvariant().Replace(' ', '_').Replace('-', '_');
        (Key, SubjectKey) = ("fish_name_" + slug, "fish_subject_" + slug);
        (Body, Colour, Face, Parts) = (body, colour, face, parts);
    }

    /// <summary>The English name.</summary>
    public string Name { get; }

    /// <summary>The key of the name among the texts.</summary>
    public string Key { get; }

    /// <summary>
    /// The key of the name as the subject of a sentence, with the article that the language puts before it. Only the
    /// factory's fish, which the draw announces, have one.
    /// </summary>
    public string SubjectKey { get; }

    /// <summary>From nose to tail, in world units. A tall fish comes out shorter, so that it is no higher than this.</summary>
    public float Length { get; init; } = FactoryFishLength;

    internal Body Body { get; }

    internal Paint Colour { get; }

    internal Face Face { get; }

    internal Part[] Parts { get; }
}

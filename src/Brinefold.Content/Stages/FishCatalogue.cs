/*
 * Turns each design in FishTable into a FishDef holding a factory for the working fish and one for
 * a presentation copy of fixed length.
 */
using Brinefold.Content.Fishes;
using Brinefold.Game.Core;
using Brinefold.Game.Factory.Stages;

namespace Brinefold.Content.Stages;

/// <summary>The fish that can work in the factory.</summary>
internal static class FishCatalogue
{
    private const float PresentationLength = 4;

    public static IReadOnlyList<FishDef> Fishes { get; } =
    [
        .. FishTable.Catalogue.Select(design =>
            new FishDef(design.Name, design.Key, design.SubjectKey, () => Worker(design), () => FishPuppet.Build(design with { Length = PresentationLength }))),
    ];

    /// <summary>
    /// Swimming takes the beat's Animator from the body's first child, so the puppet must stay
    /// there.
    /// </summary>
    private static SceneObject Worker(FishDesign design) =>
        new SceneObject("Fish").With(
            new HitArea(Rect.Centered(1.6f, 1.2f), Fish.HitLayer),
            new Fish(() => new SceneObject("Body", FishPuppet.Build(design)).With(new FishRef(), new Swimming())));
}

using Brinefold.Game.Core;
using Brinefold.Game.Factory.Skins;
using Brinefold.Game.Factory.Stages;

namespace Brinefold.Content.Stages;

/// <summary>The plants of the stages, in both skins.</summary>
internal static class Flora
{
    private const int SkinCount = 2;

    private static readonly string[] Kinds = ["seagrass", "coral", "sponge", "sea_fan", "kelp", "tube_worm", "lantern"];

    /// <summary>From the left; uneven, so that a row looks grown rather than stamped.</summary>
    private static readonly float[] Sizes = [0.92f, 0.78f, 0.98f, 0.84f, 0.74f, 0.95f, 0.8f, 0.88f];

    /// <summary>One for each stage, to suit its depth.</summary>
    public static IReadOnlyList<Template> Plants { get; } =
        [.. Enumerable.Range(1, GameManager.StagesCount).Select(Template (slotNum) => () => Plant(Array.IndexOf(Kinds, Zone.Of(slotNum).PlantOf(slotNum))))];

    public static SkinManager Skins() => new()
    {
        PlantSprites = [.. Kinds.Select(kind => Enumerable.Range(0, SkinCount).Select(skin => Pictures(kind, skin)).ToList())],
        ColorData = { ["pipe"] = [Color.White, Color.Hex(0xffd9ec)] },
    };

    /// <summary>A wave that runs along a row of plants.</summary>
    public static void Sway(SceneObject row, float t)
    {
        for (var i = 0; i < row.Children.Count; i++)
        {
            var (wave, size) = (t - i * 0.11f, Sizes[i]);
            row.Children[i].Rotation = 5 * Angles.Wave(wave);
            row.Children[i].Scale = new Vector2(i % 2 == 0 ? size : -size, size * (1 + 0.03f * Angles.Wave(2 * wave)));
        }
    }

    private static PlantTypes Pictures(string kind, int skin) =>
        new(Art.Get($"plants/{kind}_small_{skin}"), Art.Get($"plants/{kind}_medium_{skin}"), Art.Get($"plants/{kind}_large_{skin}"));

    private static SceneObject Plant(int plantId)
    {
        var render = new SpriteRenderer();
        return new SceneObject("Plant").With(render, new Plant(plantId, render, Palette.Ink.WithAlpha(0.2f)));
    }
}

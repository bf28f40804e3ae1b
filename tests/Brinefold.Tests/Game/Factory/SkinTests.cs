/*
 * Checks how the saved skin number dresses plants, pipes and marked objects, and how the valentine
 * season changes the oxygen. SkinManager.Instance holds tables of sprites, colours and flags by
 * key, and SetActualSkin applies the entry at the skin's index to the objects whose changers carry
 * that key.
 */
using Brinefold.Engine.Particles;
using Brinefold.Game.Factory.Skins;
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.Factory;

public sealed class SkinTests
{
    /// <summary>
    /// A negative number falls back to the picture of skin 0, while 9 leaves the plant without a
    /// sprite.
    /// </summary>
    [Theory]
    [InlineData(0, "plants/seagrass_large_0")]
    [InlineData(1, "plants/seagrass_large_1")]
    [InlineData(-3, "plants/seagrass_large_0")]
    [InlineData(9, null)]
    public void Plants_and_pipes_wear_the_chosen_skin(int skin, string? picture)
    {
        using var game = GameDriver.Player(1).Set("skin_number", skin).Launch();
        Assert.Equal(picture, game.Play.Stages[1].Garden.Plants[0].Owner.Get<SpriteRenderer>().Sprite?.Name);
        Assert.Equal(skin == 1, game.Play.Stages[1].View.PipeRender.Color != Color.White);
    }

    [Fact]
    public void A_skin_changes_only_what_it_has_an_entry_for_but_a_missing_flag_is_off()
    {
        using var game = GameDriver.Player(1).Set("skin_number", 1).Launch();
        // Skin 1 reads index 1, which "full" has, "short" lacks with its single entry, and
        // "unknown" lacks altogether.
        var (skins, own, other) = (SkinManager.Instance, new Sprite("own", () => ""), new Sprite("other", () => ""));
        (skins.SkinData["full"], skins.SkinData["short"]) = ([own, other], [other]);
        (skins.ColorData["full"], skins.ColorData["short"]) = ([Color.White, Color.Black], [Color.Black]);
        (skins.ActiveData["full"], skins.ActiveData["short"]) = ([false, true], [true]);
        // ToList creates the objects now; a lazy query would add them only after the skin was
        // applied.
        var marked = new[] { "full", "short", "unknown" }.Select(Marked).ToList();

        skins.SetActualSkin();
        // "short" keeps its sprite and colour but is switched off, whereas "unknown" stays
        // untouched and enabled.
        Assert.Equal(
            [(other, Color.Black, true), (own, Color.White, false), (own, Color.White, true)],
            marked.Select(render => (render.Sprite!, render.Color, render.Enabled)));

        SpriteRenderer Marked(string key) =>
            game.World.Scene.Add(new SceneObject(key).Hidden().With(new SpriteChanger(key), new ColorChanger(key), new ActiveChanger(key)))
                .Add(new SpriteRenderer(own));
    }

    [Fact]
    public void In_the_valentine_season_the_oxygen_comes_as_hearts()
    {
        using var game = GameDriver.Player(1).Remote("valentine_days", "true").Start();
        game.Wait(3);
        var slot = game.Play.Stages[1];
        Assert.All(slot.Garden.OxygensContainer.InChildren<SpriteRenderer>().Where(render => render.Sprite!.Name.StartsWith("stages/", StringComparison.Ordinal)),
            render => Assert.Equal("stages/oxygen_marker_valentine", render.Sprite!.Name));
        Assert.Equal("stages/bubble_valentine", slot.BubbleContainer.InChildren<ParticleSystem>().First().Sprite.Name);
    }
}

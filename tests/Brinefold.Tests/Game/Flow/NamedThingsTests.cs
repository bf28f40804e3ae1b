/*
 * Pins two lookups by name: how a display name becomes an identifier, and how a sprite is found
 * and placed.
 */
using Brinefold.Game.Flow;
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.Flow;

public sealed class NamedThingsTests
{
    /// <summary>
    /// Runs of spaces are not fully collapsed: two become one underscore, but three become two.
    /// </summary>
    [Theory]
    [InlineData("Diver  Helmet", "diver_helmet")]
    [InlineData("A   b", "a__b")]
    public void A_display_name_becomes_an_identifier(string name, string identifier) =>
        Assert.Equal(identifier, Utility.GenerateRemoteConfigId(name));

    [Fact]
    public void A_sprite_is_found_by_its_exact_name_and_drawn_at_a_world_position()
    {
        using var game = GameDriver.Player(4).Start();
        // Wrong case, an unknown name and null give null, not an exception.
        Assert.All((string?[])["iccoins02", "icNone", null], name => Assert.Null(SpriteObject.Instance.GetSpriteByName(name)));

        // The parent stands at (5, 5), yet the sprite must end at (1, 2), so the position is not
        // taken relative to the parent.
        var drawn = Utility.RenderSprite(SpriteObject.Instance.GetSpriteByName("icCoins02")!, new(1, 2), new SceneObject("Shelf").At(5, 5));
        Assert.Equal(("shop/coins_2", new Vector2(1, 2)), (drawn.Get<SpriteRenderer>().Sprite!.Name, drawn.WorldPosition));
    }
}

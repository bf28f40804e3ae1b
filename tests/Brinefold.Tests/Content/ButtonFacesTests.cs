using Brinefold.Content.Ui;
using Brinefold.Game.Flow.Widgets;
using Brinefold.Playtest.Gallery;

namespace Brinefold.Tests.Content;

/// <summary>A button's colour says what it does, on every screen, and grey says only that it cannot be used.</summary>
public sealed class ButtonFacesTests
{
    private const string ButtonArt = "ui/button_";

    [Fact]
    public void Every_action_has_a_colour_of_its_own_and_none_is_the_disabled_grey()
    {
        var faces = Enum.GetValues<ButtonAction>().Select(ButtonFaces.Of).ToList();

        Assert.Equal(faces.Count, faces.Distinct().Count());
        Assert.DoesNotContain(ButtonFaces.Disabled, faces);
    }

    [Fact]
    public void Every_button_on_the_tour_wears_the_face_of_what_it_does_or_the_disabled_one()
    {
        var faults = new SortedSet<string>();
        var edition = Edition.All[0];
        foreach (var leg in Tour.Legs)
            leg.Walk(edition, (stop, game) => faults.UnionWith(FaultsOf(game.World).Select(fault => $"{stop}: {fault}")));

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_button_is_grey_exactly_while_it_cannot_be_used()
    {
        var look = Kit().Face(ButtonAction.Diamonds, 4, 1.5f).Get<ButtonLook>();
        var face = look.Owner.Get<SpriteRenderer>();

        look.IsAvailable = false;
        Assert.Equal(ButtonFaces.Disabled, face.Sprite?.Name);

        look.Action = ButtonAction.Video;
        Assert.Equal(ButtonFaces.Disabled, face.Sprite?.Name);

        look.IsAvailable = true;
        Assert.Equal(ButtonFaces.Of(ButtonAction.Video), face.Sprite?.Name);
    }

    private static Kit Kit() => new();

    // A picture of a button that the kit did not hand out, or that the rules painted over, shows a colour that may mean something else.
    private static IEnumerable<string> FaultsOf(World world) =>
        from renderer in world.Scene.All<SpriteRenderer>()
        where renderer.Sprite?.Name.StartsWith(ButtonArt, StringComparison.Ordinal) == true
            && renderer.Owner is { IsActiveInScene: true, IsCulled: false }
        let look = renderer.Owner.GetOrNull<ButtonLook>()
        let fault = look is null ? "is not drawn by the kit" : renderer.Sprite != look.Face ? $"wears {renderer.Sprite!.Name} to {look.Action}" : null
        where fault is not null
        select $"{renderer.Owner.Name} {fault}";
}

using Brinefold.Game.Flow.Widgets;
using Brinefold.Game.Monetization.Offers.Tiles;
using Brinefold.Playtest;
using Brinefold.Playtest.Gallery;
using Brinefold.Tests.Game.Monetization;

namespace Brinefold.Tests.Content;

/// <summary>Walks past every screen, and checks that the window open there leaves both menus in sight.</summary>
[SideBySide]
public sealed class WindowRoomTests
{
    private const float Tolerance = 0.01f;

    // What a player takes for the window: its frame, its title ribbon, and its buttons, the close button among them.
    private static readonly string[] FrameArt = ["ui/window", "ui/window_gold", "ui/ribbon"];

    [Theory]
    [MemberData(nameof(TourTests.Editions), MemberType = typeof(TourTests))]
    public void No_window_reaches_over_the_top_menu_or_down_onto_the_bottom_menu(string edition)
    {
        var faults = new SortedSet<string>();
        foreach (var leg in Tour.Legs)
        {
            leg.Walk(Edition.Named(edition), (stop, game) =>
            {
                if (game.Play.WindowToShow is not { } window)
                    return;
                var (top, bottom) = (Menu(game, "top_menu", window), Menu(game, "bottom_menu", window));
                foreach (var (part, shown) in Parts(window))
                {
                    if (top is not null && Panel(top) is var panel && shown.Max.Y - panel.Min.Y > Tolerance)
                        faults.Add($"{stop}: {part} in {window.Name} is {shown.Max.Y - panel.Min.Y:0.00} over the top menu");
                    foreach (var button in Buttons(bottom).Where(button => button.Overlaps(shown)))
                        faults.Add($"{stop}: {part} in {window.Name} is {button.Max.Y - shown.Min.Y:0.00} down on the bottom menu");
                }
            });
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_window_keeps_the_scale_that_a_tablet_gives_it_and_fits_alike_after_a_resize_there_and_back()
    {
        using var game = OfferRig.Player().Screen(540, 720).Start().OpenOffer(TileTypes.OfflineRevenue);
        var window = game.Play.Offers.OfferWindows[TileTypes.OfflineRevenue].Owner;
        var frame = window.Find(window.Name);
        var onTablet = Shown(frame);

        // The rest of the way the window shrinks inside itself.
        Assert.Equal(new Vector2(0.8f), window.Scale);
        Assert.True(onTablet.Size.Y < 0.8f * frame.Get<HitArea>().Area.Size.Y - 1, $"{onTablet.Size.Y:0.00} high");

        game.Screen(540, 960).Wait(0.1);
        Assert.Equal(Vector2.One, window.Scale);
        Assert.True(Shown(frame).Size.Y > onTablet.Size.Y + 3, $"{Shown(frame).Size.Y:0.00} high");

        game.Screen(540, 720).Wait(0.1);
        Assert.Equal(onTablet, Shown(frame));
    }

    /// <summary>
    /// The menu, if it is in sight while the window is open. A window that fills the screen, or all of it below the top
    /// menu, covers a menu with a sheet that takes its taps, and has no room to leave for it.
    /// </summary>
    private static SceneObject? Menu(GameDriver game, string key, SceneObject window)
    {
        var menu = game.Play.GetTransformForName(key);
        var view = game.World.Scene.CameraOf(menu)!.View;
        var seen = Panel(menu).Intersect(view);
        seen = new Rect(seen.Min + new Vector2(Tolerance), seen.Max - new Vector2(Tolerance));
        var covered = window.SelfAndDescendants().Any(each =>
            each.IsActiveInScene && each.GetOrNull<HitArea>() is { } sheet && sheet.Area.Transformed(each.WorldMatrix).Holds(seen));
        return menu.IsActiveInScene && !covered ? menu : null;
    }

    /// <summary>The panel of a menu, which takes the taps that fall between its buttons.</summary>
    private static Rect Panel(SceneObject menu) =>
        menu.Children.Single(each => each.Name == "nonClickableDarkArea") is var panel ? panel.Get<HitArea>().Area.Transformed(panel.WorldMatrix) : default;

    private static IEnumerable<Rect> Buttons(SceneObject? menu) =>
        from button in menu?.SelfAndDescendants() ?? []
        where button.IsActiveInScene && button.GetOrNull<ButtonTapEffect>() is not null
        select Shown(button);

    private static IEnumerable<(string Part, Rect Shown)> Parts(SceneObject window) =>
        from each in window.SelfAndDescendants()
        where each.IsActiveInScene && !each.SelfAndAncestors().Any(above => above.Mask is not null)
        let sprite = each.GetOrNull<SpriteRenderer>()
        where each.GetOrNull<ButtonTapEffect>() is not null || (sprite?.Sprite is { } art && FrameArt.Contains(art.Name))
        select (each.Name, Shown(each));

    private static Rect Shown(SceneObject each) =>
        (each.GetOrNull<SpriteRenderer>()?.Bounds ?? each.Get<HitArea>().Area).Transformed(each.WorldMatrix);
}

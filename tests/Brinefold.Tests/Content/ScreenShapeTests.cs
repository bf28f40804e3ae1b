using Brinefold.Content.Shell;
using Brinefold.Game.Core;
using Brinefold.Game.Factory;
using Brinefold.Game.Flow;
using Brinefold.Playtest;
using Brinefold.Playtest.Gallery;

namespace Brinefold.Tests.Content;

/// <summary>Measures on every shape of screen that the factory hangs whole under the top menu and that the views below it fill their room.</summary>
[SideBySide]
public sealed class ScreenShapeTests
{
    /// <summary>The shape that the factory and what hangs from it are drawn for.</summary>
    private const string NineBySixteen = "en-1.78";

    private const float Tolerance = 0.01f;

    /// <summary>The water between the top menu and the chimney on a screen of 9:16, where the steam rises, and a little more.</summary>
    private const float WidestBand = 1.2f;

    /// <summary>How far apart the booster rows stand on a screen of 9:16, and a little more.</summary>
    private const float WidestRowGap = 1.5f;

    /// <summary>
    /// How far a stage's card or button keeps above the bottom menu's art where it shows over the menu, or below the top of the
    /// menu's bar where it hides behind it, so that none of it peeps between the menu's buttons.
    /// </summary>
    private const float MenuMargin = 0.1f;

    /// <summary>The water that a player needs to see between the draw's chest and what it might touch.</summary>
    private const float ChestClearance = 0.4f, ChestGap = 0.2f;

    // The water behind the factory and what flies through it are not the factory.
    internal static readonly string[] NotTheFactory = ["Seascape", "Bottles", "SwipeTrail"];

    public static TheoryData<string> Editions => TourTests.Editions;

    [Theory]
    [MemberData(nameof(Editions))]
    public void The_factory_shows_whole_under_the_top_menu_and_the_stages_hang_from_it(string edition)
    {
        var faults = new List<string>();
        Walk(edition, "factory", game =>
        {
            var menuEdge = game.Play.Windows.TopBarBottomHandle.WorldY;
            var factoryTop = Art(game.World.Scene.Objects().Single(each => each.Name == "ProdLine")).Max(box => box.Max.Y);
            if (factoryTop > menuEdge + Tolerance)
                faults.Add($"{factoryTop - menuEdge:0.00} of the factory lies under the top menu");
            if (menuEdge - factoryTop > WidestBand)
                faults.Add($"{menuEdge - factoryTop:0.00} of bare water lies between the top menu and the factory");

            // The factory's deck lies where the stages began before the factory moved.
            var deck = OnScreen(game.Play.Layout.ProdLineCamera, new Vector2(0, StageGeometry.ColumnTop));
            var firstStage = OnScreen(game.Play.Layout.MovableCamera, game.Play.Stages[1].Owner.WorldPosition);
            if (Math.Abs(deck - firstStage) > Tolerance)
                faults.Add($"the first stage starts {deck - firstStage:0.00} below the factory's deck");
            var bottomMenuTop = game.Play.GetTransformForName("bottom_menu").Y + Menus.BottomPanelTop;
            if (firstStage - StageGeometry.Height < bottomMenuTop - Tolerance)
                faults.Add($"the first stage reaches {bottomMenuTop - firstStage + StageGeometry.Height:0.00} under the bottom menu");
        });
        Assert.True(faults.Count == 0, $"In {edition}: {string.Join("; ", faults)}");
    }

    [Theory]
    [MemberData(nameof(Editions))]
    public void The_booster_rows_fill_the_page_without_bare_gaps(string edition)
    {
        var faults = new List<string>();
        Walk(edition, "boosters", game =>
        {
            string[] rows = ["boosters_money_panel", "boosters_speed_panel", "boosters_upgrades_panel"];
            var boxes = rows.Select(row => Art(game.Play.GetTransformForName(row)).Aggregate(Shapes.Union)).ToList();
            for (var i = 1; i < boxes.Count; i++)
            {
                var gap = boxes[i - 1].Min.Y - boxes[i].Max.Y;
                if (gap > WidestRowGap)
                    faults.Add($"{gap:0.00} lies bare above {rows[i]}");
                if (gap < 0)
                    faults.Add($"{rows[i]} overlaps the row above by {-gap:0.00}");
            }
        });
        Assert.True(faults.Count == 0, $"In {edition}: {string.Join("; ", faults)}");
    }

    [Theory]
    [MemberData(nameof(Editions))]
    public void A_running_booster_shows_on_the_factory_where_it_does_on_a_screen_of_nine_by_sixteen(string edition)
    {
        var badge = BadgeOnFactory(edition);
        var expected = BadgeOnFactory(NineBySixteen);
        Assert.True(Vector2.Distance(badge.Min, expected.Min) < Tolerance && Vector2.Distance(badge.Max, expected.Max) < Tolerance,
            $"In {edition} the booster's timer lies at {badge.Min}..{badge.Max} in the factory's units, and at {expected.Min}..{expected.Max} on 9:16");
    }

    [Theory]
    [MemberData(nameof(Editions))]
    public void The_first_locked_stage_offers_its_early_unlock_between_the_factory_and_the_bottom_menu(string edition)
    {
        var faults = new List<string>();
        foreach (var stop in (string[])["stage-locked", "stage-for-videos"])
        {
            Walk(edition, stop, game =>
            {
                var locked = game.Play.Slots.First(slot => slot.SlotState == SlotState.Locked).Owner;
                var buttons = locked.SelfAndDescendants()
                    .Where(each => each.Name is "adCounterButton" or "BuyStageByDiamondsButton" && each.IsActiveInScene).ToList();
                if (buttons.Count == 0)
                    faults.Add($"{stop}: the first locked stage offers no early unlock");
                var (floor, ceiling) = (game.Play.Windows.RoomBetweenMenus.Floor, OnScreen(game.Play.Layout.ProdLineCamera, new Vector2(0, StageGeometry.ColumnTop)));
                foreach (var button in buttons)
                {
                    var box = Art(button).Aggregate(Shapes.Union);
                    if (box.Min.Y < floor - Tolerance)
                        faults.Add($"{stop}: {floor - box.Min.Y:0.00} of {button.Name} lies under the bottom menu");
                    if (box.Max.Y > ceiling + Tolerance)
                        faults.Add($"{stop}: {box.Max.Y - ceiling:0.00} of {button.Name} lies behind the factory");
                }
            });
        }

        Assert.True(faults.Count == 0, $"In {edition}: {string.Join("; ", faults)}");
    }

    [Theory]
    [MemberData(nameof(Editions))]
    public void No_stage_shows_its_card_or_buttons_between_the_bottom_menus_buttons_or_touching_them(string edition)
    {
        var faults = new List<string>();
        Shapes.Walk(edition, _ => true, (stop, game) =>
        {
            var menu = game.Play.GetTransformForName("bottom_menu");
            if (!menu.IsActiveInScene || game.Play.ActView != View.Factory)
                return;
            var bar = menu.WorldY + Menus.BottomPanelTop;
            var art = Shapes.Drawn(menu).Select(each => each.Box).ToList();
            foreach (var slot in game.Play.Slots)
            {
                foreach (var part in (SceneObject[])[slot.View.EarlyUnlock.Owner, slot.View.UpgradeButton.Owner])
                {
                    var boxes = Shapes.Drawn(part).Select(each => each.Box).ToList();
                    if (boxes.Count == 0)
                        continue;
                    var box = boxes.Aggregate(Shapes.Union);
                    var menuTop = art.Where(each => each.Min.X < box.Max.X && each.Max.X > box.Min.X).Max(each => each.Max.Y);
                    var (over, under) = (box.Max.Y - (bar - MenuMargin), menuTop + MenuMargin - box.Min.Y);
                    if (over > Tolerance && under > Tolerance)
                        faults.Add($"{stop}: stage {slot.SlotNum}'s {part.Name} is {under:0.00} too low to clear the menu and {over:0.00} too high to hide behind its bar");
                }
            }
        });

        Assert.True(faults.Count == 0, $"In {edition}: {string.Join("; ", faults)}");
    }

    [Theory]
    [InlineData(960, 702)]
    [InlineData(702, 960)]
    public void A_resize_lays_the_early_unlock_card_out_as_a_start_there_does_and_a_tap_on_its_button_keeps_it_so(int from, int to)
    {
        var (started, _) = EarlyUnlockButtonAfterATap(to, to);
        var (resized, tapped) = EarlyUnlockButtonAfterATap(from, to);

        Assert.True(Near(started, resized), $"Resized to {to}, the button shows at {Shapes.Describe(resized)}; started there, at {Shapes.Describe(started)}");
        Assert.True(Near(resized, tapped), $"Resized to {to}, the button shows at {Shapes.Describe(resized)} before a tap and at {Shapes.Describe(tapped)} after it");
    }

    /// <summary>Where the ad button of the first locked stage shows once the stage above is scrolled up to its Upgrade button, and again after a tap on it.</summary>
    private static (Rect Before, Rect After) EarlyUnlockButtonAfterATap(int from, int to)
    {
        using var game = GameDriver.Player(6).Screen(Edition.Width, from).Start();
        var button = game.Play.Slots.First(slot => slot.SlotState == SlotState.Locked).Owner.SelfAndDescendants().Single(each => each.Name == "adCounterButton");
        game.Until(() => button.IsActiveInScene, 30, "The first locked stage offers no early unlock.");
        game.Screen(Edition.Width, to);
        game.Drag(new Vector2(0, -6), new Vector2(0, -2), 2);
        game.Wait(1);
        var before = Art(button).Aggregate(Shapes.Union);
        game.Tap("adCounterButton");
        game.Wait(1);
        return (before, Art(button).Aggregate(Shapes.Union));
    }

    private static bool Near(Rect a, Rect b) => Vector2.Distance(a.Min, b.Min) < Tolerance && Vector2.Distance(a.Max, b.Max) < Tolerance;

    /// <summary>The box of the timer that shows once a booster is bought, in the factory's own units.</summary>
    private static Rect BadgeOnFactory(string edition)
    {
        var badge = default(Rect);
        Walk(edition, "booster-running", game =>
        {
            var timers = game.World.Scene.Objects().Single(each => each.Name == "BoosterTimers");
            var shown = Art(timers).Aggregate(Shapes.Union);
            var factory = game.Play.Layout.ProdLineCamera;
            badge = new Rect(InUnitsOf(factory, shown.Min), InUnitsOf(factory, shown.Max));
        });
        return badge;
    }

    [Theory]
    [MemberData(nameof(Editions))]
    public void The_draws_chest_stands_clear_of_the_screens_bottom_edge_and_of_the_cards(string edition)
    {
        var faults = new List<string>();
        Walk(edition, "draw", game =>
        {
            var window = game.Play.GetObjectForName("gatcha_window");
            var chest = Art(window, "stages/chest_open").Single();
            var cards = Art(window.Find("Cards"), "draw/card_back").Aggregate(Shapes.Union);
            var edge = World.Current.Scene.Cameras[^1].View.Min.Y;
            if (chest.Min.Y - edge < ChestClearance)
                faults.Add($"the chest is {chest.Min.Y - edge:0.00} above the bottom edge");
            if (cards.Min.Y - chest.Max.Y < ChestGap)
                faults.Add($"the chest is {cards.Min.Y - chest.Max.Y:0.00} below the cards");
        });
        Assert.True(faults.Count == 0, $"In {edition}: {string.Join("; ", faults)}");
    }

    private static void Walk(string edition, string stopName, Action<GameDriver> look) => Shapes.Walk(edition, stopName, look);

    /// <summary>The boxes of what is drawn under an object, in the static camera's units, as it shows on the screen.</summary>
    private static IEnumerable<Rect> Art(SceneObject root, string? picture = null) =>
        from renderer in root.InChildren<SpriteRenderer>()
        where renderer.Enabled && renderer.Sprite is not null && renderer.Owner.IsActiveInScene
            && (picture is null || renderer.Sprite.Name == picture)
            && !renderer.Owner.SelfAndAncestors().Any(each => NotTheFactory.Contains(each.Name))
        select Shapes.Shown(renderer);

    private static Vector2 InUnitsOf(Camera camera, Vector2 point) => camera.ScreenToWorld(World.Current.Scene.Cameras[^1].WorldToScreen(point));

    private static float OnScreen(Camera camera, Vector2 point) => World.Current.Scene.Cameras[^1].ScreenToWorld(camera.WorldToScreen(point)).Y;
}

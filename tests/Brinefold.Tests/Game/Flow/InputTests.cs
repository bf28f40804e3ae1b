/*
 * Checks how touches and screen changes reach the game: taps, drags that fling the stages,
 * resizing, notches and toasts. Touch tests either queue raw finger events, with a frame run so
 * that the game sees them, or let the driver's Drag do so. Results are read from the live scene,
 * such as the camera's height or the scale of a tapped bar. Distances are in world units and are
 * converted to pixels where raw events are queued.
 */
using Brinefold.Game.Factory;
using Brinefold.Game.Flow.Layout;
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.Flow;

public sealed class InputTests
{
    /// <summary>
    /// Resting for 3 seconds is still a tap, and so is a quick slip of 0.9 units. A quick slip of
    /// 1.1 is too long, and after half a second even 0.03 units spoil the tap.
    /// </summary>
    [Theory]
    [InlineData(3, 0, true)]
    [InlineData(0.1, 0.9f, true)]
    [InlineData(0.1, 1.1f, false)]
    [InlineData(0.5, 0.03f, false)]
    public void A_tap_survives_resting_but_not_a_late_or_long_move(double rest, float move, bool taps)
    {
        using var game = GameDriver.Player(4).Start();
        var input = game.World.InputQueue;
        var start = game.Target("DiamondsBar").Position;
        var end = start + new Vector2(move * CameraSettingsNew.Instance.PixelsPerUnit, 0);
        var bar = game.Target("DiamondsBar").Object;

        input.FingerDown(0, start);
        game.Wait(rest);
        input.FingerMove(0, end);
        game.Frame();
        input.FingerUp(0, end);
        game.Wait(0.1);

        // The bar grows when it takes a tap, so its scale is read shortly after the lift, while
        // the effect still shows.
        Assert.Equal(taps, bar.Scale.X > 1);
    }

    /// <summary>
    /// Short or slow drags end without a fling. Nine units in 0.05 seconds would be 180 units a
    /// second, but the speed stops at the limit of 100.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.1, 0)]
    [InlineData(1.5f, 1, 0)]
    [InlineData(2, 0.1, 17)]
    [InlineData(9, 0.05, 100)]
    public void A_drag_moves_the_stages_and_flings_them_when_long_enough(float distance, double seconds, float speed)
    {
        using var game = GameDriver.Player(4).Start();
        game.Drag(new(0, -9), new(0, distance - 9), seconds);

        // The camera moves against the finger, so dragging up by 2 puts it at -2.
        Assert.Equal(-distance, game.Play.Layout.MovableCamera.Owner.Y, 0.01f);
        Assert.Equal(speed, game.Play.MainScroller.ActSpeed, 0.5f);
        game.Wait(4);
        Assert.Equal(0, game.Play.MainScroller.ActSpeed);
    }

    [Fact]
    public void After_a_resize_the_stages_scroll_to_the_bound_of_the_new_screen()
    {
        using var game = GameDriver.Player(374).Start();
        game.Screen(600, 800);
        // Quick enough to fling the stages on, so that the bound stops them and not the end of the
        // drag.
        game.Drag(new(0, -7), new(0, 0), 0.1);
        game.Wait(1);
        // The factory comes down with the top menu on this low screen, and the last stage then rests at the column's top.
        Assert.Equal(StageGeometry.LocalY(75), game.Play.Layout.MovableCamera.Owner.Y, 0.02f);
    }

    [Fact]
    public void Resizing_there_and_back_leaves_every_window_and_menu_as_it_was()
    {
        using var game = GameDriver.Player(12).Start();
        // The list is made once, so the same objects are compared after the resizes: the roots and
        // whatever fits itself to the screen.
        var laidOut = game.World.Scene.Objects().Where(each => each.Parent is null || each.GetOrNull<IScreenFit>() is not null).ToList();
        var before = Places();

        // The round has to end on the size the game started with, or the places could not match.
        foreach (var (width, height) in new[] { (600, 780), (420, 966), (540, 960) })
            game.Screen(width, height);

        Assert.Equal(before, Places());

        List<string> Places() => [.. laidOut.Select(each => $"{each} {each.Position:F3} {each.Scale:F3}")];
    }

    /// <summary>
    /// From API level 28 the reported cutout decides, and the model name alone changes nothing. At
    /// 27 the cutout is ignored and a known model lowers the menu instead.
    /// </summary>
    [Theory]
    [InlineData(28, "Xiaomi Mi 8 SE", 0, 14.9f)]
    [InlineData(28, "", 80, 14.533f)]
    [InlineData(27, "Xiaomi Redmi Note 7", 0, 14.04f)]
    [InlineData(27, "ZTE Blade V7", 80, 14.9f)]
    public void The_top_menu_keeps_clear_of_a_notch(int apiLevel, string model, int cutoutDepth, float menuHeight)
    {
        using var game = GameDriver.Player(4).Screen(1080, 2340);
        var device = game.Services.Device;
        (device.ApiLevel, device.Model) = (apiLevel, model);
        // The other branch still reports a cutout, but at the bottom corner, where it must not
        // push the top menu down.
        device.Cutouts = cutoutDepth > 0 ? [new Rect(new(400, 2340 - cutoutDepth), new(600, 2340))] : [new Rect(new(0, 0), new(50, 50))];
        // The device is described before Launch because the menu's height is read straight
        // afterwards.
        Assert.Equal(menuHeight, game.Launch().Play.GetTransformForName("top_menu").Y, 0.001f);
    }

    [Fact]
    public void A_second_toast_is_dropped_and_the_first_hides_itself()
    {
        using var game = GameDriver.Player(4).Start();
        game.Play.Toasts.ShowInfoMsgWindow("first");
        game.Wait(1);
        game.Play.Toasts.ShowInfoMsgWindow("second");
        Assert.Equal("first", game.Text("info_msg"));
        // This makes 1.6 seconds since the first toast, so the dropped one must not have prolonged
        // it either.
        game.Wait(0.6);
        Assert.False(game.Play.Toasts.InfoWindowIsShowing);
    }
}

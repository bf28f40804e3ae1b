/*
 * Checks how window coordinates become touches in the game. Tests feed presses, moves and releases
 * to a Fingers object, which writes to the input queue of a world, and the touches are read back
 * after the world has stepped. The viewport starts 100 to the right and is 1000 high, so a window
 * point (150, 100) is (50, 900) in the game.
 */
using Brinefold.Desktop.Window;

namespace Brinefold.Tests.Desktop;

public sealed class FingerTests : IDisposable
{
    private const ulong Mouse = 7;

    private readonly World _world = new(new VirtualClock(default), seed: 1);
    private readonly Fingers _fingers;

    public FingerTests() => _fingers = new Fingers(_world.InputQueue) { Viewport = new Viewport(Left: 100, Top: 0, Width: 500, Height: 1000) };

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1000, 1300, 0, 0, 1000, 1300)]
    [InlineData(1920, 1040, 560, 0, 800, 1040)]
    [InlineData(200, 1000, 0, 270, 200, 460)]
    public void A_window_of_another_shape_centres_the_game_between_bars(int windowWidth, int windowHeight, int left, int top, int width, int height)
    {
        // Shapes between the two limits fill the window. 1920 by 1040 is too wide: 1040 × 10 / 13
        // = 800, with 560 on either side. 200 by 1000 is too tall: 200 × 2.3 = 460, with 270 above
        // and below.
        Assert.Equal(new Viewport(left, top, width, height), Viewport.Within(windowWidth, windowHeight));
    }

    [Fact]
    public void A_finger_rests_within_the_slop_and_follows_exactly_once_it_has_left()
    {
        _fingers.Down(Mouse, new(150, 100));
        Assert.Equal((TouchPhase.Began, new Vector2(50, 900)), Next());
        _fingers.Move(Mouse, new(153, 102));
        // A move of (3, 2) is within the slop, so the touch still reports the place where it
        // began.
        Assert.Equal((TouchPhase.Stationary, new Vector2(50, 900)), Next());
        _fingers.Move(Mouse, new(160, 100));
        Assert.Equal((TouchPhase.Moved, new Vector2(60, 900)), Next());
        _fingers.Up(Mouse, new(161, 100));
        Assert.Equal((TouchPhase.Ended, new Vector2(61, 900)), Next());
    }

    [Fact]
    public void Hovering_and_pressing_on_a_bar_make_no_finger()
    {
        _fingers.Move(Mouse, new(300, 100));
        _fingers.Down(Mouse, new(50, 100));
        // A press that began on a bar stays without a finger even when the mouse then moves over
        // the game.
        _fingers.Move(Mouse, new(300, 100));
        _world.Step();

        Assert.True(_world.Input.Touches.IsEmpty);
    }

    [Fact]
    public void A_new_finger_takes_the_lowest_free_number()
    {
        _fingers.Down(501, new(200, 100));
        _fingers.Down(502, new(300, 100));
        _world.Step();
        _fingers.Up(501, new(200, 100));
        _world.Step();
        _fingers.Down(503, new(400, 100));
        _world.Step();

        // The third finger takes number 0, freed by the first, and stands at 400 - 100 = 300; the
        // second keeps number 1.
        Assert.Equal((300, 200), (_world.Input.TouchOf(0)?.Position.X, _world.Input.TouchOf(1)?.Position.X));
    }

    private (TouchPhase, Vector2) Next()
    {
        _world.Step();
        var touch = Assert.Single(_world.Input.Touches.ToArray());
        return (touch.Phase, touch.Position);
    }
}

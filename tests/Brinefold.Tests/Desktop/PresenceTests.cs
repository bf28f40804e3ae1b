/*
 * Checks when the game is told to pause and resume as its window is minimised or the machine
 * sleeps. Pass moves a hand-driven counter on and then updates Presence once, as a frame would. A
 * component in the scene notes each pause and resume with the seconds since launch on the world's
 * clock.
 */
using Brinefold.Desktop;
using Brinefold.Desktop.Services;

namespace Brinefold.Tests.Desktop;

public sealed class PresenceTests : IDisposable
{
    private static readonly DateTime Launch = new(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly Witness _witness = new();
    private readonly World _world;
    private readonly Presence _presence;
    /// <summary>
    /// Starts at three days to show that only the growth of the counter matters: after one second
    /// the clock reads 1.
    /// </summary>
    private TimeSpan _counter = TimeSpan.FromDays(3);

    public PresenceTests()
    {
        var clock = new SystemClock(Launch, () => _counter);
        _world = new World(clock, seed: 1);
        _world.Scene.Add(new SceneObject("Witness").With(_witness));
        _presence = new Presence(_world, clock);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_sleep_of_the_machine_is_an_absence_that_began_before_it()
    {
        Pass(seconds: 1);
        Pass(seconds: 3600);

        // An hour between two updates counts as sleep. The pause is dated to the last update
        // before it, at 1, and the resume to 1 + 3600 = 3601.
        Assert.Equal(["pause at 1", "resume at 3601"], _witness.Seen);
    }

    [Fact]
    public void A_minimised_window_is_one_absence_even_when_the_machine_sleeps_meanwhile()
    {
        Pass(seconds: 1, minimised: true);
        Pass(seconds: 600, minimised: true);
        Pass(seconds: 1);

        // The long gap falls within an absence that has already begun, so it adds no second pair;
        // 1 + 600 + 1 = 602.
        Assert.Equal(["pause at 1", "resume at 602"], _witness.Seen);
    }

    private void Pass(int seconds, bool minimised = false)
    {
        _counter += TimeSpan.FromSeconds(seconds);
        _presence.Update(minimised);
    }

    private sealed class Witness : Component
    {
        public List<string> Seen { get; } = [];

        private static double Now => (World.Clock.UtcNow - Launch).TotalSeconds;

        protected override void OnPause() => Seen.Add($"pause at {Now}");

        protected override void OnResume() => Seen.Add($"resume at {Now}");
    }
}

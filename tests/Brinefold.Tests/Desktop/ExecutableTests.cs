/*
 * Starts the built program as a child process on a virtual X display and drives it from outside,
 * with mouse and window commands and with signals. What the game did is read from its printed
 * lines, its exit code, the pixels of the display and the time of its save file. Each test waits
 * for a printed line before it goes on, because the program runs at its own pace. The temporary
 * folder holds both the display's files and the game's data, and is deleted once both have ended.
 */
namespace Brinefold.Tests.Desktop;

/// <summary>The real executable, in a real window under software OpenGL.</summary>
public sealed class ExecutableTests : IDisposable
{
    private const uint BarColour = 0x12304a;

    private readonly DirectoryInfo _temp = Directory.CreateTempSubdirectory("brinefold-");

    private string SaveFile => Path.Combine(_temp.FullName, "data", "brinefoldqm.es3");

    public void Dispose() => _temp.Delete(recursive: true);

    [LinuxFact]
    public void The_window_takes_a_click_and_a_resize_and_SIGTERM_saves_and_ends_it()
    {
        using var display = new VirtualDisplay(_temp.FullName);
        using var game = Play(display.Name);
        game.WaitForLine(line => line == "[Screen] 540 by 960");
        var window = Assert.Single(display.Do("search --name ^Brinefold$"));

        display.Do($"mousemove --window {window} 100 60 click 1");
        // The window counts y from the top and the game from the bottom, so 60 in a height of 960
        // becomes 900.
        game.WaitForLine(line => line == "[Finger] 0 down at 100, 900");

        display.Do($"windowmove {window} 0 0 windowsize {window} 1000 780");
        // The game is at most 10 wide to 13 high: a height of 780 allows 600, and the 400 left
        // over make two bars of 200.
        game.WaitForLine(line => line == "[Screen] 600 by 780");
        Eventually(() => display.Row(390) is var row && row[..200].Concat(row[800..1000]).All(colour => colour == BarColour));
        Assert.Contains(display.Row(390)[200..800], colour => colour != BarColour);
        display.Do($"mousemove --window {window} 250 30 click 1");
        // The left bar is taken off x, 250 - 200 = 50, and y is turned over, 780 - 30 = 750.
        game.WaitForLine(line => line == "[Finger] 0 down at 50, 750");

        // The second copy gets the same data folder while the first still runs, and has to end by
        // itself with one line.
        using (var second = Play(display.Name))
        {
            Assert.Equal(1, second.WaitForExit());
            Assert.Contains("already running", Assert.Single(second.Lines));
        }

        // The time is taken before the signal, so a save from earlier in the run cannot pass for
        // the one made on the way out. The check below allows 20 ms of difference between file
        // times and the clock.
        var ended = DateTime.UtcNow;
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.True(File.GetLastWriteTimeUtc(SaveFile) > ended.AddMilliseconds(-20));
        Assert.Equal(2, game.Lines.Count(line => line.StartsWith("[Finger]")));
        Assert.Contains(game.Lines, line => line.Contains("frames, mean"));
        Assert.DoesNotContain(game.Lines, line => line.Contains("Exception"));
    }

    [LinuxFact]
    public void A_window_out_of_sight_saves_and_rests_until_it_is_back()
    {
        using var display = new VirtualDisplay(_temp.FullName);
        using var game = Play(display.Name, sound: "dummy");
        game.WaitForLine(line => line.StartsWith("[Screen]"));
        var window = Assert.Single(display.Do("search --name ^Brinefold$"));

        var saved = File.GetLastWriteTimeUtc(SaveFile);
        display.Do($"windowunmap {window}");
        // The save comes while the program is still running, so it is the hiding of the window
        // that causes it.
        Eventually(() => File.GetLastWriteTimeUtc(SaveFile) > saved);
        Eventually(() =>
        {
            var before = game.ProcessorTime;
            Thread.Sleep(TimeSpan.FromSeconds(1));
            // Resting means at most 10 ms of processor time in a second. A busier second is
            // measured again until the patience runs out.
            return game.ProcessorTime - before <= TimeSpan.FromMilliseconds(10);
        });

        display.Do($"windowmap --sync {window} windowsize {window} 360 640");
        game.WaitForLine(line => line == "[Screen] 360 by 640");
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
    }

    [LinuxFact]
    public void With_no_display_one_line_says_so()
    {
        using var game = Play(display: null);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("no display", Assert.Single(game.Lines));
    }

    private static void Eventually(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, ChildProcess.Patience));

    /// <param name="sound">An SDL sound driver; one that does not exist leaves the game with no device.</param>
    private ChildProcess Play(string? display, string sound = "none") => new(
        "dotnet",
        [Path.Combine(AppContext.BaseDirectory, "Brinefold.dll"), "--dev", "--data-dir", Path.GetDirectoryName(SaveFile)!],
        ("DISPLAY", display), ("WAYLAND_DISPLAY", null), ("SDL_AUDIO_DRIVER", sound));

    private sealed class LinuxFactAttribute : FactAttribute
    {
        /// <summary>
        /// A null Skip lets the test run; a text makes the runner skip it and show the text as the
        /// reason.
        /// </summary>
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
    }
}

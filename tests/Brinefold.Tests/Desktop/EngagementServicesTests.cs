/*
 * Plays a promoted video in the game with an HTTP download from a loopback server and an ffmpeg
 * process for decoding, and also tests reminders and preferences kept in the data folder. The
 * video tests call Start, which puts the two services into the game before starting it, and then
 * PlayUntil, which steps the game at the pace of real time until the other side has done its work.
 * Log lines serve as the sign that a download or a decoder has failed. Dispose closes the services
 * and the server before the game whose folder they use.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Brinefold.Desktop.Services;
using Brinefold.Game.Core;
using Brinefold.Game.Monetization.Engagement;
using Brinefold.Game.Services;
using Brinefold.Playtest;
using Brinefold.Tests.Game.Monetization.Engagement;
using SkiaSharp;

namespace Brinefold.Tests.Desktop;

/// <summary>Real downloads and a real ffmpeg, behind the game on its virtual clock.</summary>
public sealed class EngagementServicesTests : IDisposable
{
    /// <summary>
    /// The space and the # have to be escaped in a request, as %20 and %23, or the # would cut the
    /// address short.
    /// </summary>
    private const string VideoName = "trailer #1.webm";
    private static readonly TimeSpan Patient = TimeSpan.FromSeconds(60);

    private readonly GameDriver _game = Television.Promoting(Television.Video(VideoName));
    private readonly List<IDisposable> _owned = [];

    private string Cache => Path.Combine(_game.DataFolder, "MoreGamesArt", "smallAds");

    public void Dispose()
    {
        _owned.ForEach(each => each.Dispose());
        _game.Dispose();
    }

    [Fact]
    public void A_video_from_a_server_plays_in_the_television_over_and_over_and_pays_its_award()
    {
        var server = Start(new LoopbackServer(200, RedVideo("libvpx", "webm")));
        PlayUntil(() => MoreGamesManager.Instance.IsAnyAdAvailable);
        var ends = 0;
        // Two ends prove that the video started again after the first.
        MoreGamesManager.Instance.Panel.OnSmallAdLoopPointReached += () => ends++;

        _game.CatchTheFish();
        PlayUntil(() => ends >= 2);

        using var screen = SKBitmap.Decode(Screenshot.Png(_game.World));
        var spot = _game.Target("MoreGamesVideo").Position;
        // Positions in the game count y from the bottom and bitmap rows count from the top, hence
        // the subtraction. The limits leave room for the colour loss of the codec.
        Assert.True(screen.GetPixel((int)spot.X, screen.Height - (int)spot.Y) is { Red: > 230, Green: < 25, Blue: < 25 });
        // One path for at least two showings means that the repeat did not download the file
        // again.
        Assert.Equal(["/MoreGamesAssets/smallAds/trailer%20%231.webm"], server.Paths);
        AssertAwardIsPaid();
    }

    /// <summary>
    /// The first case has a good file and no program to decode it; the second has a working ffmpeg
    /// and an AVI file under a .webm name.
    /// </summary>
    [Theory]
    [InlineData("no-such-decoder", "libvpx", "webm")]
    [InlineData("ffmpeg", "mpeg4", "avi")]
    public void Without_a_decoder_or_with_a_file_that_is_not_WebM_the_panel_stays_hidden_and_the_award_works(string program,
        string codec, string format)
    {
        Start(new LoopbackServer(200, RedVideo(codec, format)), program);
        PlayUntil(() => MoreGamesManager.Instance.IsAnyAdAvailable);

        _game.CatchTheFish();
        PlayUntil(() => HasLogged("[Video] Cannot play"));

        Assert.False(_game.CanTap("MoreGamesVideo"));
        AssertAwardIsPaid();
    }

    /// <summary>
    /// The 404 arrives whole, so only the HTTP status is at fault. The 200 promises four bytes,
    /// sends three and hangs up, which is logged as a network failure.
    /// </summary>
    [Theory]
    [InlineData(404, false, "Network: False http: True")]
    [InlineData(200, true, "Network: True http: False")]
    public void A_refused_or_broken_download_leaves_nothing_in_the_cache(int status, bool breaksOff, string logged)
    {
        Start(new LoopbackServer(status, [1, 2, 3], breaksOff));

        PlayUntil(() => HasLogged(logged));

        // A folder that was never made passes as well as an empty one; a partly written file in it
        // would fail.
        Assert.False(Directory.Exists(Cache) && Directory.EnumerateFileSystemEntries(Cache).Any());
    }

    [Fact]
    public void A_reminder_that_falls_due_is_shown_once_and_the_rest_stay_in_the_data_folder()
    {
        var shown = new ConcurrentQueue<string>();
        // The block closes the notifier before the file is read, and the callback runs off the
        // test's thread, hence the concurrent queue.
        using (var notifier = new DesktopNotifications(_game.DataFolder, TimeSpan.FromMilliseconds(10), (reminder, _) => shown.Enqueue(reminder.Body)))
        {
            notifier.Schedule(new("Title", "cancelled", "", DateTime.Now.AddDays(1), "", "", true));
            // This drops only what was scheduled so far, so the first reminder may appear neither
            // among the shown nor in the file.
            notifier.CancelAll();
            notifier.Schedule(new("Title", "soon", "", DateTime.Now.AddSeconds(0.05), "", "", true));
            notifier.Schedule(new("Title", "tomorrow", "", DateTime.Now.AddDays(1), "", "", true));
            Assert.True(SpinWait.SpinUntil(() => !shown.IsEmpty, Patient));
        }

        Assert.Equal(["soon"], shown);
        var kept = new JsonFile<List<LocalNotification>>(_game.DataFolder, "notifications.json").Read();
        // The reminder that was shown has left the file too, and just the one for tomorrow is
        // kept.
        Assert.Equal("tomorrow", Assert.Single(kept!).Body);
    }

    [Fact]
    public void Preferences_outlast_a_run_and_a_damaged_file_counts_as_empty()
    {
        File.WriteAllText(Path.Combine(_game.DataFolder, "preferences.json"), "{ broken");
        Assert.Equal(0, new FilePreferences(_game.DataFolder).GetInt("counter"));

        // Each step makes a new object, so the 2 can reach the last line only through the file,
        // which also shows that the damaged one was replaced.
        new FilePreferences(_game.DataFolder).SetInt("counter", 2);

        Assert.Equal(2, new FilePreferences(_game.DataFolder).GetInt("counter"));
    }

    private LoopbackServer Start(LoopbackServer server, string program = "ffmpeg")
    {
        var (cloud, player) = (new HttpCloudFiles(_game.DataFolder, Patient), new FfmpegPlayer(_game.DataFolder, program));
        _owned.AddRange([server, cloud, player]);
        (_game.Services.CloudFiles, _game.Services.VideoPlayer) = (cloud, player);
        // The address and both services must be in place before Start, because the game begins to
        // use them from there on.
        _game.Remote("more_games_storage_ref", server.Address).Start();
        return server;
    }

    private byte[] RedVideo(string codec, string format)
    {
        var file = Path.Combine(_game.DataFolder, "made");
        // A clip of 0.4 seconds keeps the wait for two loops short. The format is named outright
        // because the output file has no extension to tell it.
        using var encoder = Process.Start("ffmpeg",
            ["-nostdin", "-v", "error", "-f", "lavfi", "-i", "color=red:64x48:d=0.4", "-c:v", codec, "-f", format, file]);
        encoder.WaitForExit();
        return File.ReadAllBytes(file);
    }

    /// <summary>No faster than real time, which is what the server and the decoder keep.</summary>
    private void PlayUntil(Func<bool> condition) => _game.Until(
        () =>
        {
            // One frame's time of sleep for each check keeps the virtual clock from running far
            // ahead of the server and the decoder.
            Thread.Sleep(TimeSpan.FromSeconds(1.0 / GameTime.FramesPerSecond));
            return condition();
        },
        Patient.TotalSeconds);

    private bool HasLogged(string start) => _game.Log.Exists(line => line.StartsWith(start, StringComparison.Ordinal));

    private void AssertAwardIsPaid()
    {
        _game.Wait(11);
        _game.Tap("MoreGamesAwardButton");
        _game.Wait(3);
        Assert.Equal(3, GameManager.Instance.ActHC);
    }
}

/*
 * Checks what happens before the desktop game runs: options are parsed, the data folder is claimed
 * and settings are loaded, and a failure surfaces as a StartupException whose message tells the
 * player what was wrong. xUnit builds a new instance for each case, so each has its own temporary
 * folder, which Dispose deletes with its contents. FileWith writes to one fixed name in that
 * folder, so a second call within a test would overwrite the first file.
 */
using Brinefold.Desktop.Startup;

namespace Brinefold.Tests.Desktop;

public sealed class StartupTests : IDisposable
{
    private readonly DirectoryInfo _temp = Directory.CreateTempSubdirectory("brinefold-");

    public void Dispose() => _temp.Delete(recursive: true);

    [Fact]
    public void Options_come_in_any_order()
    {
        Assert.Equal(
            new Options(DataDir: "my saves", SettingsFile: "test.json", Dev: true),
            Options.Parse(["--settings", "test.json", "--dev", "--data-dir", "my saves"]));
    }

    [Theory]
    [InlineData("--fullscreen", "'--fullscreen' is not an option")]
    [InlineData("--dev saves", "'saves' is not an option")]
    [InlineData("--settings", "--settings needs a file")]
    [InlineData("--data-dir --dev", "--data-dir needs a folder")]
    [InlineData("--data-dir ", "--data-dir needs a folder")]
    public void A_wrong_option_is_named(string line, string complaint)
    {
        // Split keeps empty pieces, so "--data-dir " becomes the option and an empty argument,
        // which must be refused just like a missing one.
        Assert.StartsWith(complaint, Assert.Throws<StartupException>(() => Options.Parse(line.Split(' '))).Message);
    }

    [Fact]
    public void The_data_folder_is_held_by_one_copy_at_a_time()
    {
        // Neither "not" nor "yet" exists, so opening has to create the whole chain of folders.
        var path = Path.Combine(_temp.FullName, "not", "yet");
        using (DataFolder.Open(path))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Open(path)).Message);

        // The using above has let go of the folder, so this second opening must succeed.
        using var again = DataFolder.Open(path);
        Assert.Equal(path, again.Path);
    }

    [Fact]
    public void A_file_is_refused_as_the_data_folder_but_a_folder_that_cannot_be_made_is_played_without()
    {
        var file = FileWith("in the way");
        Assert.StartsWith("Cannot use", Assert.Throws<StartupException>(() => DataFolder.Open(file)).Message);

        // No folder can be made beneath a plain file, yet Open must return normally, with a Path
        // where nothing exists.
        using var unmade = DataFolder.Open(Path.Combine(file, "data"));
        Assert.False(Directory.Exists(unmade.Path));
    }

    [Fact]
    public void Settings_are_empty_unless_given()
    {
        var shipped = Settings.Load(null);
        Assert.All(typeof(Settings).GetProperties(), setting => Assert.Equal("", setting.GetValue(shipped)));

        // The lower-case key must still reach StorePage, and both the explicit null and the absent
        // RemoteConfig must come out as "".
        var given = Settings.Load(FileWith("""{ "storePage": "https://example.com/store", "SupportPage": null }"""));
        Assert.Equal(("https://example.com/store", "", ""), (given.StorePage, given.SupportPage, given.RemoteConfig));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ broken")]
    [InlineData("[]")]
    [InlineData("""{ "StorePage": 5 }""")]
    public void Settings_that_cannot_be_read_stop_the_start(string? json)
    {
        var path = json is null ? Path.Combine(_temp.FullName, "absent.json") : FileWith(json);

        Assert.Contains(path, Assert.Throws<StartupException>(() => Settings.Load(path)).Message);
    }

    private string FileWith(string text)
    {
        var path = Path.Combine(_temp.FullName, "file");
        File.WriteAllText(path, text);
        return path;
    }
}

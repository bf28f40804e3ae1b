namespace Brinefold.Desktop.Startup;

/// <summary>The game's own storage, held by one copy of the game at a time. The lock ends with the process, however that ends.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "brinefold.lock";

    private readonly FileStream? _lock;

    private DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path);
            _lock = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (error.HResult == HeldByAnother)
        {
            throw new StartupException($"Another copy is already running with the data folder {Path}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full or read-only place: the game plays on, and tells the player when a save fails.
        }
    }

    public string Path { get; }

    /// <summary>A sharing violation on Windows, EWOULDBLOCK elsewhere.</summary>
    private static int HeldByAnother => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>Makes and locks the folder; with no path, the one among the user's application data.</summary>
    public static DataFolder Open(string? path)
    {
        path ??= System.IO.Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Brinefold");
        return File.Exists(path) ? throw new StartupException($"Cannot use the data folder {path}: it is a file.") : new DataFolder(path);
    }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => _lock?.Dispose();
}

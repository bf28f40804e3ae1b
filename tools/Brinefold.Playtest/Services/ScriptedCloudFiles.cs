using Brinefold.Game.Services;

namespace Brinefold.Playtest.Services;

/// <summary>A cloud that has every file asked of it, and a cache that holds only their paths.</summary>
public sealed class ScriptedCloudFiles : ICloudFiles
{
    public HashSet<string> Cached { get; } = [];

    /// <summary>The address of every download so far.</summary>
    public List<string> Downloads { get; } = [];

    public void SignInAnonymously(Action<bool> succeeded) => succeeded(true);

    public void FindDownloadAddress(string bucket, string path, Action<string?> answered) => answered($"{bucket}/{path}");

    public void Download(string address, string localPath, Action<DownloadFailure?> finished)
    {
        Downloads.Add(address);
        Cached.Add(localPath);
        finished(null);
    }

    public IReadOnlyList<string> FilesIn(string localFolder) =>
        [.. Cached.Where(path => path.StartsWith(localFolder, StringComparison.Ordinal)).Select(path => path[localFolder.Length..])];
}

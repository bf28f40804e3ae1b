/*
 * Finds, downloads and lists files kept on a web server. FindDownloadAddress only builds an
 * address and sends no request; Download then fetches it in the background and puts the file under
 * the data folder, where FilesIn can list it.
 */
using Brinefold.Engine.Storage;
using Brinefold.Game.Services;

namespace Brinefold.Desktop.Services;

/// <summary>Takes a bucket for the base address of a web server. Without one there are no files.</summary>
internal sealed class HttpCloudFiles(string dataFolder, TimeSpan timeout) : ICloudFiles, IDisposable
{
    /// <summary>
    /// 67,108,864 bytes; a longer body makes the request throw, and Download reports a failure
    /// without a status code.
    /// </summary>
    private const int MaxBytes = 64 << 20;

    private readonly HttpClient _http = new() { Timeout = timeout, MaxResponseContentBufferSize = MaxBytes };

    /// <summary>A web server needs no sign-in.</summary>
    public void SignInAnonymously(Action<bool> succeeded) => succeeded(true);

    public void FindDownloadAddress(string bucket, string path, Action<string?> answered)
    {
        // Each segment is escaped by itself, so the slashes between them survive: "a b/c.webm"
        // becomes "a%20b/c.webm".
        var address = $"{bucket.TrimEnd('/')}/{string.Join('/', path.Split('/').Select(Uri.EscapeDataString))}";
        // An empty bucket leaves "/path", which Unix parses as an absolute file address, so the
        // scheme is checked too.
        answered(Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? address : null);
    }

    public void Download(string address, string localPath, Action<DownloadFailure?> finished) => Background.Run(
        () => Fetch(address, Path.Combine(dataFolder, localPath)),
        error => new DownloadFailure(IsHttpError: error is HttpRequestException { StatusCode: not null }, error.Message),
        finished);

    public IReadOnlyList<string> FilesIn(string localFolder)
    {
        try
        {
            var folder = new DirectoryInfo(Path.Combine(dataFolder, localFolder));
            return folder.Exists ? [.. folder.EnumerateFiles().Select(file => file.Name)] : [];
        }
        catch (Exception error) when (SaveStore.IsFailure(error))
        {
            return [];
        }
    }

    public void Dispose() => _http.Dispose();

    /// <summary>
    /// Returns null for success; failures leave as exceptions, which Download turns into a
    /// DownloadFailure.
    /// </summary>
    private async Task<DownloadFailure?> Fetch(string address, string target)
    {
        var bytes = await _http.GetByteArrayAsync(address);

        // Written beside the cache and moved in when whole, so that half a video is never found there.
        var (unfinished, name) = (Path.Combine(dataFolder, "downloading"), Path.GetFileName(target));
        new DiskFolder(unfinished).Write(name, bytes);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.Move(Path.Combine(unfinished, name), target, overwrite: true);
        return null;
    }
}

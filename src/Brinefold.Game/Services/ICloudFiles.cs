namespace Brinefold.Game.Services;

/// <summary>Why a download left no file: the server's refusal, or anything that kept its answer from arriving whole.</summary>
public sealed record DownloadFailure(bool IsHttpError, string Message);

/// <summary>Files in cloud storage, and their copies in the data folder. Everything completes on the main thread.</summary>
public interface ICloudFiles
{
    void SignInAnonymously(Action<bool> succeeded);

    /// <summary>Answers with the address from which a stored file can be downloaded, or with null.</summary>
    void FindDownloadAddress(string bucket, string path, Action<string?> answered);

    /// <summary>Copies a file to a path within the data folder, where it appears whole or not at all. Null reports success.</summary>
    void Download(string address, string localPath, Action<DownloadFailure?> finished);

    /// <summary>The names of the files that lie directly in a folder within the data folder.</summary>
    IReadOnlyList<string> FilesIn(string localFolder);
}

using Brinefold.Game.Services;

namespace Brinefold.Desktop.Services;

/// <summary>Plays videos through ffmpeg, where the player has it. One plays at a time, and none outlives the game.</summary>
internal sealed class FfmpegPlayer(string dataFolder, string program = "ffmpeg") : IVideoPlayer, IDisposable
{
    private FfmpegVideo? _playing;

    public IVideo Open(string localPath)
    {
        _playing?.Dispose();
        return _playing = new FfmpegVideo(program, Path.Combine(dataFolder, localPath));
    }

    public void Dispose() => _playing?.Dispose();
}

using Brinefold.Game.Services;

namespace Brinefold.Playtest.Services;

/// <summary>Plays any file as two seconds of plain purple.</summary>
public sealed class ScriptedVideoPlayer : IVideoPlayer
{
    public IVideo Open(string localPath) => new Video();

    private sealed class Video : IVideo
    {
        private const int Length = 2 * IVideo.FramesPerSecond;

        private static readonly byte[] Purple = [0x9b, 0x7b, 0xff, 0xff];

        private int _taken;
        private bool _isOver;

        public bool TryTakeFrame(out VideoFrame frame)
        {
            frame = new VideoFrame(Purple, 1, 1, StartsOver: _taken > 0 && _taken % Length == 0);
            _taken++;
            return !_isOver;
        }

        public void Dispose() => _isOver = true;
    }
}

/*
 * Generates video frames by arithmetic, without reading the file at the given path. Each
 * TryTakeFrame call paints the next frame, starting over after Length frames, until Dispose ends
 * the video.
 */
using Brinefold.Game.Services;

namespace Brinefold.Playtest.Services;

/// <summary>Plays any file as two seconds of a band of light that sweeps down through blue water.</summary>
public sealed class ScriptedVideoPlayer : IVideoPlayer
{
    public IVideo Open(string localPath) => new Video();

    private sealed class Video : IVideo
    {
        private const int Length = 2 * IVideo.FramesPerSecond;
        private const int Width = 32;
        private const int Height = 18;

        /// <summary>
        /// Four bytes to a pixel. Every frame is given this same array, and the next call repaints
        /// it.
        /// </summary>
        private readonly byte[] _pixels = new byte[Width * Height * 4];
        private int _taken;
        private bool _isOver;

        public bool TryTakeFrame(out VideoFrame frame)
        {
            Paint((float)(_taken % Length) / Length);
            // StartsOver is false for the very first frame and true for the first of each later
            // round.
            frame = new VideoFrame(_pixels, Width, Height, StartsOver: _taken > 0 && _taken % Length == 0);
            _taken++;
            return !_isOver;
        }

        public void Dispose() => _isOver = true;

        private void Paint(float progress)
        {
            for (var row = 0; row < Height; row++)
            {
                var depth = (float)row / (Height - 1);
                // Full light where depth equals progress, fading to none a quarter of the height
                // away: a distance of 0.1 gives 0.6.
                var light = Math.Max(0, 1 - (Math.Abs(depth - progress) * 4));
                ReadOnlySpan<byte> colour =
                [
                    Shade(0x3a, 0x0c, depth, light), Shade(0xc8, 0x4a, depth, light), Shade(0xf0, 0x9a, depth, light), 0xff,
                ];
                for (var column = 0; column < Width; column++)
                    colour.CopyTo(_pixels.AsSpan(((row * Width) + column) * 4));
            }
        }

        /// <summary>
        /// Blends from surface to deep, then adds up to 90 for light. The cap keeps the cast from
        /// wrapping: 0xf0 in full light at the top would be 330.
        /// </summary>
        private static byte Shade(byte surface, byte deep, float depth, float light) =>
            (byte)Math.Min(255, surface + ((deep - surface) * depth) + (90 * light));
    }
}

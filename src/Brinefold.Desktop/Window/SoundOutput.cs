/*
 * Opens an SDL audio stream whose callback, Feed, pulls stereo float samples from the mixer
 * whenever the device wants more. A GCHandle carries the mixer to that static callback, so it must
 * exist before the stream opens and outlive it. If audio cannot be started, the stream stays null
 * and pausing does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brinefold.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Brinefold.Desktop.Window;

/// <summary>Feeds the default sound device from a mixer. With no device the game plays on in silence.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int BlockLength = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    public SoundOutput(Mixer mixer)
    {
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));
        // The property begins as true, so this counts as a change and sets the device going.
        IsPaused = false;
    }

    /// <summary>While paused the device asks for nothing. It opens so.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field != value && _stream is not null)
                _ = value ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
            field = value;
        }
    } = true;

    public void Dispose()
    {
        // The stream goes first, because until then Feed may still look up the mixer through the
        // handle.
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    /// <summary>Called on the device's own thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesAsked)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        // Taken once, outside the loop, as stack memory is only given back when the method
        // returns.
        var block = stackalloc Vector2[BlockLength];
        // A request for 6000 bytes is 750 samples of 8 bytes, sent as 512 and then 238.
        for (var left = bytesNeeded / sizeof(Vector2); left > 0; left -= BlockLength)
        {
            var count = Math.Min(left, BlockLength);
            mixer.Read(new Span<Vector2>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(Vector2));
        }
    }
}

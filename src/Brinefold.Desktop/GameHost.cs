using System.Diagnostics;
using Brinefold.Content;
using Brinefold.Desktop.Services;
using Brinefold.Desktop.Startup;
using Brinefold.Desktop.Window;
using Brinefold.Engine.Audio;

namespace Brinefold.Desktop;

/// <summary>Runs one world in the window, from its first frame to the exit.</summary>
internal sealed class GameHost : IDisposable
{
    /// <summary>How long a minimised game sleeps before it looks for a signal again.</summary>
    private static readonly TimeSpan Doze = TimeSpan.FromSeconds(0.25);

    private readonly GameWindow _window;
    private readonly World _world;
    private readonly DesktopServices _services;
    private readonly Presence _presence;
    private readonly WindowInput _input;
    private readonly DrawList _drawList = new();
    private readonly Renderer _renderer;
    private readonly FramePacer _pacer = new();
    private readonly DevTrace? _dev;
    private SoundOutput? _sound;

    public GameHost(GameWindow window, Options options, Settings settings, DataFolder data)
    {
        var clock = new SystemClock();
        _window = window;
        _renderer = new Renderer(window.FindGlFunction);
        _world = new World(clock, seed: Random.Shared.Next());
        _world.Log.Written += (level, line) =>
        {
            if (options.Dev || level != LogLevel.Info)
                Console.Error.WriteLine(line);
        };
        _world.Screen.ResizeRequested += window.Resize;
        _services = new DesktopServices(_world, options, settings, data);
        _presence = new Presence(_world, clock);
        _input = new WindowInput(window, _world.InputQueue);
        _dev = options.Dev ? new DevTrace(_world) : null;
        FitScreen();
        GameContent.Launch(_world);
    }

    public void Run(ExitSignals signals)
    {
        try
        {
            while (!signals.Received && !_input.WasClosed && !_world.WantsToQuit)
                Turn();
        }
        finally
        {
            // As on a phone, the way out leads through the background, which is where the game saves.
            _world.GoToBackground();
        }

        _dev?.Finish();
    }

    public void Dispose()
    {
        _sound?.Dispose();
        _renderer.Dispose();
        _world.Dispose();
        _services.Dispose();
    }

    private void Turn()
    {
        var start = Stopwatch.GetTimestamp();
        _input.Poll();
        _presence.Update(_window.IsMinimised);
        _window.KeepsScreenAwake = !_world.IsInBackground;
        _sound?.IsPaused = _world.IsInBackground;
        if (_world.IsInBackground)
        {
            WindowInput.Wait(Doze);
            return;
        }

        FitScreen();
        _world.Step();
        Draw();
        var work = Stopwatch.GetElapsedTime(start);
        _window.Present();
        _dev?.FrameShown(_window.WaitsForDisplay ? work : Stopwatch.GetElapsedTime(start));

        // A sound device can be slow to open, so the first picture goes before it, as it does before all the others.
        if (_sound is null)
        {
            GameContent.PreparePictures();
            _sound = new SoundOutput(_world.Local<Mixer>());
        }

        _pacer.WaitForNextFrame();
    }

    private void FitScreen()
    {
        _window.FitSurface();
        _world.Screen.Resize(_window.Viewport.Width, _window.Viewport.Height);
    }

    private void Draw()
    {
        _drawList.Fill(_world);
        _renderer.Draw(_window.BeginFrame(), _drawList);

        // Frame times are true only if they include the driver's share.
        _window.EndFrame(finish: _dev is not null);
    }
}

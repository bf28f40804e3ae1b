using Brinefold.Desktop.Startup;
using SDL;
using SkiaSharp;
using static SDL.SDL_GLAttr;
using static SDL.SDL3;

namespace Brinefold.Desktop.Window;

/// <summary>The portrait window and its OpenGL surface.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Brinefold";
    private const ulong Style = SDL_WINDOW_OPENGL | SDL_WINDOW_RESIZABLE | SDL_WINDOW_HIGH_PIXEL_DENSITY;
    private const int UsualHeight = 960;
    private const int LeastHeight = 320;
    private const int RoomForTitleBar = 48;

    private static readonly SKColor BarColor = new(0xff12304a);

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GlSurface _surface;
    private readonly ulong _outOfSight;
    private Task<SKImage>? _awaitedIcon = WindowIcon.DrawAsync();

    public GameWindow()
    {
        OpenDisplay();
        var height = FirstHeight();
        _window = SDL_CreateWindow(Title, WidthFor(height), height, (SDL_WindowFlags)Style);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new StartupException($"Cannot open a window with OpenGL 3.3: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(_window, WidthFor(LeastHeight), LeastHeight);
        WaitsForDisplay = SDL_GL_SetSwapInterval(1);

        // Wayland never says that a window is minimised, only that it cannot be seen.
        _outOfSight = SDL_WINDOW_MINIMIZED | SDL_WINDOW_HIDDEN | (SDL_GetCurrentVideoDriver() == "wayland" ? SDL_WINDOW_OCCLUDED : 0);
        _surface = new GlSurface();
        FitSurface();
    }

    public Viewport Viewport { get; private set; }
    public Vector2 PixelSize { get; private set; }

    /// <summary>Whether <see cref="Present"/> waits for the display's refresh.</summary>
    public bool WaitsForDisplay { get; }

    /// <summary>Pixels to each unit that the mouse's place is given in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public float DisplayScale => SDL_GetWindowDisplayScale(_window);
    public bool IsMinimised => ((ulong)SDL_GetWindowFlags(_window) & _outOfSight) != 0;

    /// <summary>Whether keys are turned into text, with the system's input method or on-screen keyboard.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
            field = value;
        }
    }

    /// <summary>Whether the screen saver is held off: much of this game is watched with the hands at rest.</summary>
    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>Brings the surface and the viewport in line with the window's size.</summary>
    public void FitSurface()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (PixelSize == new Vector2(width, height))
            return;
        PixelSize = new Vector2(width, height);
        Viewport = Viewport.Within(width, height);
        _surface.Resize(width, height);
    }

    public nint FindGlFunction(string name) => _surface.FindFunction(name);

    public void Resize(int pixelWidth, int pixelHeight) =>
        SDL_SetWindowSize(_window, (int)(pixelWidth / PixelDensity), (int)(pixelHeight / PixelDensity));

    /// <summary>Paints the bars, and gives a canvas whose origin and clip are the viewport's.</summary>
    public SKCanvas BeginFrame()
    {
        var canvas = _surface.Canvas;
        if (new Vector2(Viewport.Width, Viewport.Height) != PixelSize)
            canvas.Clear(BarColor);
        canvas.Save();
        canvas.Translate(Viewport.Left, Viewport.Top);
        canvas.ClipRect(SKRect.Create(Viewport.Width, Viewport.Height));
        canvas.Clear(SKColors.Black);
        return canvas;
    }

    /// <param name="finish">Whether to wait until the driver has drawn it all.</param>
    public void EndFrame(bool finish)
    {
        _surface.Canvas.Restore();
        _surface.Flush(finish);
        if (_awaitedIcon is { IsCompleted: true })
        {
            using var icon = _awaitedIcon.Result;
            SetIcon(icon);
            _awaitedIcon = null;
        }
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        _surface.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void OpenDisplay()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_APP_ID, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // A touch is a finger already, and must not come a second time as the mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0"u8);

        // Left to itself SDL falls back on drivers that show nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GL_STENCIL_SIZE, GlSurface.StencilBits);
    }

    private static int FirstHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(display, &usable))
            return UsualHeight;
        var fitting = Math.Min(usable.h - RoomForTitleBar * scale, usable.w * 16 / 9);
        return Math.Max((int)Math.Min(UsualHeight * scale, fitting) / 16 * 16, LeastHeight);
    }

    private static int WidthFor(int height) => height * 9 / 16;

    private void SetIcon(SKImage icon)
    {
        using var pixels = new SKBitmap(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        var surface = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }
}

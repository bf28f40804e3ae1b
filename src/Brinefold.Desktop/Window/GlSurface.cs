using Brinefold.Desktop.Startup;
using SkiaSharp;
using static SDL.SDL3;

namespace Brinefold.Desktop.Window;

/// <summary>A canvas on the back buffer of the current OpenGL context.</summary>
internal sealed class GlSurface : IDisposable
{
    public const int StencilBits = 8;

    private readonly Dictionary<string, nint> _functions = [];
    private readonly GRGlInterface _gl;
    private readonly GRContext _context;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    public GlSurface()
    {
        _gl = GRGlInterface.CreateOpenGl(FindFunction) ?? throw Unusable();
        _context = GRContext.CreateGl(_gl) ?? throw Unusable();
    }

    public SKCanvas Canvas => _surface!.Canvas;

    /// <summary>Remembers the answers, for each of which the driver searches its whole list.</summary>
    public nint FindFunction(string name)
    {
        // Under X11 the driver answers for EGL's functions too, and calling them crashes.
        if (!_functions.TryGetValue(name, out var found))
            _functions[name] = found = name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
        return found;
    }

    public void Resize(int width, int height)
    {
        _surface?.Dispose();
        _target?.Dispose();
        var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        _target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, backBuffer);
        _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888) ?? throw Unusable();
    }

    /// <summary>Hands what was drawn to the driver and, if asked, waits until it has been carried out.</summary>
    public void Flush(bool wait) => _context.Flush(submit: true, synchronous: wait);

    public void Dispose()
    {
        _surface?.Dispose();
        _target?.Dispose();
        _context.Dispose();
        _gl.Dispose();
    }

    private static StartupException Unusable() => new("This system's OpenGL cannot draw the game; it needs version 3.3.");
}

using SkiaSharp;

namespace Brinefold.Engine.Rendering.Drawing;

/// <summary>
/// A page in an OpenGL texture. Skia can change part of a texture only by drawing on it, and software OpenGL then
/// stalls at every later use of that texture, so the pixels are handed to OpenGL directly.
/// </summary>
internal sealed unsafe class GlTexture : IPageTexture
{
    private const uint Texture2D = 0x0DE1;
    private const uint Rgba = 0x1908;
    private const uint Rgba8 = 0x8058;
    private const uint UnsignedByte = 0x1401;
    private const uint UnpackRowLength = 0x0CF2;
    private const uint PixelUnpackBuffer = 0x88EC;

    private readonly GRContext _context;
    private readonly Func<string, nint> _find;
    private readonly uint _id;

    public GlTexture(GRContext context, Func<string, nint> findGlFunction, SKSizeI size)
    {
        (_context, _find) = (context, findGlFunction);
        uint id;
        ((delegate* unmanaged<int, uint*, void>)_find("glGenTextures"))(1, &id);
        _id = id;

        Bind();
        var allocate = (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, nint, void>)_find("glTexImage2D");
        allocate(Texture2D, 0, Rgba8, size.Width, size.Height, 0, Rgba, UnsignedByte, 0);

        // Skia deletes the texture once the shader is gone and the last frame that uses it is drawn.
        using var backing = new GRBackendTexture(size.Width, size.Height, mipmapped: false, new GRGlTextureInfo(Texture2D, id, Rgba8));
        using var image = SKImage.FromAdoptedTexture(context, backing, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
        Shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Raster.Smooth);
    }

    public SKShader Shader { get; }

    public void Write(SKBitmap bitmap, SKPointI at)
    {
        Bind();
        var upload = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)_find("glTexSubImage2D");
        upload(Texture2D, 0, at.X, at.Y, bitmap.Width, bitmap.Height, Rgba, UnsignedByte, bitmap.GetPixels());
    }

    public void Dispose() => Shader.Dispose();

    private void Bind()
    {
        Call("glBindTexture", Texture2D, _id);
        Call("glBindBuffer", PixelUnpackBuffer, 0);
        Call("glPixelStorei", UnpackRowLength, 0);

        // Skia remembers the state it last set, and must be told to forget it.
        _context.ResetContext();
    }

    private void Call(string function, uint first, uint second) => ((delegate* unmanaged<uint, uint, void>)_find(function))(first, second);
}

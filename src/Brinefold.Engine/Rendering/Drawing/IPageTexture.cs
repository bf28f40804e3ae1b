using SkiaSharp;

namespace Brinefold.Engine.Rendering.Drawing;

/// <summary>The pixels of an atlas page, kept where they are drawn, so that adding a picture copies only that picture.</summary>
internal interface IPageTexture : IDisposable
{
    SKShader Shader { get; }

    void Write(SKBitmap bitmap, SKPointI at);
}

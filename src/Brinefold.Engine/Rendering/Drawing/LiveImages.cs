using SkiaSharp;

namespace Brinefold.Engine.Rendering.Drawing;

/// <summary>The images of the pixel buffers on screen, each kept until it changes or is no longer shown.</summary>
internal sealed class LiveImages : IDisposable
{
    private readonly List<Entry> _entries = [];

    /// <summary>A shader, for the caller to dispose, that stretches a buffer over a rectangle.</summary>
    public SKShader Stretch(PixelBuffer buffer, SKRect over)
    {
        var entry = _entries.Find(each => each.Buffer == buffer && each.Version == buffer.Version);
        if (entry is null)
        {
            var format = Raster.Format(buffer.Width, buffer.Height).WithColorType(buffer.IsMask ? SKColorType.Alpha8 : SKColorType.Rgba8888);
            _entries.Add(entry = new Entry(buffer, buffer.Version, SKImage.FromPixelCopy(format, buffer.Bytes)));
        }

        entry.WasShown = true;
        var matrix = SKMatrix.CreateScaleTranslation(over.Width / buffer.Width, over.Height / buffer.Height, over.Left, over.Top);
        return entry.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Raster.Smooth, matrix);
    }

    public void EndFrame()
    {
        foreach (var entry in _entries)
        {
            if (!entry.WasShown)
                entry.Image.Dispose();
        }

        _entries.RemoveAll(static entry => !entry.WasShown);
        _entries.ForEach(static entry => entry.WasShown = false);
    }

    public void Dispose() => _entries.ForEach(entry => entry.Image.Dispose());

    private sealed record Entry(PixelBuffer Buffer, int Version, SKImage Image)
    {
        public bool WasShown { get; set; }
    }
}

using SkiaSharp;

namespace Brinefold.Engine.Rendering.Drawing;

/// <summary>One texture. A picture takes a corner of the smallest free rectangle that holds it, and leaves two smaller ones.</summary>
internal sealed class AtlasPage(IPageTexture texture, SKSizeI size) : IDisposable
{
    private readonly List<SKRectI> _free = [SKRectI.Create(size)];

    public SKShader Shader => texture.Shader;
    public int Area => size.Width * size.Height;

    /// <summary>The atlas's frame in which a picture on it was last asked for.</summary>
    public long LastUsed { get; set; }

    /// <summary>Copies a bitmap in and says where it went; null when there is no room.</summary>
    public SKRect? TryAdd(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var index = _free.FindIndex(free => free.Width >= width && free.Height >= height);
        if (index < 0)
            return null;

        var room = _free[index];
        var cell = SKRectI.Create(room.Left, room.Top, width, height);
        _free.RemoveAt(index);

        // The larger leftover is kept whole.
        var isWide = room.Width - width > room.Height - height;
        Release(room with { Left = cell.Right, Bottom = isWide ? room.Bottom : cell.Bottom });
        Release(room with { Top = cell.Bottom, Right = isWide ? cell.Right : room.Right });
        texture.Write(bitmap, cell.Location);
        return cell;
    }

    public void Dispose() => texture.Dispose();

    /// <summary>Keeps the free rectangles in order of size.</summary>
    private void Release(SKRectI room)
    {
        if (Math.Min(room.Width, room.Height) > 2 * Raster.Margin)
            _free.Insert(_free.FindLastIndex(free => free.Width * free.Height < room.Width * room.Height) + 1, room);
    }
}

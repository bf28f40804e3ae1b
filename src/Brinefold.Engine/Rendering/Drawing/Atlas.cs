using SkiaSharp;

namespace Brinefold.Engine.Rendering.Drawing;

/// <summary>The pictures that have been shown, rasterised for the window's scale. Starts afresh when that changes or it is full.</summary>
internal sealed class Atlas(Func<string, nint>? findGlFunction) : IDisposable
{
    private const int PageSide = 2048;
    private const int LargestSide = 4096;
    private const int LargestSharedArea = 320 * 320;
    private const int BudgetArea = 3 * PageSide * PageSide;
    private const int GpuCacheBytes = 8 << 20;

    // Texels to a screen pixel. Between the two a picture looks sharp and does not shimmer, so a pulse needs nothing new.
    private const float FewestTexels = 0.75f;
    private const float MostTexels = 2.4f;

    private const int MostEnlargement = 8;
    private const float BackdropWidth = 14;

    private readonly Dictionary<IPicture, AtlasEntry> _entries = [];
    private readonly List<AtlasEntry> _missing = [];
    private readonly List<AtlasPage> _pages = [];
    private GRContext? _gpu;
    private float _pixelsPerUnit;
    private float _screenArea;
    private long _firstFrameArea;

    /// <summary>The pixels in use on all pages.</summary>
    public long Area { get; private set; }

    /// <summary>How many times a picture has been rasterised.</summary>
    public int Rasterised { get; private set; }

    public void BeginFrame(GRContext? gpu, float pixelsPerUnit, Vector2 screenSize)
    {
        // On a huge display one frame alone may pass the budget; it must not be thrown away at every frame.
        var isFull = Area > Math.Max(BudgetArea, 2 * _firstFrameArea);
        var scale = ScaleStep(pixelsPerUnit);
        if (isFull || gpu != _gpu || scale != _pixelsPerUnit)
            Clear();
        if (gpu != _gpu)
            gpu?.SetResourceCacheLimit(GpuCacheBytes);
        (_gpu, _pixelsPerUnit, _screenArea) = (gpu, scale, screenSize.X * screenSize.Y);
    }

    /// <summary>The texture for a picture shown at so many pixels to its unit along each axis; usable after <see cref="Load"/>. Hot path.</summary>
    public Texture Find(IPicture picture, Vector2 shown)
    {
        if (!_entries.TryGetValue(picture, out var entry))
            _entries[picture] = entry = NewEntry(picture, UsualDensity(picture));
        while (entry.Density < Math.Min(shown.X, shown.Y) * FewestTexels && MayRefine(entry))
            entry = entry.Finer ??= NewEntry(picture, entry.Density * 2);

        if (!entry.IsRequested)
        {
            entry.IsRequested = true;
            _missing.Add(entry);
        }

        var level = 0;
        while (level < Raster.LevelCount - 1 && entry.Density > Math.Max(shown.X, shown.Y) * MostTexels * (1 << level))
            level++;
        return new Texture(entry, level);
    }

    /// <summary>Rasterises, side by side, all that was asked for and is not there yet.</summary>
    public void Load()
    {
        if (_missing.Count == 0)
            return;

        // Tallest first packs the shelves best.
        var entries = _missing.OrderByDescending(entry => entry.Pixels.Height).ToArray();
        _missing.Clear();
        var rasters = new Raster[entries.Length];
        Parallel.For(0, entries.Length, i => rasters[i] = new Raster(entries[i].Picture, entries[i].Pixels));
        foreach (var (entry, raster) in entries.Zip(rasters))
        {
            (entry.IsOpaque, entry.Ink) = (raster.IsOpaque, raster.Ink);
            for (var level = 0; level < Raster.LevelCount; level++)
                entry.Levels[level] = Place(raster.Levels[level]);
            raster.Dispose();
        }

        Area = _pages.Sum(page => (long)page.UsedArea);
        Rasterised += entries.Length;
        if (_firstFrameArea == 0)
            _firstFrameArea = Area;
    }

    public void Dispose() => Clear();

    /// <summary>Rounds a scale up to a quarter of an octave, so that dragging the window's edge rasterises only now and then.</summary>
    private static float ScaleStep(float pixelsPerUnit)
    {
        var quarters = MathF.Ceiling(4 * MathF.Log2(Math.Max(pixelsPerUnit, 1) / Sprite.SvgPixelsPerUnit) - 0.01f);
        return Sprite.SvgPixelsPerUnit * MathF.Pow(2, quarters / 4);
    }

    private static AtlasEntry NewEntry(IPicture picture, float density)
    {
        var pixels = Vector2.Clamp(Vector2.Round(picture.Size * density), Vector2.One, new Vector2(LargestSide - 2 * Raster.Margin));
        return new AtlasEntry(picture, new SKSizeI((int)pixels.X, (int)pixels.Y)) { Density = density };
    }

    /// <summary>In a small window, up to two texels to a pixel keep outlines crisp between pixels. Backdrops do without.</summary>
    private float UsualDensity(IPicture picture) =>
        picture.Size.X >= BackdropWidth ? _pixelsPerUnit : Math.Clamp(Sprite.SvgPixelsPerUnit, _pixelsPerUnit, 2 * _pixelsPerUnit);

    /// <summary>What is blown up to fill the screen is a gradient or a glow, and gains nothing by more pixels.</summary>
    private bool MayRefine(AtlasEntry entry) =>
        entry.Density < MostEnlargement * _pixelsPerUnit && 4f * entry.Pixels.Width * entry.Pixels.Height < 0.75f * _screenArea;

    private (AtlasPage, SKRect) Place(SKBitmap bitmap)
    {
        // Large pictures keep to themselves, so that the many small ones share a page and so a batch.
        var isLarge = bitmap.Width * bitmap.Height > LargestSharedArea || Math.Max(bitmap.Width, bitmap.Height) > PageSide / 2;
        foreach (var page in isLarge ? [] : _pages)
        {
            if (page.TryAdd(bitmap) is { } cell)
                return (page, WithoutMargin(cell));
        }

        var size = isLarge ? bitmap.Info.Size : new SKSizeI(PageSide, PageSide);
        var fresh = new AtlasPage(_gpu is null || findGlFunction is null ? new CpuTexture(size) : new GlTexture(_gpu, findGlFunction, size), size);
        _pages.Add(fresh);
        return (fresh, WithoutMargin(fresh.TryAdd(bitmap)!.Value));

        static SKRect WithoutMargin(SKRect cell) => SKRect.Inflate(cell, -Raster.Margin, -Raster.Margin);
    }

    private void Clear()
    {
        _pages.ForEach(page => page.Dispose());
        _pages.Clear();
        _entries.Clear();
        _missing.Clear();
        Area = _firstFrameArea = 0;
    }
}

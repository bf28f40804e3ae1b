using SkiaSharp;

namespace Brinefold.Engine.Rendering.Drawing;

/// <summary>The pictures that have been shown, rasterised for the window's scale. The pages that were used longest ago make room for new ones.</summary>
internal sealed class Atlas(Func<string, nint>? findGlFunction) : IDisposable
{
    // Small, since a driver may fill a new page with zeros while the frame waits.
    private const int PageSide = 1000;

    private const int LargestSide = 4096;
    private const int LargestSharedArea = 320 * 320;
    private const int BudgetArea = 11_000_000;
    private const int GpuCacheBytes = 8 << 20;

    // Texels to a screen pixel. Between the two a picture looks sharp and does not shimmer, so a pulse needs nothing new.
    private const float FewestTexels = 0.75f;
    private const float MostTexels = 2.4f;

    private const int MostEnlargement = 8;
    private const float BackdropWidth = 14;

    private readonly Dictionary<IPicture, AtlasEntry> _entries = [];
    private readonly Stack<Lazy<Raster>> _asked = [];
    private readonly List<AtlasEntry> _awaited = [];
    private readonly List<AtlasEntry> _loaded = [];
    private readonly List<AtlasPage> _pages = [];
    private GRContext? _gpu;
    private float _pixelsPerUnit;
    private float _screenArea;
    private long _frame;

    /// <summary>The pixels of all pages.</summary>
    public long Area { get; private set; }

    /// <summary>How many times a picture has been rasterised.</summary>
    public int Rasterised { get; private set; }

    public void BeginFrame(GRContext? gpu, float pixelsPerUnit, Vector2 screenSize)
    {
        var scale = ScaleStep(pixelsPerUnit);
        if (gpu != _gpu || scale != _pixelsPerUnit)
            Clear();
        if (gpu != _gpu)
            gpu?.SetResourceCacheLimit(GpuCacheBytes);
        (_gpu, _pixelsPerUnit, _screenArea) = (gpu, scale, screenSize.X * screenSize.Y);
        _frame++;
    }

    /// <summary>The texture for a picture shown at so many pixels to its unit along each axis; usable after <see cref="Load"/>. Hot path.</summary>
    public Texture Find(IPicture picture, Vector2 shown)
    {
        if (!_entries.TryGetValue(picture, out var entry))
            _entries[picture] = entry = NewEntry(picture, UsualDensity(picture));
        while (entry.Density < Math.Min(shown.X, shown.Y) * FewestTexels && MayRefine(entry))
            entry = entry.Finer ??= NewEntry(picture, entry.Density * 2);

        if (entry is { Silhouette: null, Awaited: null })
            Ask(entry);
        foreach (var (page, _) in entry.Levels)
            page?.LastUsed = _frame;

        var level = 0;
        while (level < Raster.LevelCount - 1 && entry.Density > Math.Max(shown.X, shown.Y) * MostTexels * (1 << level))
            level++;
        return new Texture(entry, level);
    }

    /// <summary>Has other threads rasterise what this frame asked for, the last first, and loads what they have finished.</summary>
    public void Work()
    {
        while (_asked.TryPop(out var raster))
            Task.Run(() => raster.Value);
        for (var i = _awaited.Count - 1; i >= 0; i--)
        {
            if (_awaited[i].Awaited!.IsValueCreated)
                Load(_awaited[i]);
        }
    }

    /// <summary>Puts an entry on the pages, waiting for its pixels if need be.</summary>
    public void Load(AtlasEntry entry)
    {
        if (entry.Awaited is null)
            return;

        using var raster = entry.Awaited.Value;
        for (var level = 0; level < Raster.LevelCount; level++)
            entry.Levels[level] = Place(raster.Levels[level]);
        (entry.Silhouette, entry.Awaited) = (raster.Silhouette, null);
        _awaited.Remove(entry);
        _loaded.Add(entry);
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

    private void Ask(AtlasEntry entry)
    {
        _asked.Push(entry.Awaited = new Lazy<Raster>(() => new Raster(entry.Picture, entry.Pixels)));
        _awaited.Add(entry);
        Rasterised++;
    }

    private (AtlasPage, SKRect) Place(SKBitmap bitmap)
    {
        // Large pictures keep to themselves, so that the many small ones share a page and so a batch.
        var isLarge = bitmap.Width * bitmap.Height > LargestSharedArea || Math.Max(bitmap.Width, bitmap.Height) > PageSide;
        foreach (var page in isLarge ? [] : _pages)
        {
            if (page.TryAdd(bitmap) is { } cell)
                return Used(page, cell);
        }

        var size = isLarge ? bitmap.Info.Size : new SKSizeI(PageSide, PageSide);
        MakeRoom(size.Width * size.Height);
        var fresh = new AtlasPage(_gpu is null || findGlFunction is null ? new CpuTexture(size) : new GlTexture(_gpu, findGlFunction, size), size);
        _pages.Add(fresh);
        Area += fresh.Area;
        return Used(fresh, fresh.TryAdd(bitmap)!.Value);

        (AtlasPage, SKRect) Used(AtlasPage page, SKRect cell)
        {
            page.LastUsed = _frame;
            return (page, SKRect.Inflate(cell, -Raster.Margin, -Raster.Margin));
        }
    }

    /// <summary>A larger window needs as many more pixels, and what this frame uses stays whatever it takes.</summary>
    private void MakeRoom(int area)
    {
        var budget = BudgetArea * Math.Max(1, MathF.Pow(_pixelsPerUnit / Sprite.SvgPixelsPerUnit, 2));
        while (Area + area > budget && _pages.MinBy(page => page.LastUsed) is { } oldest && oldest.LastUsed < _frame)
            Drop(oldest);
    }

    private void Drop(AtlasPage page)
    {
        foreach (var entry in _loaded.Where(entry => entry.Levels.Any(level => level.Page == page)))
        {
            entry.Silhouette = null;
            Array.Clear(entry.Levels);
        }

        _loaded.RemoveAll(entry => entry.Silhouette is null);
        _pages.Remove(page);
        Area -= page.Area;
        page.Dispose();
    }

    private void Clear()
    {
        _pages.ForEach(page => page.Dispose());
        _pages.Clear();
        _loaded.Clear();
        _entries.Clear();
        _awaited.Clear();
        Area = 0;
    }
}

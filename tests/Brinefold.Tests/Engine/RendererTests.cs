/*
 * Draws small scenes on an Easel and compares the colours of single pixels or whole areas with
 * exact values. Pictures are SVG, 75 of whose units make one world unit, and what is shown later
 * lies on top when nothing else orders it. The background is black, so the fill #00ff0033, green
 * at an alpha of 0.2, appears as 0x003300. Tests that depend on resolution resize the screen
 * before anything is drawn.
 */
namespace Brinefold.Tests.Engine;

public sealed class RendererTests : IDisposable
{
    private const int Red = 0xff0000, Green = 0x00ff00, Blue = 0x0000ff, White = 0xffffff, Black = 0;

    private readonly Easel _easel = new();

    public void Dispose() => _easel.Dispose();

    [Fact]
    public void A_sprite_stands_upright_on_its_pivot_and_is_tinted_faded_offset_and_masked()
    {
        // The pivot is the lower left corner, as SVG counts y downwards, so the flag covers x 0 to
        // 1 and y 0 to 2 with red above blue.
        var flag = Easel.Picture(75, 150, """<path d="M0 0h75v75H0z" fill="red"/><path d="M0 75h75v75H0z" fill="blue"/>""", "data-pivot=\"0 150\"");
        var square = Easel.Plain("white", 75, 75);
        _easel.Show(new SpriteRenderer(flag));
        _easel.Show(new SpriteRenderer(square) { Color = new Color(0, 1, 0, 0.2f) }).At(-3, 0);
        // A black tint removes the picture's own white, leaving the offset alone: 0.2 is 0x33 and
        // 1 is 0xff.
        _easel.Show(new SpriteRenderer(square) { Color = Color.Black, ColorOffset = new Vector3(0.2f, 0, 1) }).At(3, 0);
        // The mask is in the object's own units and scales with it, covering x 0 to 4 and y -5 to
        // -1. Of the square, only x 0 to 2 and y -5 to -3 is left.
        _easel.Show(new SpriteRenderer(square)).At(0, -5).Scaled(4).Masked(new Rect(Vector2.Zero, Vector2.One));
        _easel.Draw();

        Assert.Equal([Red, Blue, Black], [_easel.At(0.5f, 1.9f), _easel.At(0.5f, 0.1f), _easel.At(-0.1f, 1)]);
        Assert.Equal([0x003300, 0x3300ff], [_easel.At(-3, 0), _easel.At(3, 0)]);
        Assert.Equal([White, Black, Black], [_easel.At(1, -4), _easel.At(-1, -4), _easel.At(1, -6)]);
    }

    [Theory]
    [InlineData(333, 592)]
    [InlineData(540, 960)]
    [InlineData(1237, 2199)]
    public void Tiles_and_nine_slices_have_no_seams_and_take_nothing_from_their_neighbours(int width, int height)
    {
        _easel.World.Screen.Resize(width, height);
        var tile = Easel.Plain("#00ff0033");
        var panel = Easel.Picture(90, 90, """<rect width="90" height="90" fill="#00ff0033"/>""", "data-slice=\"31 29 23 37\"");
        // The red square here and the blue one below stand clear of the measured areas, so any
        // trace of them there would be colour taken from another picture.
        _easel.Show(new SpriteRenderer(Easel.Plain("red"))).At(5, 0);
        // Plain tiles and nine-slices alternate and meet edge to edge, from y -0.685 to 4.795.
        for (var i = 0; i < 4; i++)
            _easel.Show(new SpriteRenderer(i % 2 == 0 ? tile : panel) { Size = new Vector2(2, 1.37f) }).At(0.013f, i * 1.37f);
        _easel.Show(new SpriteRenderer(Easel.Plain("blue"))).At(-5, 0);
        _easel.Draw();

        // Being translucent, they show an overlap as well as a gap.
        Assert.Equal([0x003300], _easel.Within(new Rect(new(-0.9f, -0.6f), new(0.9f, 4.7f))).Select(pixel => pixel.Color).Distinct());
        // This area reaches past the outer edges, where each pixel must be wholly in or out.
        // Distinct keeps the order of first sight, and the corner is black.
        Assert.Equal([Black, 0x003300], _easel.Within(new Rect(new(-2, -2), new(2, 6))).Select(pixel => pixel.Color).Distinct());
    }

    [Theory]
    [InlineData(10, 1)]
    [InlineData(1, 0.5f)]
    public void A_nine_slice_keeps_its_borders_until_they_no_longer_fit(float width, float border)
    {
        var frame = Easel.Picture(180, 180, """<path d="M0 0h180v180H0z" fill="red"/><path d="M75 0h30v180H75z" fill="blue"/><path d="M105 0h75v180h-75z" fill="lime"/>""", "data-slice=\"75 75 75 75\"");
        _easel.Show(new SpriteRenderer(frame) { Size = new Vector2(width, 4) });
        _easel.Draw();

        // Borders are 75 units, or 1 in the world. At width 10 the middle reaches 4 to each side;
        // at width 1 the borders shrink to 0.5 each and nothing is left between them.
        var inner = width / 2 - border;
        Assert.Equal([Black, Red, Green, Black],
            new[] { -width / 2 - 0.05f, -inner - 0.06f, inner + 0.06f, width / 2 + 0.05f }.Select(x => _easel.At(x, 0)));
        // At width 1 this area has a negative width, so Within yields no pixels and there is
        // nothing to compare.
        Assert.All(_easel.Within(Rect.Centered(2 * inner - 0.1f, 0.1f)), pixel => Assert.Equal(Blue, pixel.Color));
    }

    [Theory]
    [InlineData(540, 1)]
    [InlineData(540, 6)]
    [InlineData(1620, 1)]
    [InlineData(1620, 6)]
    public void An_edge_stays_sharp_at_any_size(int screenWidth, float scale)
    {
        _easel.World.Screen.Resize(screenWidth, screenWidth * 16 / 9);
        _easel.Show(new SpriteRenderer(Easel.Picture(75, 75, """<circle cx="37.5" cy="37.5" r="30" fill="white"/>"""))).Scaled(scale);
        _easel.Draw();

        // A strip one pixel high from the centre outwards crosses the circle's edge once, at 0.4
        // of the scale, so only a few pixels may be blended.
        var across = _easel.Within(new Rect(Vector2.Zero, new Vector2(scale, 1 / _easel.Camera.PixelsPerUnit)));
        Assert.InRange(across.Count(pixel => pixel.Color is not (White or Black)), 0, 3);
        Assert.Equal(White, _easel.At(0.35f * scale, 0));
    }

    [Fact]
    public void Fine_stripes_shown_small_turn_grey_instead_of_shimmering()
    {
        // Stripes and gaps are equally wide, so half the picture is white and a proper average is
        // near 128.
        var stripes = string.Concat(Enumerable.Range(0, 160).Select(i => $"""<path d="M{i * 2} 0h1v320h-1z" fill="white"/>"""));
        _easel.Show(new SpriteRenderer(Easel.Picture(320, 320, stripes))).Scaled(0.23f);
        _easel.Draw();

        Assert.All(_easel.Within(Rect.Centered(0.8f, 0.1f)), pixel => Assert.InRange(pixel.Color & 0xff, 120, 136));
    }

    [Theory]
    [InlineData(1, 0, 1, Black)]
    [InlineData(-1, 0, 1, Black)]
    [InlineData(1, 90, 1, Black)]
    [InlineData(1, 0, 0.8f, 0x330000)]
    public void What_is_behind_a_picture_shows_exactly_where_that_is_not_opaque(float flip, float degrees, float alpha, int throughIt)
    {
        // The picture is 8 units wide, and its hole covers 1 to 3 on both axes, measured from the
        // centre with y upwards.
        var pierced = Easel.Picture(600, 600, """<path d="M0 0h600v600H0zM375 75v150h150V75z" fill-rule="evenodd"/>""");
        _easel.Show(new SpriteRenderer(Easel.Plain("red")) { Size = new Vector2(12, 12) });
        var front = _easel.Show(new SpriteRenderer(pierced) { Alpha = alpha }).Scaled(flip, 1);
        front.Rotation = degrees;
        _easel.Draw();

        // The matrix carries the area along with the flip or turn, and 1.8 instead of 2 keeps it
        // off the hole's edges.
        var hole = Rect.Centered(1.8f, 1.8f, 2, 2).Transformed(front.WorldMatrix);
        Assert.All(_easel.Within(hole), pixel => Assert.Equal(Red, pixel.Color));
        // At an alpha of 0.8, black lets a fifth of the red through, which is 0x33.
        Assert.All(_easel.Within(Rect.Centered(7.8f, 3.8f, y: -2).Transformed(front.WorldMatrix)), pixel => Assert.Equal(throughIt, pixel.Color));
        // Beyond the picture's edge at 4, the red square, which reaches to 6, must be untouched.
        Assert.All(_easel.Within(Rect.Centered(1.8f, 11, x: 5)), pixel => Assert.Equal(Red, pixel.Color));
    }

    [Fact]
    public void A_translucent_picture_cut_around_what_hides_it_has_no_seams()
    {
        // The translucent green over black and the opaque squares on top share the colour
        // 0x003300, so only a gap or a doubled strip along a cut can stand out.
        _easel.Show(new SpriteRenderer(Easel.Plain("#00ff0033")) { Size = new Vector2(12, 20) });
        for (var i = 0; i < 5; i++)
            _easel.Show(new SpriteRenderer(Easel.Plain("#003300", 150, 150))).At(1.7f * i - 3.32f, 1.31f * i * i - 9);
        _easel.Draw();

        Assert.Equal([0x003300], _easel.Within(Rect.Centered(11.8f, 19.8f)).Select(pixel => pixel.Color).Distinct());
    }

    [Fact]
    public void Scaling_in_and_pulsing_rasterise_nothing_new()
    {
        var shown = _easel.Show(new SpriteRenderer(Easel.Plain("red", 150, 150)))
            .With(new TextLabel { Text = "Go", Outline = Color.Black }).Scaled(0.05f);
        _easel.Draw();
        // Counted at a twentieth of full size, so what was rasterised for that first frame has to
        // serve the larger scales too.
        var atFirst = _easel.Rasterised;
        for (var scale = 0.1f; scale < 1.3f; scale += 0.1f)
        {
            shown.Scaled(scale);
            _easel.Draw();
        }

        Assert.Equal(atFirst, _easel.Rasterised);
    }

    [Fact]
    public void The_atlas_stays_bounded_however_many_pictures_pass_through_it()
    {
        var first = Easel.Plain("red", 700, 700);
        var shown = new SpriteRenderer(first);
        _easel.Show(shown);
        _easel.Draw();
        // At their own size the hundred pictures come to 49 million pixels, so the limit holds
        // only if old ones make room. Each is filled with its own number as a colour, which proves
        // that the right one is shown.
        for (var i = 0; i < 100; i++)
        {
            shown.Sprite = Easel.Plain($"#{i:x6}", 700, 700);
            _easel.Draw();
            Assert.Equal(i, _easel.At(0, 0));
            Assert.InRange(_easel.AtlasArea, 0, 16_000_000);
        }

        // The first picture must come back correctly even if its place has been given away.
        shown.Sprite = first;
        _easel.Draw();
        Assert.Equal(Red, _easel.At(0, 0));
    }

    [Fact]
    public void A_pixel_surface_shows_the_latest_frame_from_the_top_down()
    {
        var surface = new PixelSurface(new Vector2(4, 4));
        _easel.Show(surface);
        // Four bytes a pixel, red first and the top row first: the red row fills y 0 to 2 and the
        // blue one -2 to 0.
        surface.Show([255, 0, 0, 255, 0, 0, 255, 255], width: 1, height: 2);
        _easel.Draw();
        Assert.Equal([Red, Blue], [_easel.At(0, 1.5f), _easel.At(0, -1.5f)]);

        surface.Show([0, 255, 0, 255, 0, 255, 0, 255], width: 1, height: 2);
        _easel.Draw();
        Assert.Equal(Green, _easel.At(0, 1.5f));
    }

    [Fact]
    public void A_finger_rubs_an_overlay_away_along_its_whole_path_until_it_is_reset()
    {
        var overlay = new ScratchOverlay(Easel.Plain("lime"), Rect.Centered(10, 20)) { BrushRadius = 1.25f };
        _easel.Show(overlay).At(1, 0);
        // The finger goes down left of the overlay, which spans x -4 to 6, and a single move takes
        // it past the right side. Rubbing only at the reported points would erase nothing.
        _easel.World.InputQueue.FingerDown(0, _easel.Camera.WorldToScreen(new Vector2(-7, 5)));
        _easel.Step();
        _easel.World.InputQueue.FingerMove(0, _easel.Camera.WorldToScreen(new Vector2(7, 5)));
        _easel.Step();

        Assert.Equal(0.1, overlay.ErasedFraction, tolerance: 0.01);
        _easel.Draw();
        Assert.Equal([Black, Green], [_easel.At(0, 5), _easel.At(0, -5)]);

        // The strokes are 1 apart and each reaches 1.25 to either side, so they overlap and leave
        // nothing.
        for (var y = -10; y <= 10; y++)
            overlay.Erase(new Vector2(-5, y), new Vector2(5, y));
        Assert.Equal(1, overlay.ErasedFraction);

        overlay.Reset();
        _easel.Draw();
        Assert.Equal((0, Green), (overlay.ErasedFraction, _easel.At(0, 5)));
    }
}

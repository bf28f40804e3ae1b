/*
 * Checks how TextLabel wraps, shrinks, aligns and styles its text, and how TextField edits it. The
 * layout tests read the label's own measurements and need no drawing. The drawing tests show a
 * label on the easel, draw it, and find its parts again by pixel colour through Extent. The field
 * tests queue keys in the easel's world, where they take effect as frames are stepped. xUnit
 * builds a new instance for each case, so no easel is shared between cases.
 */
namespace Brinefold.Tests.Engine;

public sealed class TextLabelTests : IDisposable
{
    private readonly Easel _easel = new();

    public void Dispose() => _easel.Dispose();

    /// <summary>
    /// A hyphen and a plain space both let "Sea horse" break into two lines at full size, while the
    /// no-break space holds it on one line that must shrink to fit 3.5. An empty line counts too:
    /// "One\n\nthree" has three lines, too tall for a box of height 2.
    /// </summary>
    [Theory]
    [InlineData("Level up", 12, 1, 1, false)]
    [InlineData("Your fish kept working", 7, 1, 1, true)]
    [InlineData("Your fish kept working", 7, 3, 2, false)]
    [InlineData("Your fish kept working all night long", 6, 2, 3, true)]
    [InlineData("Sea-horse", 3.5f, 5, 2, false)]
    [InlineData("Sea horse", 3.5f, 5, 2, false)]
    [InlineData("Sea\u00a0horse", 3.5f, 5, 1, true)]
    [InlineData("-1000000", 3, 5, 1, true)]
    [InlineData("Unbreakable", 3, 5, 1, true)]
    [InlineData("Merci !", 3.1f, 5, 1, true)]
    [InlineData("One\n\nthree", 12, 2, 3, true)]
    public void A_text_wraps_and_shrinks_to_stay_in_its_box(string text, float width, float height, int lines, bool shrinks)
    {
        var label = new TextLabel { Text = text, Size = 1, Box = new Vector2(width, height) };

        Assert.Equal((lines, shrinks), (label.LineCount, label.FittedSize < 1));
        // The larger ratio belongs to the side that limits the text. A shrunk text must fill that
        // side to at least 99%, which proves that it shrank no further than needed; the extra
        // 0.001 at the top allows for rounding.
        Assert.InRange(Math.Max(label.FittedWidth / width, label.FittedHeight / height), shrinks ? 0.99f : 0, 1.001f);
    }

    [Theory]
    [InlineData("You can change this at any time in the options.", 2)]
    [InlineData("Feed them, decorate their tank, and your factory will thrive!", 3)]
    [InlineData("Tu as atteint le fond de la mer. Merci d'avoir joué !", 2)]
    [InlineData("Tu as atteint le fond de la mer. Merci d'avoir joué\u00a0!", 2)]
    public void A_text_that_would_leave_its_last_word_alone_breaks_one_word_earlier(string text, int lines)
    {
        // The widest box in which the text takes that many lines, so that the last holds a single word.
        var plain = Enumerable.Range(0, 600).Select(step => new TextLabel { Text = text, Size = 1, Box = new Vector2(30 - step * 0.05f, lines * 1.4f) })
            .First(label => label.LineCount == lines);
        // Takes the very box found above, so that any difference in the last line comes from
        // SparesLastWord alone.
        var spared = new TextLabel { Text = text, Size = 1, Box = plain.Box, SparesLastWord = true };

        Assert.Equal(1, WordsOnLastLine(plain));
        // Sparing the word may cost neither a further line nor any size. In "joué !" the sign is
        // not counted, so two words on the last line means that a real word came down to join
        // "joué".
        Assert.Equal((lines, 1f, 2), (spared.LineCount, spared.FittedSize, WordsOnLastLine(spared)));
    }

    /// <summary>
    /// At width 8 the break stays at the space although that leaves "Ray" alone and sparing is on.
    /// At 6.4 "Blue-Spotted" no longer fits on a line, so the hyphen is used to stay within two
    /// lines. "Big sea-horse" shows the same without sparing, at 6 and 4.5.
    /// </summary>
    [Theory]
    [InlineData("Blue-Spotted Ray", 8, true, "Blue-Spotted|Ray")]
    [InlineData("Blue-Spotted Ray", 6.4f, true, "Blue-|Spotted Ray")]
    [InlineData("Big sea-horse", 6, false, "Big|sea-horse")]
    [InlineData("Big sea-horse", 4.5f, false, "Big sea-|horse")]
    public void A_line_ends_on_a_hyphen_only_where_breaking_at_a_space_takes_more_lines(string text, float width, bool spares, string lines)
    {
        var label = new TextLabel { Text = text, Size = 1, Box = new Vector2(width, 5), SparesLastWord = spares };

        // The size is compared as well, because a text that had shrunk could show the same breaks
        // for another reason.
        Assert.Equal((lines, 1f), (string.Join('|', Lines(label, text)), label.FittedSize));
    }

    /// <summary>
    /// In Spanish "la" moves down to "sangre azul.", while with no language the same text and box
    /// leave it after "corazones y". "Mira la" keeps its article, since "la Supercalifragilístico"
    /// would be too wide for the box at that size.
    /// </summary>
    [Theory]
    [InlineData("en", "Scrub the algae off the glass!", 14, 3, "Scrub the algae off|the glass!")]
    [InlineData("de", "Füttere die Fische im Aquarium", 9.1f, 3, "Füttere|die Fische|im Aquarium")]
    [InlineData("es", "El pulpo tiene tres corazones y la sangre azul.", 11, 3, "El pulpo tiene tres|corazones y|la sangre azul.")]
    [InlineData("es", "Alimenta a los peces del acuario", 8.9f, 3, "Alimenta|a los peces|del acuario")]
    [InlineData("fr", "Touche le poisson pour qu'il aille chercher de l'oxygène !", 14.4f, 3, "Touche le poisson pour|qu'il aille chercher|de l'oxygène !")]
    [InlineData("fr", "Cette carte remplace une publicité. Rien n'est chargé ni envoyé.", 22, 2, "Cette carte remplace une publicité.|Rien n'est chargé ni envoyé.")]
    [InlineData("fr", "La pieuvre a trois cœurs et le sang bleu.", 8.9f, 3, "La pieuvre a|trois cœurs et|le sang bleu.")]
    [InlineData("", "El pulpo tiene tres corazones y la sangre azul.", 11, 3, "El pulpo tiene tres|corazones y la|sangre azul.")]
    [InlineData("es", "Esta tarjeta sustituye a un anuncio. No se carga ni se envía nada.", 12.5f, 3, "Esta tarjeta sustituye|a un anuncio. No se|carga ni se envía nada.")]
    [InlineData("es", "Mira la Supercalifragilístico", 9, 2, "Mira la|Supercalifragilístico")]
    [InlineData("es", "Raya de puntos azules", 9, 2, "Raya de|puntos azules")]
    public void A_short_word_goes_to_the_next_line_with_the_word_it_belongs_to_unless_that_shrinks_the_text_or_strands_its_last_word(
        string language, string text, float width, int lines, string broken)
    {
        // The same text laid out with no language to follow is the measure of the size it may keep.
        var box = new Vector2(width, lines * 1.4f);
        var kept = new TextLabel { Text = text, Size = 1, Box = box, SparesLastWord = true, Language = language };
        var free = new TextLabel { Text = text, Size = 1, Box = box, SparesLastWord = true };

        // Both labels spare the last word and differ in language alone, so equal sizes prove that
        // moving the short words cost nothing.
        Assert.Equal((broken, free.FittedSize), (string.Join('|', Lines(kept, text)), kept.FittedSize));
    }

    /// <summary>
    /// The shift is a share of the text's width: left-aligned text starts at the origin, so its
    /// centre lies half a width to the right, and right-aligned text mirrors that.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.Left, 0.5f)]
    [InlineData(TextAlign.Center, 0)]
    [InlineData(TextAlign.Right, -0.5f)]
    public void Capitals_are_centred_on_the_origin_inside_their_outline(TextAlign align, float shift)
    {
        var label = new TextLabel { Text = "HIH", Size = 2, Box = new Vector2(12, 3), Align = align, Outline = Color.Hex(0x0000ff) };
        _easel.Show(label);
        _easel.Draw();

        var (letters, outline) = (Extent(0xffffff), Extent(0x0000ff));
        Assert.Equal(0, letters.Center.Y, tolerance: 0.03);
        Assert.Equal(shift * label.FittedWidth, letters.Center.X, tolerance: 0.03);
        // The 0.48 is what the outline adds on both sides together, about 0.24 on each at size 2.
        Assert.Equal(0.48, outline.Size.X - letters.Size.X, tolerance: 0.06);
        // The outline reaches further below the letters than above them, so its centre must not be
        // expected to match theirs.
        Assert.True(outline.Center.Y < letters.Center.Y);
    }

    /// <summary>
    /// Nested tags must restore what was set before them: after the closing tags the third H is
    /// back in the label's own yellow and at normal size. Icons count from zero, so sprite=1 picks
    /// the blue one.
    /// </summary>
    [Fact]
    public void Tags_colour_and_size_their_part_and_icons_keep_their_own_colours()
    {
        _easel.Show(new TextLabel
        {
            Text = "<color=#00ff00>H<size=200%><color=#ff0000>H</color></size></color>H<sprite=1>",
            Size = 1,
            Box = new Vector2(12, 3),
            Color = Color.Hex(0xffff00),
            Icons = [Easel.Plain("white"), Easel.Plain("blue")],
        });
        _easel.Draw();

        Rect[] parts = [Extent(0x00ff00), Extent(0xff0000), Extent(0xffff00), Extent(0x0000ff)];
        // Sorting by left edge must change nothing, so the four parts stand in reading order.
        Assert.Equal(parts.OrderBy(part => part.Min.X), parts);
        Assert.Equal(2 * parts[2].Size.Y, parts[1].Size.Y, tolerance: 0.1);
        // An H has no part below the baseline, so equal lower edges mean that the large and the
        // small letter share one baseline.
        Assert.Equal(parts[2].Min.Y, parts[1].Min.Y, tolerance: 0.03);
    }

    /// <summary>
    /// The typed text sits inside a real size tag, so tags are being read while it is laid out. An
    /// icon is supplied so that an unescaped sprite=0 would have something to show.
    /// </summary>
    [Theory]
    [InlineData("<color=red>Bob</color>")]
    [InlineData("<sprite=0><size=+3>")]
    [InlineData("<lt> <<>> <")]
    public void An_escaped_text_is_shown_letter_for_letter(string typed)
    {
        var label = new TextLabel { Text = $"<size=100%>{RichText.Escape(typed)}</size>", Icons = [Easel.Plain("white")] };

        // Compares by rune, one glyph to each: a tag that was obeyed instead of shown would leave
        // marks missing.
        Assert.Equal(typed.EnumerateRunes().Select(Font.Of(label.Weight).GlyphOf), label.Layout.Marks.ToArray().Select(mark => mark.Glyph));
    }

    [Fact]
    public void A_field_takes_the_keyboard_and_keeps_to_one_short_line()
    {
        var (label, placeholder) = (new TextLabel(), new TextLabel { Text = "Name" });
        var field = new TextField(label, placeholder) { MaxLength = 5 };
        var changes = new List<string>();
        field.Changed += changes.Add;
        var owner = _easel.Show(field).With(label, placeholder);
        var keyboard = _easel.World.InputQueue;
        Assert.True(keyboard.WantsText && placeholder.Enabled);

        // The line break is dropped, and the fish takes two of the five UTF-16 units allowed, so
        // the field is full at "A<b🐟" and "cd" is lost.
        keyboard.Type("A\n<b🐟cd");
        _easel.Step();
        Assert.False(placeholder.Enabled);
        keyboard.KeyDown(Key.Backspace);
        _easel.Step();
        _easel.Step();
        // One press removes the whole fish, not half of its surrogate pair, and the second frame
        // with the key still down removes nothing more, as the repeat has not begun.
        Assert.Equal(["A<b🐟", "A<b"], changes);

        // Holding the key for another second repeats the deletion until the field is empty, which
        // brings the placeholder back.
        for (var held = 0; held < 10; held++)
            _easel.Step(0.1f);
        Assert.Equal(("", true), (field.Text, placeholder.Enabled));

        keyboard.KeyUp(Key.Backspace);
        // All of this is queued before the next frame, so it must be handled in the order typed:
        // the "b" goes, not the "é", even though the key is already up again.
        keyboard.Type("ab");
        keyboard.KeyDown(Key.Backspace);
        keyboard.KeyUp(Key.Backspace);
        keyboard.Type("é");
        for (var frame = 0; frame < 3; frame++)
            _easel.Step();
        Assert.Equal("aé", field.Text);

        owner.Active = false;
        Assert.False(keyboard.WantsText);
    }

    [Fact]
    public void The_caret_blinks_after_the_text()
    {
        var label = new TextLabel { Size = 1, Align = TextAlign.Left };
        _easel.Show(new TextField(label) { Text = "Bo" }).Add(new SceneObject("Typed").At(-3, 0).With(label));
        _easel.Draw();
        // The label starts at x = -3, so its text ends at FittedWidth - 3. The probe lies 0.1
        // beyond that, where the caret can be but no letter.
        Assert.Equal(0xffffff, _easel.At(label.FittedWidth - 2.9f, 0));

        _easel.Step(0.6f);
        _easel.Draw();
        Assert.Equal(0, _easel.At(label.FittedWidth - 2.9f, 0));
    }

    /// <summary>Counts the words of the last line: a sign that a space sets apart, as in French, is not one.</summary>
    private static int WordsOnLastLine(TextLabel label)
    {
        var marks = label.Layout.Marks[label.Layout.LastLineStart..].ToArray();
        // A word begins at a mark that is neither a gap nor a closing sign and that opens the line
        // or follows a space, so in "joué !" the "j" counts and the "!" does not.
        return marks.Where((mark, index) => mark.Gap is not (Gap.Space or Gap.NoBreakSpace or Gap.Closing)
            && (index == 0 || marks[index - 1].Gap is Gap.Space or Gap.NoBreakSpace)).Count();
    }

    /// <summary>The lines of a text without tags, in which each letter is a mark.</summary>
    private static IEnumerable<string> Lines(TextLabel label, string text) =>
        Enumerable.Range(0, label.LineCount).Select(line => text[label.Layout.LineMarks(line)]);

    private Rect Extent(int color)
    {
        // Takes exact colour matches, so blended pixels at the edges are left out. If no pixel has
        // the colour, Aggregate throws on the empty list and the test fails there.
        var points = _easel.Within(Rect.Centered(14, 4)).Where(pixel => pixel.Color == color).Select(pixel => pixel.Point).ToList();
        return new Rect(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}

using System.Runtime.InteropServices;

namespace Brinefold.Engine.Text;

/// <summary>A label's letters, broken into lines and placed at the largest size that fits its box.</summary>
internal sealed class TextLayout
{
    /// <summary>The space between lines, as a share of the lower one's em.</summary>
    private const float Leading = 0.22f;

    /// <summary>What a space gains, as a share of the outline's width.</summary>
    private const float SpaceGain = 0.6f;

    private const int FittingSteps = 10;
    private const int SparingSteps = 14;
    private const float Tolerance = 1e-4f;

    private readonly List<Mark> _marks = [];
    private readonly List<Line> _lines = [];
    private (string Text, float Size, Vector2 Box, TextAlign, FontWeight, bool IsOutlined, IReadOnlyList<Sprite>, bool SparesLastWord, string Language) _made;

    /// <summary>The ways of keeping a short word with the next, from the most kept to the least, until one costs no size.</summary>
    private static readonly Keeping[] Keepings = [Keeping.Always, Keeping.WhereNoLineIsLost, Keeping.Never];

    private Keeping _keeping;

    public ReadOnlySpan<Mark> Marks => CollectionsMarshal.AsSpan(_marks);
    public int LineCount => _lines.Count;

    /// <summary>Where the last line begins among the marks.</summary>
    public int LastLineStart => _lines.Count == 0 ? 0 : _lines[^1].Start;

    /// <summary>The marks of a line, from its first up to its break.</summary>
    public Range LineMarks(int line) => _lines[line].Start.._lines[line].End;

    /// <summary>How far the text had to shrink: 1 when it did not.</summary>
    public float Scale { get; private set; }

    /// <summary>The room that the text takes, in world units.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>Lays the label out again if it has changed. Hot path.</summary>
    public TextLayout Of(TextLabel label)
    {
        var wanted = (label.Text, label.Size, label.Box, label.Align, label.Weight, label.Outline is not null, label.Icons, label.SparesLastWord,
            label.Language);
        if (wanted == _made)
            return this;
        _made = wanted;
        _marks.Clear();
        RichText.Parse(label, _marks);

        var rim = label.Outline is null ? 0 : GlyphShape.OutlineWidth * label.Size;
        WidenSpaces(rim);
        (Scale, _keeping) = LargestScaleKeeping(label.Box, rim);
        var width = label.Box.X / Scale;
        Extent = Wrap(label.SparesLastWord ? SparingWidthKeeping(width, rim) : width, rim) * Scale;
        Arrange(label.Align, rim);
        return this;
    }

    /// <summary>Outlines grow into the spaces, and would run the words together.</summary>
    private void WidenSpaces(float rim)
    {
        foreach (ref var mark in CollectionsMarshal.AsSpan(_marks))
        {
            if (mark.Gap is Gap.Space or Gap.NoBreakSpace)
                mark.Padding = rim * SpaceGain;
        }
    }

    /// <summary>The largest scale, and at it the most that short words can be kept with the next.</summary>
    private (float Scale, Keeping) LargestScaleKeeping(Vector2 box, float rim)
    {
        var (best, keeps) = ((Scale: 0f, Keeping: Keeping.Always), _marks.Exists(static mark => mark.KeepsWithNext));
        foreach (var keeping in Keepings)
        {
            _keeping = keeping;
            var scale = LargestScale(box, rim);
            best = scale > best.Scale ? (scale, keeping) : best;
            if (best.Scale >= 1 || !keeps)
                break;
        }

        return best;
    }

    private float LargestScale(Vector2 box, float rim)
    {
        if (Fits(1))
            return 1;

        // Shrinking alone always fits; wrapping may allow more.
        var unwrapped = box / Wrap(float.MaxValue, rim);
        var (fitting, tooLarge) = (Math.Clamp(Math.Min(unwrapped.X, unwrapped.Y), Tolerance, 1), 1f);
        for (var step = 0; step < FittingSteps; step++)
        {
            var middle = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = Fits(middle) ? (middle, tooLarge) : (fitting, middle);
        }

        return fitting;

        bool Fits(float scale) => Vector2.LessThanOrEqualAll(Wrap(box.X / scale, rim) * scale, box + new Vector2(Tolerance));
    }

    /// <summary>
    /// The <see cref="SparingWidth"/>, keeping short words with the next less where only that spares the last word: "Raya de
    /// / puntos azules" reads better than "Raya de puntos / azules".
    /// </summary>
    private float SparingWidthKeeping(float width, float rim)
    {
        for (var keeping = _keeping; ; _keeping++)
        {
            var spared = SparingWidth(width, rim);
            Wrap(spared, rim);
            if (_lines.Count < 2 || !EndsOnOneWord())
                return spared;
            if (_keeping == Keeping.Never)
            {
                _keeping = keeping;
                return width;
            }
        }
    }

    /// <summary>
    /// The widest width, up to the one given, at which the last line holds more than one word and the text takes no more
    /// lines and ends no more of them on a hyphen; the width given when there is none.
    /// </summary>
    private float SparingWidth(float width, float rim)
    {
        Wrap(width, rim);
        var (lines, hyphens) = (_lines.Count, HyphenBreaks());
        if (lines < 2 || !EndsOnOneWord())
            return width;

        // Narrower, a word drops to the last line, or the text takes another line.
        var (narrow, wide) = (0f, width);
        for (var step = 0; step < SparingSteps; step++)
        {
            var middle = (narrow + wide) / 2;
            Wrap(middle, rim);
            (narrow, wide) = _lines.Count > lines || !EndsOnOneWord() ? (middle, wide) : (narrow, middle);
        }

        // A name keeps the break at its space rather than split at its hyphen to fill the last line.
        Wrap(narrow, rim);
        return _lines.Count == lines && !EndsOnOneWord() && HyphenBreaks() <= hyphens ? narrow : width;
    }

    /// <summary>
    /// Whether the last line holds a single word. A sign that a space sets apart, as French sets "!", belongs to the word
    /// before it, and words that no-break spaces hold together are still words.
    /// </summary>
    private bool EndsOnOneWord()
    {
        var (last, words, inWord) = (_lines[^1], 0, false);
        for (var index = last.Start; index < last.End; index++)
        {
            var gap = _marks[index].Gap;
            if (gap is Gap.Space or Gap.NoBreakSpace)
                inWord = false;
            else if (gap != Gap.Closing && !inWord)
                (inWord, words) = (true, words + 1);
        }

        return words < 2;
    }

    private int HyphenBreaks()
    {
        var count = 0;
        foreach (var line in _lines)
            count += line.End < _marks.Count && NextStart(line) == line.End && _marks[line.End - 1].Gap == Gap.Hyphen ? 1 : 0;
        return count;
    }

    /// <summary>Breaks the unshrunk text into lines, at spaces and after hyphens, and measures them.</summary>
    private Vector2 Wrap(float width, float rim)
    {
        _lines.Clear();
        var extent = Vector2.Zero;
        for (var start = 0; start < _marks.Count; start = NextStart(_lines[^1]))
        {
            var line = LineFrom(start, width - 2 * rim + Tolerance);
            extent = new Vector2(Math.Max(extent.X, line.Width + 2 * rim), extent.Y + line.Em * (start == 0 ? 1 : 1 + Leading));
            _lines.Add(line);
        }

        return extent;
    }

    private int NextStart(Line line) => line.End < _marks.Count && _marks[line.End].Gap is Gap.Space or Gap.NewLine ? line.End + 1 : line.End;

    /// <summary>
    /// The longest line from the start that fits the width. It breaks after a hyphen only where a break at a space on it
    /// would leave the text more lines, and after a short word that belongs to the next only where that next word alone
    /// is too wide, or, while such words are kept only where no line is lost, where breaking before the short word would
    /// leave the text more lines.
    /// </summary>
    private Line LineFrom(int start, float width, bool prefersSpaces = true)
    {
        var marks = Marks;
        var line = new Line(start, start, 0, marks[start].Em);
        Line? toLastBreak = null, toLastSpace = null, toLastKept = null;
        for (; line.End < marks.Length && marks[line.End].Gap != Gap.NewLine;)
        {
            ref readonly var mark = ref marks[line.End];
            if (mark.Gap == Gap.Space && line.End > start && !IsClosing(line.End + 1))
            {
                // Lines counted to weigh one break against another are broken wherever they may be.
                if (!KeepsWithNext(line.End, width) || (_keeping == Keeping.WhereNoLineIsLost && !prefersSpaces))
                    toLastBreak = toLastSpace = line;
                else
                    toLastKept = line;
            }

            line = new Line(start, line.End + 1, line.Width + mark.Advance, Math.Max(line.Em, mark.Em));
            if (line.Width > width && (toLastBreak ?? (_keeping == Keeping.WhereNoLineIsLost ? toLastKept : null)) is { } shorter)
            {
                var chosen = prefersSpaces && toLastSpace is { } spaced && spaced.End < shorter.End
                    && LinesFrom(NextStart(spaced), width) == LinesFrom(shorter.End, width) ? spaced : shorter;
                return _keeping == Keeping.WhereNoLineIsLost && toLastKept is { } kept && kept.End > chosen.End
                    && LinesFrom(NextStart(kept), width) < LinesFrom(NextStart(chosen), width) ? kept : chosen;
            }

            // A hyphen that begins a word is a minus sign.
            if (mark.Gap == Gap.Hyphen && line.End - 2 >= start && marks[line.End - 2].Gap == Gap.None)
                toLastBreak = line;
        }

        return line;
    }

    /// <summary>How many lines the marks from the start take, broken wherever they may be.</summary>
    private int LinesFrom(int start, float width)
    {
        var count = 0;
        for (; start < _marks.Count; start = NextStart(LineFrom(start, width, prefersSpaces: false)))
            count++;
        return count;
    }

    private bool IsClosing(int index) => index < _marks.Count && _marks[index].Gap == Gap.Closing;

    /// <summary>Whether the space ends a short word that keeps to the next, as an article does, and that next word fits a line alone.</summary>
    private bool KeepsWithNext(int space, float width)
    {
        if (_keeping == Keeping.Never || !_marks[space].KeepsWithNext)
            return false;

        var next = 0f;
        for (var index = space + 1; index < _marks.Count && !EndsWord(index); index++)
            next += _marks[index].Advance;
        return next <= width;

        bool EndsWord(int index) => _marks[index].Gap == Gap.NewLine || (_marks[index].Gap == Gap.Space && !IsClosing(index + 1));
    }

    private void Arrange(TextAlign align, float rim)
    {
        var marks = CollectionsMarshal.AsSpan(_marks);
        var top = Extent.Y / Scale / 2;
        foreach (var line in _lines)
        {
            top -= line.Start == 0 ? 0 : line.Em * Leading;
            var pen = new Vector2(
                align switch { TextAlign.Left => rim, TextAlign.Right => -line.Width - rim, _ => -line.Width / 2 },
                top - line.Em * (1 + Font.CapHeight) / 2);
            foreach (ref var mark in marks[line.Start..line.End])
            {
                mark.Origin = pen * Scale;
                pen.X += mark.Advance;
                mark.Em *= Scale;
            }

            top -= line.Em;
        }
    }

    private enum Keeping
    {
        Always,

        /// <summary>Unless it costs the text a line.</summary>
        WhereNoLineIsLost,

        Never,
    }

    /// <summary>The marks from <see cref="Start"/> up to the break at <see cref="End"/>, and the largest em among them.</summary>
    private readonly record struct Line(int Start, int End, float Width, float Em);
}

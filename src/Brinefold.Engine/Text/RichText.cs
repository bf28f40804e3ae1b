using System.Collections.Frozen;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Brinefold.Engine.Text;

/// <summary>
/// The tags that a label understands: <c>color=red</c> or <c>=#rrggbb</c>; <c>size=+3</c>, <c>=12</c> (in points) or
/// <c>=150%</c>; and <c>sprite=0</c>. Colour and size hold until they are closed or the text ends. Anything else is shown as it is.
/// </summary>
public static class RichText
{
    private const float UnitsPerPoint = 0.05f;
    private const string LessThanTag = "<lt>";

    /// <summary>Drawn as a space, but never broken at.</summary>
    private const char NoBreakSpace = '\u00a0';

    /// <summary>Makes a text, such as a name that the player typed, safe to put among tags: it is shown exactly as it is.</summary>
    public static string Escape(string text) => text.Replace("<", LessThanTag);

    internal static void Parse(TextLabel label, List<Mark> marks) => new Parser(label, marks).Read();

    private static Color? ColorOf(ReadOnlySpan<char> value) => value switch
    {
        "red" => Color.Hex(0xff4a3d),
        "white" => Color.White,
        "black" => Color.Black,
        ['#', .. { Length: 6 } digits] when int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb) => Color.Hex(rgb),
        _ => null,
    };

    private static float? SizeOf(ReadOnlySpan<char> value, float usual)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number))
            return null;
        var size = value switch
        {
            [.., '%'] => usual * number / 100,
            ['+' or '-', ..] => usual + number * UnitsPerPoint,
            _ => number * UnitsPerPoint,
        };
        return float.IsFinite(size) && size > 0 ? size : null;
    }

    private struct Parser(TextLabel label, List<Mark> marks)
    {
        /// <summary>The length of a word read so far that can no longer be one of the binding words.</summary>
        private const int NotBinding = -1;

        private readonly FrozenSet<string>.AlternateLookup<ReadOnlySpan<char>>? _binding = BindingWords.Of(label.Language);
        private Stack<Color>? _colors;
        private Stack<float>? _sizes;
        private WordLetters _word;
        private int _wordLength;

        private readonly float Em => _sizes is { Count: > 0 } ? _sizes.Peek() : label.Size;

        public void Read()
        {
            for (var rest = label.Text.AsSpan(); !rest.IsEmpty;)
            {
                if (rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && Obey(rest[..(end + 1)]))
                {
                    rest = rest[(end + 1)..];
                    continue;
                }

                Rune.DecodeFromUtf16(rest, out var letter, out var length);
                Add(letter);
                rest = rest[length..];
            }
        }

        private bool Obey(ReadOnlySpan<char> tag)
        {
            var value = tag[(tag.IndexOf('=') + 1)..^1];
            if (tag is LessThanTag)
                Add(new Rune('<'));
            else if (tag is "</color>")
                _colors?.TryPop(out _);
            else if (tag is "</size>")
                _sizes?.TryPop(out _);
            else if (tag.StartsWith("<color=") && ColorOf(value) is { } color)
                (_colors ??= []).Push(color);
            else if (tag.StartsWith("<size=") && SizeOf(value, label.Size) is { } size)
                (_sizes ??= []).Push(size);
            else if (tag.StartsWith("<sprite=") && uint.TryParse(value, out var index) && index < label.Icons.Count)
                AddIcon(label.Icons[(int)index]);
            else
                return false;
            return true;
        }

        private void AddIcon(Sprite icon)
        {
            marks.Add(new Mark(null, icon, Em, null));
            _wordLength = NotBinding;
        }

        private void Add(Rune letter)
        {
            Color? color = _colors is { Count: > 0 } ? _colors.Peek() : null;
            if (letter.Value == '\n')
            {
                marks.Add(new Mark(null, null, Em, color, Gap.NewLine));
                _wordLength = 0;
            }
            else if (!Rune.IsControl(letter))
            {
                var gap = letter.Value switch
                {
                    ' ' => Gap.Space,
                    NoBreakSpace => Gap.NoBreakSpace,
                    '-' => Gap.Hyphen,
                    '!' or '?' or ':' or '%' => Gap.Closing,
                    _ => Gap.None,
                };
                var glyph = Font.Of(label.Weight).GlyphOf(letter.Value == NoBreakSpace ? new Rune(' ') : letter);
                marks.Add(new Mark(glyph, null, Em, color, gap) { KeepsWithNext = gap == Gap.Space && EndsBindingWord() });
                Follow(letter, gap);
            }
        }

        /// <summary>
        /// Keeps the word being read, in lower case, while it may still be a binding word. Signs before it are left out, and
        /// so is an elided word before an apostrophe, as in "¡la" and "qu'il".
        /// </summary>
        private void Follow(Rune letter, Gap gap)
        {
            if (gap is Gap.Space or Gap.NoBreakSpace || letter.Value is '\'' or '\u2019')
                _wordLength = 0;
            else if (!Rune.IsLetter(letter))
                _wordLength = _wordLength == 0 ? 0 : NotBinding;
            else if (_wordLength is >= 0 and < BindingWords.Longest && letter.IsBmp)
                _word[_wordLength++] = char.ToLowerInvariant((char)letter.Value);
            else
                _wordLength = NotBinding;
        }

        private readonly bool EndsBindingWord()
        {
            ReadOnlySpan<char> letters = _word;
            return _binding is { } words && _wordLength > 0 && words.Contains(letters[.._wordLength]);
        }
    }

    [InlineArray(BindingWords.Longest)]
    private struct WordLetters
    {
        private char _letter;
    }
}

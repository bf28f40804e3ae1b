using System.Globalization;
using System.Text;

namespace Brinefold.Engine.Text;

/// <summary>
/// One line of typing, shown in a label with a blinking caret after it. It has the keyboard for as long as it runs.
/// The placeholder is shown only while nothing is typed.
/// </summary>
public sealed class TextField(TextLabel label, TextLabel? placeholder = null) : Visual
{
    private const float BlinkSeconds = 0.53f;
    private const float RepeatDelay = 0.45f;
    private const float RepeatInterval = 0.05f;
    private const float CaretWidth = 0.1f;

    private static readonly Sprite Caret = new("caret", () =>
        """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="8" fill="#fff"/></svg>""");

    private float _changedAt;
    private float _repeatAt;

    /// <summary>Raised when the player, not the code, has changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>Exactly what was typed; see <see cref="RichText.Escape"/> before showing it elsewhere.</summary>
    public string Text
    {
        get;
        set
        {
            field = value;
            label.Text = RichText.Escape(value);
            placeholder?.Enabled = value.Length == 0;
        }
    } = "";

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; set; } = 16;

    internal override void Draw(DrawList list, in Placement placement)
    {
        if ((Time.Real - _changedAt) % (2 * BlinkSeconds) >= BlinkSeconds || !Matrix3x2.Invert(Owner.WorldMatrix, out var toOwner))
            return;
        var shown = Text.Length == 0 && placeholder is not null ? placeholder : label;
        var start = shown.Align switch { TextAlign.Left => 0, TextAlign.Right => -shown.FittedWidth, _ => -shown.FittedWidth / 2 };
        var em = label.FittedSize;
        var x = shown == label ? start + shown.FittedWidth + CaretWidth * em : start - CaretWidth * em;
        var bounds = Rect.Centered(CaretWidth * em, em, x).Transformed(shown.Owner.WorldMatrix * toOwner);

        // The label may be a child, drawn after this and over any panel between the two.
        list.Add(placement with { Order = placement.Order + 1 }, new DrawItem(Caret, bounds, label.Color));
    }

    protected override void OnEnable()
    {
        World.InputQueue.WantsText = true;
        Text = Text;
        _changedAt = Time.Real;
    }

    protected override void OnDisable() => World.InputQueue.WantsText = false;

    protected override void OnUpdate()
    {
        var input = World.Input;
        var text = Text;
        if (WantsErasing(input) && text.Length > 0)
            text = text[..StringInfo.ParseCombiningCharacters(text)[^1]];
        foreach (var letter in input.TypedText.EnumerateRunes())
        {
            if (!Rune.IsControl(letter) && text.Length + letter.Utf16SequenceLength <= MaxLength)
                text += letter.ToString();
        }

        if (text != Text)
        {
            (Text, _changedAt) = (text, Time.Real);
            Changed?.Invoke(text);
        }

        if (input.WasPressed(Key.Enter))
            Submitted?.Invoke(Text);
    }

    private bool WantsErasing(InputFrame input)
    {
        var isPressed = input.WasPressed(Key.Backspace);
        if (!isPressed && !(input.IsHeld(Key.Backspace) && Time.Real >= _repeatAt))
            return false;
        _repeatAt = Time.Real + (isPressed ? RepeatDelay : RepeatInterval);
        return true;
    }
}

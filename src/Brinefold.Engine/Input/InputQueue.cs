namespace Brinefold.Engine.Input;

/// <summary>Turns the host's events into frames of input. A click within one frame is spread over two, so none is lost.</summary>
public sealed class InputQueue
{
    private readonly Queue<Touch> _touches = new();
    private readonly Queue<Stroke> _keys = new();

    /// <summary>This frame's input, captured or not.</summary>
    public InputFrame Frame { get; } = new();

    /// <summary>Set by something that covers the game and reads <see cref="Frame"/> itself; the game then sees no input.</summary>
    public bool IsCaptured { get; set; }

    /// <summary>Set while a text field has the focus.</summary>
    public bool WantsText { get; set; }

    public void FingerDown(int fingerId, Vector2 position) => _touches.Enqueue(new Touch(fingerId, TouchPhase.Began, position, default));

    public void FingerMove(int fingerId, Vector2 position) => _touches.Enqueue(new Touch(fingerId, TouchPhase.Moved, position, default));

    public void FingerUp(int fingerId, Vector2 position) => _touches.Enqueue(new Touch(fingerId, TouchPhase.Ended, position, default));

    public void FingerCancel(int fingerId, Vector2 position) => _touches.Enqueue(new Touch(fingerId, TouchPhase.Canceled, position, default));

    public void KeyDown(Key key) => _keys.Enqueue(new Stroke(key, Down: true));

    public void KeyUp(Key key) => _keys.Enqueue(new Stroke(key, Down: false));

    public void Type(string text) => _keys.Enqueue(new Stroke(Text: text));

    /// <summary>Forgets every finger and key, whose release the game will not hear of.</summary>
    internal void ReleaseAll()
    {
        _touches.Clear();
        _keys.Clear();
        Frame.TouchList.Clear();
        Frame.Held.Clear();
    }

    internal void Advance()
    {
        AdvanceTouches();
        AdvanceKeys();
    }

    private void AdvanceTouches()
    {
        var touches = Frame.TouchList;
        touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = default };

        while (_touches.TryPeek(out var next))
        {
            var index = Frame.IndexOf(next.FingerId);
            if (index < 0)
            {
                if (next.Phase == TouchPhase.Began)
                    touches.Add(next);
            }
            else
            {
                var known = touches[index];
                if (known.Phase == TouchPhase.Began || known.IsOver)
                    return;
                if (next.IsOver || next.Position != known.Position)
                    touches[index] = next with { Delta = known.Delta + next.Position - known.Position };
            }

            _touches.Dequeue();
        }
    }

    private void AdvanceKeys()
    {
        Frame.Pressed.Clear();
        Frame.TypedText = "";
        for (; _keys.TryPeek(out var next) && !MustWait(next); _keys.Dequeue())
        {
            if (next.Text is not null)
            {
                Frame.TypedText += next.Text;
            }
            else if (next.Down)
            {
                Frame.Pressed.Add(next.Key);
                Frame.Held.Add(next.Key);
            }
            else
            {
                Frame.Held.Remove(next.Key);
            }
        }
    }

    // For the next frame wait a second press of a key, a press that follows typing, and the release that would hide a chord.
    private bool MustWait(Stroke next) =>
        next.Text is null && (next.Down ? Frame.WasPressed(next.Key) || Frame.TypedText.Length > 0 : Frame.Pressed.Count > 0);

    /// <summary>A key going down or up, or typed text. They share a queue so that erasing and typing keep their order.</summary>
    private readonly record struct Stroke(Key Key = default, bool Down = false, string? Text = null);
}

namespace Brinefold.Game.Flow.Widgets;

/// <summary>
/// Draws a button's face: the picture of what it does, or the one disabled picture while it cannot be used. The content hands
/// it the pictures, so the rules choose only what a button does and whether it can be used.
/// </summary>
public sealed class ButtonLook(IReadOnlyDictionary<ButtonAction, Sprite> faces, Sprite disabled, ButtonAction action) : Component
{
    public ButtonAction Action
    {
        get;
        set
        {
            field = value;
            Draw();
        }
    } = action;

    public bool IsAvailable
    {
        get;
        set
        {
            field = value;
            Draw();
        }
    } = true;

    /// <summary>The picture that the button should wear.</summary>
    public Sprite Face => IsAvailable ? faces[Action] : disabled;

    private void Draw() => Owner.Get<SpriteRenderer>().Sprite = Face;
}

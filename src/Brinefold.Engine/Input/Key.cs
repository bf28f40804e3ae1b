namespace Brinefold.Engine.Input;

/// <summary>The keys that mean something to a game; typed characters arrive as text.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Space,
    Up,
    Down,
    Left,
    Right,

    /// <summary>Either Control or Command key.</summary>
    Control,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    F,
    L,
    M,
    R,
}

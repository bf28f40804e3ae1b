namespace Brinefold.Game.Flow.Widgets;

/// <summary>Greys a button's face while what it offers cannot be had.</summary>
public sealed class ButtonLook(Sprite available, Sprite unavailable) : Component
{
    public bool IsAvailable
    {
        get;
        set
        {
            field = value;
            Owner.Get<SpriteRenderer>().Sprite = value ? available : unavailable;
        }
    } = true;
}

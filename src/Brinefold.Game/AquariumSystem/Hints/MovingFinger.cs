using Brinefold.Game.Flow;

namespace Brinefold.Game.AquariumSystem.Hints;

/// <summary>Shows the movement that a minigame wants, for as long as no real finger is on the screen.</summary>
public sealed class MovingFinger : Component
{
    private const float YCleaning = 2;
    private const float Bound = 4;

    private bool _decreasing = true;

    public float YFood { get; set; } = 9;

    /// <summary>World units a second.</summary>
    public float Speed { get; init; } = 1;

    public void SetFood() => (Owner.Y, Owner.Active) = (YFood, true);

    public void SetCleaning() => (Owner.Y, Owner.Active) = (YCleaning, true);

    public void Hide() => Owner.Active = false;

    protected override void OnUpdate()
    {
        var isActive = World.Input.Touches.IsEmpty && !PlayManager.Instance.AnyWindowOpen;
        Owner.Alpha = isActive ? 1 : 0;
        if (!isActive)
            return;

        Owner.X = Math.Clamp(Owner.X + (_decreasing ? -Speed : Speed) * Time.Delta, -Bound, Bound);
        if (Math.Abs(Owner.X) == Bound)
            _decreasing = Owner.X > 0;
    }
}

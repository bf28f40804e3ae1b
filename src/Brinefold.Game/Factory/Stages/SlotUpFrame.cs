/*
 * Resizes the stage window and swaps its sprite for a normal or a complete stage, moves the
 * contents and fish panel to suit, and shows either the laurels or the upgrade button with its
 * progress panel.
 */
using Brinefold.Game.Flow;

namespace Brinefold.Game.Factory.Stages;

/// <summary>The stage window's frame. A complete stage has nothing to sell, and gets a shorter, golden one.</summary>
public sealed class SlotUpFrame : Feature
{
    public const float Width = 11.62f, Height = 19.31f;
    public const float FishPanelX = -3.08f;

    private const float MaxedHeight = 15.9f;

    public required SpriteRenderer Panel { get; init; }

    /// <summary>Hangs from the frame's top edge.</summary>
    public required SceneObject Contents { get; init; }

    public required SceneObject Laurels { get; init; }

    public void Show(bool isMaxed)
    {
        var height = isMaxed ? MaxedHeight : Height;
        var frame = Play.GetRenderForName("slotup_window");
        // Measured against the current size, so it must come before the new size is set. Normal to
        // maxed gives 19.31 - 15.9 = 3.41, the way back -3.41, and a repeated call 0, which leaves
        // the panel unchanged.
        var shrinkage = new Vector2(0, frame.Size!.Value.Y - height);
        frame.Sprite = Play.GetSpriteForName(isMaxed ? "slotup_window_maxed" : "slotup_window_normal");
        frame.Size = new Vector2(Width, height);
        Panel.Size -= shrinkage;
        Owner.Get<HitArea>().Area = Rect.Centered(Width, height);
        Contents.Y = height / 2;

        Laurels.Active = isMaxed;
        Play.GetObjectForName("slotup_upgrade_button").Active = Play.GetObjectForName("stage_progress_panel").Active = !isMaxed;
        Play.GetTransformForName("slotup_fish_panel").X = isMaxed ? 0 : FishPanelX;
    }
}

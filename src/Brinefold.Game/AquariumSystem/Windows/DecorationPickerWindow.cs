using Brinefold.Game.AquariumSystem.Tank;

namespace Brinefold.Game.AquariumSystem.Windows;

/// <summary>Offers the decorations of one slot, a card for each.</summary>
public sealed class DecorationPickerWindow : Component
{
    /// <summary>The slot that is being decorated.</summary>
    public AquariumDecorationSlot Slot { get; set; } = null!;

    public void Render()
    {
        foreach (var card in Owner.InChildren<DecorationPickerCard>())
            card.Render(Slot);
    }

    protected override void OnEnable() => Render();
}

/*
 * Draws the decoration found at index cardId of the slot it is given. The picker window passes its
 * slot in when it is enabled and after a choice, so the card keeps no slot of its own.
 */
using Brinefold.Game.AquariumSystem.Buying;
using Brinefold.Game.AquariumSystem.Tank;
using Brinefold.Game.Core;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Game.AquariumSystem.Windows;

public sealed class DecorationPickerCard(int cardId) : Component
{
    public required SpriteRenderer Icon { get; init; }
    public required TextLabel ObjectName { get; init; }
    public required PriceButton Button { get; init; }

    /// <summary>Stands in for the button on the card of the decoration that is in the tank, and takes its taps.</summary>
    public required SceneObject Chosen { get; init; }

    public void Render(AquariumDecorationSlot slot)
    {
        var decoration = slot.Objects[cardId];
        Icon.Sprite = decoration.Icon;
        ObjectName.Text = Localization.GetTranslation(decoration.LocalizationKey);
        // Being selected is not enough: if SelectedObject is 0 while decoration 0 is still locked,
        // card 0 shows its price button and not the chosen mark.
        Chosen.Active = decoration.IsUnlocked && slot.SelectedObject == cardId;
        Button.Owner.Active = !Chosen.Active;

        if (decoration.IsUnlocked)
            Button.Show(ButtonAction.Do, Localization.GetTranslation("decoration_choose"));
        else
            Button.Show(decoration.Price, decoration.AdsWatched);
    }
}

using Brinefold.Game.Core;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Game.Factory.Stages;

/// <summary>The button that opens a stage's window, in one of four looks.</summary>
public sealed class SlotUpgradeButton : Component
{
    private string? _word;

    public enum Looks
    {
        None,
        Disabled,
        Enabled,
        Max,
    }

    /// <summary>The button's picture, greyed by its <see cref="ButtonLook"/> while the stage cannot be upgraded.</summary>
    public required SpriteRenderer Render { get; init; }

    public required TextLabel ActionName { get; init; }

    /// <summary>The arrow that bobs above it.</summary>
    public required SceneObject Arrow { get; init; }

    /// <summary>The crowned, golden button that takes the picture's place on a complete stage.</summary>
    public required SceneObject Crown { get; init; }

    public required TextLabel CrownName { get; init; }
    public required Animator Anim { get; init; }

    /// <summary>Where the tutorial's tap hint on the button is put, turned as it should lie.</summary>
    public required SceneObject HintHandle { get; init; }

    public int SlotNum { get; set; } = 1;

    public Looks Look { get; private set; }

    public bool SlotIsMaxed => Look == Looks.Max;

    public void SetLackOfButton() => Wear(Looks.None);

    public void SetUpgradeDisable() => Wear(Looks.Disabled);

    public void SetUpgradeEnable() => Wear(Looks.Enabled);

    public void SetUpgradeMax() => Wear(Looks.Max);

    public void SetButtonSprite(Sprite sprite) => Render.Sprite = sprite;

    // Hot path: unless the look or the language has changed, there is nothing to do.
    private void Wear(Looks look)
    {
        var word = Localization.GetTranslation(look == Looks.Max ? "max" : "upgrade");
        if (look == Look && word == _word)
            return;

        (Look, _word) = (look, word);
        var isEnabled = look == Looks.Enabled;
        Owner.Active = look != Looks.None;
        ActionName.Text = CrownName.Text = word.ToUpperInvariant();
        Render.Owner.Get<ButtonLook>().IsAvailable = isEnabled;
        Anim.Enabled = Arrow.Active = isEnabled;
        Crown.Active = SlotIsMaxed;
        Render.Owner.Active = !SlotIsMaxed;
        if (!isEnabled)
            Anim.Owner.Scale = Vector2.One;
    }
}

namespace Brinefold.Game.Core;

/// <summary>Has the <see cref="TextLabel"/> of its object break its lines by the ways of the current language.</summary>
public sealed class LabelLanguage : Component
{
    protected override void OnEnable()
    {
        Refresh();
        LanguageManager.OnLanguageChange += Refresh;
    }

    protected override void OnDisable() => LanguageManager.OnLanguageChange -= Refresh;

    private void Refresh() => Owner.Get<TextLabel>().Language = LanguageManager.InstanceOrNull?.CurrentLanguage ?? TextTable.DefaultLanguage;
}

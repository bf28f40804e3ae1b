namespace Brinefold.Game.Core;

/// <summary>Keeps the <see cref="TextLabel"/> of its object showing a key's text in the current language.</summary>
public sealed class LocalizedText(string key) : Component
{
    public string Key => key;

    protected override void OnEnable()
    {
        Refresh();
        LanguageManager.OnLanguageChange += Refresh;
    }

    protected override void OnDisable() => LanguageManager.OnLanguageChange -= Refresh;

    private void Refresh() => Owner.Get<TextLabel>().Text = Localization.GetTranslation(key);
}

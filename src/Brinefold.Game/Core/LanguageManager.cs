using System.Globalization;
using Brinefold.Game.Services;

namespace Brinefold.Game.Core;

/// <summary>The language of the game: the device's, if it is on offer, until the player picks one.</summary>
public sealed class LanguageManager(TextTable texts, IReadOnlyList<Language> languages) : Manager<LanguageManager>
{
    private const int NotOffered = -1;

    private static readonly SaveKey<string?> SavedLanguage = new("current_language", null);

    private int _actLanguageIdx = NotOffered;

    /// <summary>Raised when the player picks a language, after it has been saved.</summary>
    public static event Action? OnLanguageChange
    {
        add => World.Local<Subscribers>().All += value;
        remove => World.Local<Subscribers>().All -= value;
    }

    public string CurrentLanguage { get; private set; } = TextTable.DefaultLanguage;

    /// <summary>How the current language writes amounts and prices; invariant for a language that is not on offer.</summary>
    public NumberFormatInfo Numbers { get; private set; } = NumberFormatInfo.InvariantInfo;

    public Language? GetActualLanguageFromList() => languages.ElementAtOrDefault(_actLanguageIdx);

    /// <summary>Selects the next (+1) or previous (-1) language, going round. <see cref="SetActualLanguageCode"/> applies it.</summary>
    public Language GetNextPrevLanguageFromList(int arrowType)
    {
        var index = _actLanguageIdx + arrowType;
        _actLanguageIdx = index >= languages.Count ? 0 : index < 0 ? languages.Count - 1 : index;
        return languages[_actLanguageIdx];
    }

    public void SetActualLanguageCode()
    {
        if (GetActualLanguageFromList() is not { } language)
            return;

        Show(language.Code);
        SavedLanguage.Save(CurrentLanguage);
        World.Log.Raise(World.Local<Subscribers>().All);
    }

    internal string? Translate(string key) => texts.Find(key, CurrentLanguage);

    // At creation, because the components created after this one already look texts up.
    protected override void OnCreate()
    {
        var device = World.Service<IDevice>().Language;
        Show(SavedLanguage.Load() ?? (IndexOf(device) == NotOffered ? TextTable.DefaultLanguage : device));
        _actLanguageIdx = IndexOf(CurrentLanguage);
        World.Log.Info($"[LanguageManager] - currLang: {CurrentLanguage}");
        World.Log.Info($"actLanguageIdx: {_actLanguageIdx}");
    }

    private void Show(string code)
    {
        CurrentLanguage = code;
        Numbers = languages.ElementAtOrDefault(IndexOf(code))?.Numbers ?? NumberFormatInfo.InvariantInfo;
    }

    private int IndexOf(string code) => languages.Select(language => language.Code).ToList().IndexOf(code);

    private sealed class Subscribers
    {
        public Action? All { get; set; }
    }
}

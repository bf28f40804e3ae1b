using System.Globalization;

namespace Brinefold.Game.Core;

/// <summary>Looks up the texts that the player reads. A key with no text gives the empty text.</summary>
public static class Localization
{
    public static string GetTranslation(string key) => LanguageManager.InstanceOrNull?.Translate(key) ?? "";

    /// <summary>How the player's language writes numbers. For the screen alone: what is stored or sent stays invariant.</summary>
    public static NumberFormatInfo Numbers => LanguageManager.InstanceOrNull?.Numbers ?? NumberFormatInfo.InvariantInfo;

    /// <summary>The text with the number in place of every "[number]".</summary>
    public static string GetTranslationIntNumber(string key, int number) =>
        GetTranslation(key).Replace("[number]", number.ToString(CultureInfo.InvariantCulture));

    /// <summary>The text with the number in place of every "%d".</summary>
    public static string GetTranslation(string key, double number) =>
        GetTranslation(key).Replace("%d", number.ToString(CultureInfo.InvariantCulture));

    public static string GetTranslationWithoutNumber(string key) => GetTranslation(key).Replace("%d", "");
}

using System.Globalization;

namespace Brinefold.Game.Core;

/// <summary>How amounts and durations are written for the player.</summary>
public static class CalcUtils
{
    private const string Letters = "abcdefghijklmnopqrstuvwxyz";
    private const int SecondsPerDay = 86_400;
    private const int DaysShownAlone = 10;

    /// <summary>By power of a thousand: K to T, then aa to zz, then ab to dz.</summary>
    private static readonly string[] Suffixes =
    [
        "", "K", "M", "B", "T",
        .. Letters.Select(letter => $"{letter}{letter}"),
        .. "abcd".SelectMany(first => Letters.Where(second => second > first).Select(second => $"{first}{second}")),
    ];

    /// <summary>An amount in short form as the player's language writes it, such as 15.6K or 15,6K.</summary>
    public static string FormatNumber(double value) => FormatNumber(value, Localization.Numbers);

    /// <summary>An amount in short form with the decimal separator of a format. A hot path: it allocates only its result.</summary>
    public static string FormatNumber(double value, NumberFormatInfo numbers)
    {
        if (value is < 1 or double.NaN)
            return "0";
        if (value < 1000)
            return ((int)Math.Round(value)).ToString(CultureInfo.InvariantCulture);
        if (value >= double.MaxValue)
            return "MAX";

        var power = (int)(Math.Log(value) / Math.Log(1000));
        var scaled = Math.Floor(value / Math.Pow(1000, power) * 100) / 100;
        return string.Create(numbers, stackalloc char[16], $"{scaled:0.#}{Suffixes[power]}");
    }

    /// <summary>1h02m, 1m05s or 45s, leaving out a second part that is zero; empty for no time.</summary>
    public static string TimeReadableShortFormatWithSymbols(float seconds) => Split(seconds) switch
    {
        (0, 0, 0) => "",
        (0, 0, var s) => $"{s}s",
        (0, var m, 0) => $"{m}m",
        (0, var m, var s) => $"{m}m{s:00}s",
        (var h, 0, _) => $"{h}h",
        var (h, m, _) => $"{h}h{m:00}m",
    };

    /// <summary>1:02:05, 1:05 or 5.</summary>
    public static string TimeToReadableFormat(float seconds) => Split(seconds) switch
    {
        (0, 0, var s) => $"{s}",
        (0, var m, var s) => $"{m}:{s:00}",
        var (h, m, s) => $"{h}:{m:00}:{s:00}",
    };

    /// <summary>1h02m from an hour up, and the clock style below.</summary>
    public static string TimeToReadableFormatSymbols(float seconds) =>
        Split(seconds) is ( > 0 and var h, var m, _) ? $"{h}h{m:00}m" : TimeToReadableFormat(seconds);

    /// <summary>The two largest units of a duration in the player's language, such as 3d 5h.</summary>
    public static string FormatOfflineTime(double seconds)
    {
        var (days, rest) = Math.DivRem(WholeSeconds(seconds), SecondsPerDay);
        var (h, m, s) = Split(rest);
        if (days > 0)
            return Pair(days, "abbreviation_days", days < DaysShownAlone ? h : 0, "abbreviation_hours");
        if (h > 0)
            return Pair(h, "abbreviation_hours", m, "abbreviation_minutes");
        if (m > 0)
            return Pair(m, "abbreviation_minutes", s, "abbreviation_seconds");
        return s > 0 ? Unit(s, "abbreviation_seconds") : "";

        static string Unit(long count, string key) => $"{count}{Localization.GetTranslation(key)}";

        static string Pair(long major, string majorKey, long minor, string minorKey) =>
            minor > 0 ? $"{Unit(major, majorKey)} {Unit(minor, minorKey)}" : Unit(major, majorKey);
    }

    /// <summary>To a whole number below 100, and to tens from there up.</summary>
    public static double RoundTo10(double value) =>
        value < 100 || !double.IsFinite(value)
            ? Math.Round(value)
            : double.Parse(RoundTo10(value.ToString("F0", CultureInfo.InvariantCulture)), CultureInfo.InvariantCulture);

    /// <summary>Rounds a whole number's digits to tens; a final 5 goes down.</summary>
    public static string RoundTo10(string s)
    {
        if (s[^1] is >= '0' and <= '5')
            return s[..^1] + '0';

        var head = s[..^1].TrimEnd('9');
        var raised = head.Length == 0 ? "1" : head[..^1] + (char)(head[^1] + 1);
        return raised + new string('0', s.Length - head.Length);
    }

    private static long WholeSeconds(double seconds) => seconds > 0 ? (long)seconds : 0;

    private static (long Hours, long Minutes, long Seconds) Split(double seconds)
    {
        var whole = WholeSeconds(seconds);
        return (whole / 3600, whole / 60 % 60, whole % 60);
    }
}

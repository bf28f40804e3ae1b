/*
 * Decides from a device's model name whether the phone has a notch. Each entry of a fixed list is
 * split at its spaces into fragments, and a phone matches when all its fragments occur in the name
 * without sharing letters. ScreenLayout asks this for systems below the API level at which it
 * reads cutouts from the device, and lowers the top menu by a fixed depth on a match.
 */
namespace Brinefold.Game.Flow.Layout;

/// <summary>A model of phone, by the fragments of its name.</summary>
public sealed record DevicePhone(IReadOnlyList<string> NameParts);

/// <summary>Knows which phones have a notch, for systems too old to report one.</summary>
public static class NotchManager
{
    /// <summary>
    /// A space separates fragments that are looked for independently, so "A 20" finds both "A20"
    /// and "A 20", while "A20" written together must occur as it stands. The maker's name is a
    /// fragment like the others, so a device name without it does not match. Repeated entries
    /// change nothing but the number of tests.
    /// </summary>
    private static readonly string[] Models =
    [
        "XIAOMI Mi 8", "XIAOMI M1808D2", "XIAOMI Play", "XIAOMI Redmi Note 6 Pro", "XIAOMI Redmi 7", "XIAOMI Poco F1",
        "XIAOMI M1805E10", "XIAOMI Mi A2 Lite", "XIAOMI M1805D1", "XIAOMI Redmi 6 Pro",
        "HUAWEI Y 7 2019", "HUAWEI DUB LX", "HUAWEI Enjoy 9", "HUAWEI DUB AL", "HUAWEI DUB TL", "HUAWEI Y MAX", "HUAWEI Y 9 DUAL",
        "HUAWEI JKM TL00", "HUAWEI JKM LX", "HUAWEI JKM AL00", "HUAWEI Enjoy Max", "HUAWEI Enjoy 9 Plus", "HUAWEI Y 9",
        "HUAWEI Maimang 7", "HUAWEI Mate 20 Lite", "HUAWEI SNE AL00", "HUAWEI SNE LX", "HUAWEI P SMART", "HUAWEI INE LX",
        "HUAWEI NOVA 3 DUAL", "HUAWEI PAR LX", "HUAWEI PAR AL00", "HUAWEI PAR LX", "HUAWEI PAR TL", "HUAWEI INE LX", "HUAWEI NOVA 3",
        "HUAWEI PAR LX", "HUAWEI P 20", "HUAWEI EML L", "HUAWEI EML AL", "HUAWEI CLT L", "HUAWEI CLT AL0", "HUAWEI ANE AL",
        "HUAWEI ANE LX", "HUAWEI ANE TL", "HUAWEI NOVA 3",
        "HONOR 10 GT", "HONOR View 10 Lite", "HONOR JSN AL00", "HONOR JSN TL00", "HONOR JSN L", "HONOR 8 C", "HONOR BKK TL00",
        "HONOR 8 X", "HONOR ARE AL00", "HONOR JSN AL00", "HONOR JSN TL", "HONOR JSN L21", "HONOR 9", "HONOR LLD AL20", "HONOR PLAY",
        "HONOR 10", "HONOR COR AL00", "HONOR COL AL", "HONOR COL TL",
        "ALCATEL 3", "ALCATEL 5053", "ALCATEL 5039", "ALCATEL 5 V",
        "LENOVO S 5", "LENOVO L58091", "LENOVO Z 5",
        "ASUS Zenfone Max M2", "ASUS Zenfone Max Shot", "ASUS ZB634KL", "ASUS ZenFone 5", "ASUS ZS621KL", "ASUS ZB633KL",
        "ASUS ZB631KL", "ASUS ZB630KL", "ASUS ZE620KL", "ASUS ZS620KL", "ASUS Z01R", "ASUS Z01QD",
        "ZTE Blade A 7", "ZTE A 7000", "ZTE Axon 9 PRO",
        "REALME C 1", "REALME U 1", "REALME 2",
        "MICROMAX INFINITY N 11", "MICROMAX INFINITY N 12",
        "BLU VIVO ONE PLUS", "BLU VIVO XL 4", "BLU VIVO XI",
        "INFINIX ZERO 6", "INFINIX 6 X", "INFINIX S 3 X",
        "TECNO Pouvoir 3", "TECNO CAMON 11",
        "WIKO VIEW 2",
        "PANASONIC ELUGA Z 1 PRO", "PANASONIC ELUGA X 1 PRO",
        "SAMSUNG Galaxy M 30", "SAMSUNG SM-M305F/DS", "SAMSUNG SM-M305FN/DS", "SAMSUNG SM-M305G/DS", "SAMSUNG SM-M305M/DS",
        "SAMSUNG M305M", "SAMSUNG Galaxy A 40 S", "SAMSUNG Galaxy M 20", "SAMSUNG SM-M205F/DS", "SAMSUNG SM-M205FN/DS",
        "SAMSUNG SM-M205G/DS", "SAMSUNG M205", "SAMSUNG Galaxy M 10", "SAMSUNG SM-M105F/DS", "SAMSUNG SM-M105G/DS",
        "SAMSUNG SM-M105Y/DS", "SAMSUNG SM-M105M", "SAMSUNG M105",
        "LG Q 9", "LG LM Q925", "LG V 40 THIN Q", "LG V405QA7", "LG LMV405EBW", "LG G 7", "LG X 5", "LG G710N", "LG LMG710EM",
        "LG X SCREEN", "LG K 500",
        "NOKIA 7.1", "NOKIA 6.1", "NOKIA X 6", "NOKIA 5.1", "NOKIA X 5",
        "Motorola One", "Motorola P 30",
        "Sharp Aquos D 10", "Sharp Aquos C 10", "Sharp Aquos S 3", "Sharp Aquos R 2", "Sharp FS8018",
        "VIVO Y 90", "VIVO Y 89", "VIVO V1730EA", "VIVO Y 93", "VIVO Y 95", "VIVO U 1", "VIVO V 1807", "VIVO Z 1", "VIVO V 1818",
        "VIVO Y 91", "VIVO Y 81", "VIVO Z 3", "VIVO V 1813", "VIVO V 11",
        "OPPO A 7", "OPPO PCDM00", "OPPO PCDT00", "OPPO A X 7", "OPPO CPH1901", "OPPO A 5 S", "OPPO A X 5 S", "OPPO CPH1909",
        "OPPO R 15", "OPPO PBCM10", "OPPO R X 17", "OPPO R 17", "OPPO CPH1877", "OPPO K 1", "OPPO PBCT10", "OPPO PBCM10", "OPPO A 7",
        "OPPO F 9", "OPPO CPH1823", "OPPO CPH1828", "OPPO CPH1881", "OPPO A 3", "OPPO CPH1803", "OPPO PADT00", "OPPO A 5",
        "OPPO PADM00", "OPPO A X 5", "OPPO CPH1851", "OPPO F 7", "OPPO R 15", "OPPO PACM00", "OPPO PACT00",
        "KRUGER MATZ Live 7", "KRUGER MATZ KM0461 B",
        "BLACKVIEW BV 9600", "BLACKVIEW BV 9700", "BLACKVIEW A 60", "BLACKVIEW A 30",
        "CUBOT P 20",
        "DOOGEE X 90", "DOOGEE N 10", "DOOGEE S 90", "DOOGEE Y 7", "DOOGEE B L 5500", "DOOGEE X 70",
        "MYPHONE PRIME 3",
    ];

    /// <summary>
    /// Must stay below Models: static initialisers run in textual order, and above it Models would
    /// still be null and Select would throw. The list is built once and kept.
    /// </summary>
    public static IReadOnlyList<DevicePhone> Phones { get; } = [.. Models.Select(model => new DevicePhone(model.Split(' ')))];

    /// <summary>
    /// One matching entry is enough, and the order of entries does not affect the answer. An empty
    /// name matches none.
    /// </summary>
    public static bool DeviceWithNotch(string modelName) => Phones.Any(phone => Matches(phone, modelName));

    /// <summary>Longest first; equals keep their order.</summary>
    public static List<string> SortByLength(IEnumerable<string> texts) => [.. texts.OrderByDescending(text => text.Length)];

    /// <summary>
    /// Uses up the name fragment by fragment. For an entry "ACME A 11" and the name "Acme A11",
    /// ACME leaves " A11", 11 leaves " A", and A is found: a match. For "Acme 11" nothing but a
    /// space is left when A is looked for, so there is none, although Acme itself begins with that
    /// letter.
    /// </summary>
    private static bool Matches(DevicePhone phone, string remaining)
    {
        // Longest first, because a short fragment could otherwise take a letter out of a longer
        // one: A would turn "Acme A11" into "cme A11", and ACME would no longer be found.
        foreach (var part in SortByLength(phone.NameParts))
        {
            // Ignores case and takes the first occurrence anywhere in what is left, so the order
            // of the fragments in the entry does not matter.
            var found = remaining.IndexOf(part, StringComparison.OrdinalIgnoreCase);
            if (found < 0)
                return false;

            // So that no later part can match the same letters.
            remaining = remaining.Remove(found, part.Length);
        }

        return true;
    }
}

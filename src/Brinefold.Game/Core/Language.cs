using System.Globalization;

namespace Brinefold.Game.Core;

/// <summary>A language on offer: the sprite of its flag, its code in the text table, and how it writes numbers.</summary>
public sealed record Language(string Flag, string Code, NumberFormatInfo Numbers)
{
    /// <summary>
    /// The invariant format with a language's own separators, and the side of the amount on which its currency sign goes.
    /// The game is built without the system's culture data, so that it starts wherever it is copied; a language's format is
    /// therefore written out here, and it is only ever used for the screen.
    /// </summary>
    public static NumberFormatInfo NumbersWith(string decimalSeparator, string groupSeparator, bool signAfter)
    {
        var numbers = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        numbers.NumberDecimalSeparator = numbers.CurrencyDecimalSeparator = decimalSeparator;
        numbers.NumberGroupSeparator = numbers.CurrencyGroupSeparator = groupSeparator;
        numbers.CurrencyPositivePattern = signAfter ? AmountSpaceSign : SignAmount;
        numbers.CurrencyNegativePattern = signAfter ? MinusAmountSpaceSign : MinusSignAmount;
        return NumberFormatInfo.ReadOnly(numbers);
    }

    // The patterns of NumberFormatInfo: "$n", "n $", "-$n" and "-n $".
    private const int SignAmount = 0, AmountSpaceSign = 3, MinusSignAmount = 1, MinusAmountSpaceSign = 8;
}

/*
 * Pins the text that players see for amounts and durations, and the rounding and weighted choice
 * beside them, mostly at the edges where a format changes. Amounts, rounding and the pick need no
 * game, while durations run inside a started rig because some of their units depend on the
 * language.
 */
using System.Globalization;
using Brinefold.Game.Core;

namespace Brinefold.Tests.Game.Core;

public sealed class CalcUtilsTests
{
    /// <summary>
    /// The suffix is chosen before rounding, so 999,999 gives "1000K" and not "1M". From 1e15 on,
    /// each step of a thousand takes the next pair: aa to zz, then pairs whose second letter comes
    /// after the first. 1e300 lies 69 steps past ab: 25 for ab to az, 24 for bc to bz, and 20 more
    /// from cd to cx.
    /// </summary>
    [Theory]
    [InlineData(-5, "0")]
    [InlineData(0.99, "0")]
    [InlineData(double.NaN, "0")]
    [InlineData(2.5, "2")]
    [InlineData(999.5, "1000")]
    [InlineData(1000, "1K")]
    [InlineData(1249, "1.2K")]
    [InlineData(1250, "1.3K")]
    [InlineData(999_999, "1000K")]
    [InlineData(12_345_678, "12.3M")]
    [InlineData(1e15, "1aa")]
    [InlineData(2.5e18, "2.5bb")]
    [InlineData(1e90, "1zz")]
    [InlineData(1e93, "1ab")]
    [InlineData(1e300, "1cx")]
    [InlineData(1.7e308, "170cz")]
    [InlineData(double.MaxValue, "MAX")]
    public void Amounts_are_shortened(double value, string text) => Assert.Equal(text, CalcUtils.FormatNumber(value, NumberFormatInfo.InvariantInfo));

    /// <summary>
    /// 882,000 seconds are 10 days and 5 hours, yet the offline style shows "10d", while 3 days and
    /// 5 hours keep their hours.
    /// </summary>
    [Theory]
    [InlineData(-3, "", "0", "0", "")]
    [InlineData(45, "45s", "45", "45", "45s")]
    [InlineData(60, "1m", "1:00", "1:00", "1m")]
    [InlineData(65, "1m05s", "1:05", "1:05", "1m 5s")]
    [InlineData(3600, "1h", "1:00:00", "1h00m", "1h")]
    [InlineData(3725, "1h02m", "1:02:05", "1h02m", "1h 2m")]
    [InlineData(277_259, "77h", "77:00:59", "77h00m", "3d 5h")]
    [InlineData(781_140, "216h59m", "216:59:00", "216h59m", "9d")]
    [InlineData(882_000, "245h", "245:00:00", "245h00m", "10d")]
    public void Durations_have_four_styles(int seconds, string brief, string clock, string mixed, string offline)
    {
        using var rig = new CoreRig();
        rig.Start();

        Assert.Equal(brief, CalcUtils.TimeReadableShortFormatWithSymbols(seconds));
        Assert.Equal(clock, CalcUtils.TimeToReadableFormat(seconds));
        Assert.Equal(mixed, CalcUtils.TimeToReadableFormatSymbols(seconds));
        Assert.Equal(offline, CalcUtils.FormatOfflineTime(seconds));
    }

    [Theory]
    [InlineData("de", 3725, "1 Std 2 Min")]
    [InlineData("de", 277_259, "3 T 5 Std")]
    [InlineData("de", 45, "45 Sek")]
    [InlineData("fr", 3725, "1h 2min")]
    public void Units_of_an_absence_are_spaced_as_each_language_writes_them(string language, int seconds, string offline)
    {
        // The language must be set before Start, which hands it to the device.
        using var rig = new CoreRig { DeviceLanguage = language };
        rig.Start();

        Assert.Equal(offline, CalcUtils.FormatOfflineTime(seconds));
    }

    [Theory]
    [InlineData(98.5, 98)]
    [InlineData(995, 990)]
    [InlineData(1236, 1240)]
    [InlineData(1996, 2000)]
    [InlineData(9996, 10_000)]
    public void Rounding_to_tens_carries(double value, double rounded) => Assert.Equal(rounded, CalcUtils.RoundTo10(value));

    [Fact]
    public void A_weighted_pick_follows_the_weights()
    {
        using var world = new World(new VirtualClock(DateTime.UnixEpoch), seed: 1);
        string[] words = ["a", "bbb"];

        // The weights are the word lengths 1 and 3, so "a" should come up about 250 times in 1000;
        // the seed makes the count repeatable.
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => words.RandomElementByWeight(word => word.Length) == "a"), 200, 300);
        // With no weight at all the first element is taken, and an empty list gives null.
        Assert.Equal("a", words.RandomElementByWeight(_ => 0));
        Assert.Null(words[..0].RandomElementByWeight(_ => 1));
    }
}

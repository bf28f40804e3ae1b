using System.Globalization;
using Brinefold.Game.Services;

namespace Brinefold.Game.Monetization.Shop;

/// <summary>The clock of the timed offers: the game's own, corrected once by the web's.</summary>
public sealed class ShopTime : Manager<ShopTime>
{
    private TimeSpan _correction;

    /// <summary>A date and time in UTC, which is also the zone of a text that names none; null when it cannot be read.</summary>
    public static DateTime? ReadInstant(string text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var instant) ? instant.UtcDateTime : null;

    public DateTime CalculateCurrentDateTime() =>
        new(Math.Clamp(World.Clock.UtcNow.Ticks + _correction.Ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);

    protected override void OnCreate() => World.ServiceOrNull<IWebTime>()?.Ask(GetTime);

    private void GetTime(string? reply)
    {
        if (reply?.Split('\n') is [_, _, var third, ..] && ReadInstant(third.Replace("datetime: ", "")) is { } webTime)
            _correction = webTime - World.Clock.UtcNow;
    }
}

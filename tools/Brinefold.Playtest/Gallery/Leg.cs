namespace Brinefold.Playtest.Gallery;

/// <summary>A screen worth seeing, and the steps that lead to it from the stop before.</summary>
public sealed record Stop(string Name, Action<GameDriver> Steps);

/// <summary>A screen size and a language in which to take the tour.</summary>
public sealed record Edition(string Language, int Height)
{
    public const int Width = 540;

    /// <summary>
    /// English on every shape from a maximised landscape monitor's (1.3) to the tallest (2.3), and the other languages on an
    /// ordinary one.
    /// </summary>
    public static IReadOnlyList<Edition> All { get; } =
    [
        new("en", 960), new("en", 702), new("en", 720), new("en", 756), new("en", 810), new("en", 1188), new("en", 1242),
        new("de", 960), new("es", 960), new("fr", 960),
    ];

    /// <summary>The edition that <see cref="ToString"/> names.</summary>
    public static Edition Named(string name) => All.Single(each => each.ToString() == name);

    public override string ToString() => FormattableString.Invariant($"{Language}-{(float)Height / Width:0.00}");
}

/// <summary>One run of the game, from a save of its own, past some stops.</summary>
public sealed record Leg(Func<GameDriver> SetUp, params Stop[] Stops)
{
    public void Walk(Edition edition, Action<string, GameDriver> look)
    {
        using var game = SetUp().Screen(Edition.Width, edition.Height);
        game.Services.Device.Language = edition.Language;
        foreach (var stop in Stops)
        {
            try
            {
                stop.Steps(game);
            }
            catch (PlaytestException failure)
            {
                throw new PlaytestException($"On the way to {stop.Name} in {edition}: {failure.Message}");
            }
            look(stop.Name, game);
        }
    }
}

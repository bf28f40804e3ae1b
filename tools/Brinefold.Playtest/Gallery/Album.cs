namespace Brinefold.Playtest.Gallery;

/// <summary>Draws the contact sheets into a folder, and the tour into a subfolder for each edition.</summary>
public static class Album
{
    public static void Draw(string folder)
    {
        Directory.CreateDirectory(folder);
        ContactSheets.Draw(folder);
        Parallel.ForEach(Edition.All, edition => DrawTour(edition, Directory.CreateDirectory(Path.Combine(folder, edition.ToString())).FullName));
    }

    private static void DrawTour(Edition edition, string folder)
    {
        using var screenshot = new Screenshot();
        var number = 0;
        foreach (var leg in Tour.Legs)
            leg.Walk(edition, (stop, game) => File.WriteAllBytes(Path.Combine(folder, $"{++number:00}-{stop}.png"), screenshot.TakePng(game.World)));
    }
}

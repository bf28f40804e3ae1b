/*
 * Draws three PNG sheets of labelled pictures, each by building a small world of its own and
 * taking a screenshot of it. Draw chooses the pictures, Pictures gathers them from the art by
 * folder, Png lays them out in a grid, and Exhibit builds one cell with its picture and name.
 */
using Brinefold.Content;
using Brinefold.Content.Fishes;

namespace Brinefold.Playtest.Gallery;

/// <summary>The fish, the decorations and the pieces of the interface, each set on one labelled sheet.</summary>
internal static class ContactSheets
{
    /// <summary>
    /// In world units; cellPixels sets separately how many pixels a cell gets.
    /// </summary>
    private const float Cell = 3;
    private const float LabelSize = 0.3f;
    private static readonly Color Water = Color.Hex(0x1f7fb8), Ink = Color.Hex(0x12304a);

    public static void Draw(string folder)
    {
        Sheet("fish", columns: 11, cellPixels: 104, [.. FishTable.All.Select(fish => (fish.Name, FishPuppet.Portrait(fish)))]);
        Sheet("decorations", columns: 7, cellPixels: 200, Pictures("decorations/"));
        Sheet("kit", columns: 11, cellPixels: 132, Pictures("ui/", "icons/", "flags/"));

        void Sheet(string name, int columns, int cellPixels, List<(string Name, Sprite Sprite)> pictures) =>
            File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), Png(pictures, columns, cellPixels));
    }

    /// <summary>
    /// Keeps the order of the folders given, and cuts the folder from each name to leave a short
    /// label.
    /// </summary>
    private static List<(string, Sprite)> Pictures(params string[] folders) =>
    [
        .. from folder in folders
           from sprite in Art.All
           where sprite.Name.StartsWith(folder, StringComparison.Ordinal)
           select (sprite.Name[folder.Length..], sprite),
    ];

    private static byte[] Png(List<(string Name, Sprite Sprite)> pictures, int columns, int cellPixels)
    {
        // Rounds up so that a last, partly filled row gets its space: 23 pictures in 11 columns
        // make (23 + 10) / 11 = 3 rows.
        var rows = (pictures.Count + columns - 1) / columns;
        var size = new Vector2(columns, rows) * Cell;
        // A fixed clock and seed keep time and chance from changing the sheet between runs.
        using var world = new World(new VirtualClock(DateTime.UnixEpoch), seed: 0);
        world.Screen.Resize(columns * cellPixels, rows * cellPixels);
        // The camera takes half the height as its size, and the background reaches past the grid
        // so that no edge shows. Cells run from the top left around a centred origin: with 11
        // columns and 3 rows, picture 12 is in column 1, row 1, at x = 1.5 * 3 - 16.5 = -12 and y
        // = 4.5 - 1.5 * 3 = 0.
        world.Scene.Add(new SceneObject("Sheet")
            .With(new Camera(depth: 0) { Size = size.Y / 2 }, new SpriteRenderer(Art.Get("ui/pixel")) { Size = size + Vector2.One, Color = Water })
            .Holding(pictures.Select((picture, i) => Exhibit(picture.Name, picture.Sprite)
                .At((i % columns + 0.5f) * Cell - size.X / 2, size.Y / 2 - (i / columns + 0.5f) * Cell))));
        world.Step();
        return Screenshot.Png(world);
    }

    /// <summary>
    /// Measured about their centres, the picture reaches from -0.85 to 1.35 and the label from
    /// -1.375 to -0.925, so they stay apart and inside a cell that ends at 1.5 either way.
    /// </summary>
    private static SceneObject Exhibit(string name, Sprite sprite) =>
        new(name,
            new SceneObject("Picture").With(new SpriteRenderer(sprite) { Fit = new Vector2(2.7f, 2.2f) }).At(0, 0.25f),
            new SceneObject("Name")
                .With(new TextLabel { Text = name, Size = LabelSize, Box = new Vector2(Cell - 0.1f, 0.45f), Outline = Ink }).At(0, -1.15f));
}

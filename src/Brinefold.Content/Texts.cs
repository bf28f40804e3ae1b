namespace Brinefold.Content;

/// <summary>The game's words: every file of assets/texts, merged into one table.</summary>
public static class Texts
{
    public static TextTable Table { get; } = new(Assets.Under("texts").Select(Assets.ReadText));
}

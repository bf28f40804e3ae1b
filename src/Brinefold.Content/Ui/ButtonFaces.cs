using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Content.Ui;

/// <summary>The one picture of each kind of button, so that a colour means the same on every screen.</summary>
internal static class ButtonFaces
{
    /// <summary>What a button wears while it cannot be used, whatever it does.</summary>
    public const string Disabled = "ui/button_grey";

    private static readonly Dictionary<ButtonAction, string> Table = new()
    {
        [ButtonAction.Do] = "ui/button_green",
        [ButtonAction.Diamonds] = "ui/button_diamond",
        [ButtonAction.Video] = "ui/button_purple",
        [ButtonAction.Money] = "ui/button_gold",
        [ButtonAction.Close] = "ui/button_coral",
        [ButtonAction.Go] = "ui/button_blue",
    };

    public static IReadOnlyDictionary<ButtonAction, Sprite> Sprites { get; } = Table.ToDictionary(row => row.Key, row => Art.Get(row.Value));

    public static Sprite DisabledSprite { get; } = Art.Get(Disabled);

    public static string Of(ButtonAction action) => Table[action];
}

using Brinefold.Game.Core;
using Brinefold.Game.Flow.Layout;
using Brinefold.Game.Flow.Scrolling;
using Brinefold.Game.Flow.Widgets;
using Brinefold.Game.Flow.Windows;

namespace Brinefold.Content.Ui;

/// <summary>
/// What every screen is made of. Sizes are in world units. A <c>key</c> names a translated text; without one the text is
/// left for the rules to write.
/// </summary>
internal sealed class Kit
{
    public const float ScreenWidth = CameraSettingsNew.WidthInUnits;

    /// <summary>More than the tallest screen shows.</summary>
    public const float TallestScreen = 34;

    public const float WindowWidth = 11.6f;

    /// <summary>How much of a window's height its title takes at the top, and its frame at the bottom.</summary>
    public const float WindowHead = 1.6f, WindowFoot = 0.75f;

    // A button's lip takes its lowest part, so its face lies a little above its middle.
    public const float FaceLift = 0.08f;
    private const float WindowSide = 0.35f;
    private const float UnderlineWeight = 0.06f;

    // However long a label runs, it keeps this much room after the icon before it.
    private const float IconGap = 0.15f;

    // A close button sits on a frame's corner and stands out above its top edge.
    private const float CloseSize = 1.4f, CloseInset = 0.3f, CloseReach = CloseSize / 2 - CloseInset;

    private static readonly Sprite[] InlineIcons = [Art.Get("icons/coin"), Art.Get("icons/diamond")];

    public Camera MovableCamera { get; } = new(depth: 0);
    public Camera ProdLineCamera { get; } = new(depth: 1);
    public Camera StaticCamera { get; } = new(depth: 2);
    public Scroller Scroller { get; } = new() { DebugMode = true };

    public SceneObject Group(string name, params ReadOnlySpan<SceneObject> children) => new(name, children);

    /// <summary>A picture at the size it was drawn.</summary>
    public SceneObject Picture(string art) => Shown(new SpriteRenderer(Art.Get(art)));

    /// <summary>A picture centred in a square and scaled to fit it, also when the rules swap it for another.</summary>
    public SceneObject Icon(string art, float size) => Icon(Art.Get(art), size);

    /// <inheritdoc cref="Icon(string, float)"/>
    public SceneObject Icon(Sprite? sprite, float size) => Shown(new SpriteRenderer(sprite) { Fit = new Vector2(size) });

    /// <summary>A picture stretched to a size; a nine-sliced one keeps its borders.</summary>
    public SceneObject Plate(string art, float width, float height, params IEnumerable<SceneObject> children) =>
        Shown(new SpriteRenderer(Art.Get(art)) { Size = new Vector2(width, height) }).Holding(children);

    public SceneObject Card(Tone tone, float width, float height, params IEnumerable<SceneObject> children) =>
        Plate(ArtOf("card", tone), width, height, children);

    /// <summary>White text with an ink outline, for use on colour. One line unless it is given more.</summary>
    public SceneObject Label(string? key, float size, float width, TextAlign align = TextAlign.Center, int lines = 1) =>
        Text(key, new TextLabel { Outline = Palette.Ink, Align = align }, size, width, lines);

    /// <summary>Bold ink text, for use on cream.</summary>
    public SceneObject Caption(string? key, float size, float width, TextAlign align = TextAlign.Center, int lines = 1) =>
        Text(key, new TextLabel { Color = Palette.Ink, Align = align }, size, width, lines);

    /// <summary>Running ink text, for use on cream.</summary>
    public SceneObject Paragraph(string? key, int lines = 3, float width = 9.8f, float size = 0.56f, TextAlign align = TextAlign.Center) =>
        Text(key, new TextLabel { Color = Palette.Ink, Weight = FontWeight.SemiBold, Align = align }, size, width, lines);

    /// <summary>A button with a label, and an icon before it if one is named. What it does decides its colour.</summary>
    public SceneObject Button(string name, string? key, ButtonAction action, float width = 4.6f, float height = 1.6f, string? icon = null)
    {
        var iconSize = icon is null ? 0 : height * 0.6f;
        var gap = icon is null ? 0 : IconGap;
        var label = Label(key, Math.Min(0.66f, height * 0.42f), width - 0.6f - iconSize - gap).At((iconSize + gap) / 2, 0);
        return icon is null
            ? Button(name, action, width, height, label)
            : Button(name, action, width, height, Icon(icon, iconSize).At(0.3f + (iconSize - width) / 2, 0), label);
    }

    /// <summary>A button with whatever is to stand on its face.</summary>
    public SceneObject Button(string name, ButtonAction action, float width, float height, params ReadOnlySpan<SceneObject> face) =>
        Face(action, width, height, face).AsButton(name, width, height);

    /// <summary>
    /// How a button looks, for one that takes its taps in its own way. Its <see cref="ButtonLook"/> alone draws it, in the colour
    /// of what it does or greyed while it cannot be used.
    /// </summary>
    public SceneObject Face(ButtonAction action, float width, float height, params ReadOnlySpan<SceneObject> face) =>
        Plate(ButtonFaces.Of(action), width, height, Group("Face", face).At(0, FaceLift))
            .With(new ButtonLook(ButtonFaces.Sprites, ButtonFaces.DisabledSprite, action));

    /// <summary>Underlined text on a chip, with the mark of a page that opens.</summary>
    public SceneObject Link(string name, string key, float width, float textSize = 0.48f)
    {
        // The text and the mark after it, a gap apart, are centred together, with room at both ends of the chip.
        const float Height = 1.15f, Mark = 0.5f, Gap = 0.15f, End = 0.3f;
        var text = Caption(key, textSize, width - 2 * End - Gap - Mark).Tinted(Palette.Link).At(-(Mark + Gap) / 2, FaceLift);
        var mark = Icon("icons/open", Mark).At(0, FaceLift);
        var line = Plate("ui/pixel", 0, UnderlineWeight).Tinted(Palette.Link).At(text.X, FaceLift - textSize / 2)
            .Looping(1, (line, _) => Fit(line, text.Get<TextLabel>().FittedWidth));
        return Plate("ui/chip", width, Height, text, line, mark).AsButton(name, width, Height);

        // As a pose, so that only a link in sight is measured.
        void Fit(SceneObject line, float textWidth)
        {
            line.Get<SpriteRenderer>().Size = new Vector2(textWidth, UnderlineWeight);
            mark.X = text.X + (textWidth + Mark) / 2 + Gap;
        }
    }

    /// <summary>A picture that is a button, a little easier to hit than it looks.</summary>
    public SceneObject IconButton(string name, string art, float size) => Icon(art, size).AsButton(name, size + 0.3f, size + 0.3f);

    public SceneObject CloseButton(string name = "CloseButton") => IconButton(name, "ui/close", CloseSize).Ordered(50);

    /// <summary>A bar with a <see cref="ProgressBar"/> on it; the tone is gold or green.</summary>
    public SceneObject Bar(float width, Tone tone = Tone.Gold, float height = 0.64f)
    {
        const float Rim = 0.09f;
        var track = Plate("ui/bar_track", width, height, Plate(ArtOf("bar_fill", tone), width, height - 2 * Rim).Out(out SpriteRenderer fill));
        track.Add(new ProgressBar(fill, Rim - width / 2, width / 2 - Rim)).SetProcValue(0, anim: false);
        return track;
    }

    /// <summary>A sheet of colour over the whole screen that takes every tap.</summary>
    public SceneObject Backdrop(string name, Color color) =>
        Plate("ui/pixel", ScreenWidth + 1, TallestScreen).Tinted(color).Tappable(name, ScreenWidth + 1, TallestScreen);

    /// <summary>An ordinary window with a close button, closed and registered under its key. Its children are placed from its middle.</summary>
    public SceneObject Window(string name, string key, string? title, float height, params IEnumerable<SceneObject> children) =>
        BareWindow(name, key, height, Frame(name, title, WindowWidth, height).Holding(children), CloseButton().At(Corner(WindowWidth, height)));

    /// <summary>
    /// The root of any window: closed and registered under its key. What it shows is held by a body that is shrunk and
    /// shifted where the screen leaves too little room between the menus for a frame of that height and its close button.
    /// </summary>
    public SceneObject BareWindow(string name, string key, float height, params ReadOnlySpan<SceneObject> children) =>
        Group(name, Group("Body", children).With(new WindowFit { Top = height / 2 + CloseReach, Bottom = -height / 2 }))
            .At(0, -27).Ordered(Layers.Windows).Hidden().AsObject(key);

    /// <summary>A window's blue frame, title and cream panel, which swallows taps. Its first text is the title.</summary>
    public SceneObject Frame(string name, string? title, float width, float height) =>
        Plate("ui/window", width, height,
                Plate("ui/panel", width - 2 * WindowSide, height - WindowHead - WindowFoot).At(0, (WindowFoot - WindowHead) / 2),
                Label(title, 0.92f, width - 2.6f).Named("Title").At(0, (height - WindowHead) / 2 - 0.02f))
            .Tappable(name, width, height);

    /// <summary>Where the close button of a frame belongs.</summary>
    public static Vector2 Corner(float width, float height) => new(width / 2 - 0.35f, height / 2 - CloseInset);

    private static string ArtOf(string kind, Tone tone) => $"ui/{kind}_{tone.ToString().ToLowerInvariant()}";

    private static SceneObject Shown(SpriteRenderer renderer) => new SceneObject(renderer.Sprite?.Name ?? "Picture").With(renderer);

    private static SceneObject Text(string? key, TextLabel label, float size, float width, int lines)
    {
        const float LineHeight = 1.36f;
        (label.Size, label.Box, label.Icons) = (size, new Vector2(width, size * LineHeight * lines), InlineIcons);

        // A text that may wrap leaves no word alone on its last line, nor a short word apart from the word it belongs to.
        label.SparesLastWord = lines > 1;
        var text = new SceneObject("Text").With(label);
        if (lines > 1)
            text.With(new LabelLanguage());
        return key is null ? text : text.With(new LocalizedText(key));
    }
}

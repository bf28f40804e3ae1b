using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Content.Draw;

internal static class RenameWindow
{
    private const int LongestName = 16;

    // The name field is laid out for a screen this many pixels wide, and scaled with the width of any other.
    private const float ReferencePixels = 720;
    private const float FontPixels = 25;

    // What the nine-sliced border of the field leaves free on either side of the text.
    private const float TextInset = 0.5f;

    private static readonly Vector2 FieldPixels = new(438, 54);

    public static SceneObject Build(Kit ui)
    {
        ui.Sprites(("fish_renames_icon", "pictures/rename"));
        return ui.Window("FishRenameWindow", key: "fish_rename_window", title: "rename_title", height: 15.4f,
            ui.Card(Tone.Blue, 10.1f, 3,
                ui.Bubbles(9, 2.4f, perSecond: 3).At(0, -1.2f),
                ui.Icon("pictures/rename", 2.6f).At(-2.1f, 0).Swaying(3, 3),
                ui.Group("FishHolder").At(1.7f, 0).Scaled(0.72f).Bobbing(0.08f).AsTransform("rename_fish")).At(0, 4.3f),
            ui.Caption(null, 0.6f, 10).At(0, 2.2f).AsText("rename_window_header"),
            Field(ui).At(0, 0.75f),
            ui.Group("StandardConfirm",
                    ui.Button("FishRenameConfirmAd", "draw_watch", ButtonAction.Video, icon: "icons/advert").At(-2.5f, 0)
                        .AsObject("rename_confirm_ad_button").Out(out var watch),
                    ui.Button("FishRenameConfirmHC", null, ButtonAction.Diamonds, icon: "icons/diamond").At(2.5f, 0)
                        .AsObject("rename_confirm_hc_button").AsText("rename_hc_price").Out(out var pay))
                .OneSize(watch, pay).At(0, -1.3f).AsObject("rename_standard_confirm"),
            Banner(ui, ui.Button("ShopBuyBundleButton", null, ButtonAction.Money, width: 4.4f, height: 1.3f).AsText("rename_iap_price"))
                .AsObject("rename_iap_banner"),
            ui.Group("UnlimitedConfirm",
                ui.Button("FishRenameConfirmUnlimited", "rename_confirm", ButtonAction.Do, width: 7).At(0, -1.3f).AsObject("rename_unlimited_button"),
                Banner(ui, ui.Icon("icons/tick", 1.3f))).AsObject("rename_unlimited_confirm"));
    }

    /// <summary>The name field. It and its text keep their share of the screen's width, measured in pixels of a screen 720 wide.</summary>
    private static SceneObject Field(Kit ui)
    {
        // Sized by the screen, below.
        var field = ui.Plate("ui/field", 0, 0,
                ui.Caption(null, 0, 0).Out(out TextLabel typed),
                ui.Paragraph("rename_placeholder", lines: 1, width: 0, size: 0).Tinted(Palette.Slate).Out(out TextLabel placeholder))
            .With(new TextField(typed, placeholder) { MaxLength = LongestName });
        return field.Fitted((it, screen) =>
        {
            // A pixel of the layout is width / 720 of the screen's pixels, each of them a screen unit. The window may
            // have shrunk to clear the menus (what holds the field fits itself first), and the field keeps its size all
            // the same.
            var shrink = Vector2.TransformNormal(Vector2.UnitX, it.Parent!.WorldMatrix).Length();
            var unit = World.Current.Screen.Width / ReferencePixels * screen.ScreenUnit / shrink;
            var size = FieldPixels * unit;
            it.Get<SpriteRenderer>().Size = size;
            foreach (var text in (ReadOnlySpan<TextLabel>)[typed, placeholder])
                (text.Size, text.Box) = (FontPixels * unit, new Vector2(size.X - 2 * TextInset, size.Y));
        });
    }

    /// <summary>Unlimited renaming, with its price or the sign that the player has it.</summary>
    private static SceneObject Banner(Kit ui, SceneObject state) =>
        ui.Plate("shop/bundle_rename", 10.1f, 4,
            ui.Rays(3.7f).At(-3.1f, 0),
            ui.Icon("icons/pencil", 2.1f).At(-3.1f, 0).Swaying(8, 1.6f),
            ui.Sparkles(2.8f, 2.8f).At(-3.1f, 0),
            ui.Label("unlimited_name_edit", 0.62f, 6, lines: 2).At(1.55f, 0.85f),
            state.At(1.55f, -0.8f)).At(0, -4.6f);
}

using Brinefold.Game.Flow.Widgets;
using Brinefold.Playtest.Gallery;

namespace Brinefold.Tests.Content;

/// <summary>Walks past every screen, and checks how the labels of buttons sit beside their icons and their neighbours.</summary>
[SideBySide]
public sealed class ButtonLabelTests
{
    private const float SmallestGap = 0.1f;
    private const float SmallestText = 0.36f;
    private const float Tolerance = 0.005f;

    /// <summary>At each stop, the buttons or strips that stand side by side, by name; a header strip's title is named by its style.</summary>
    public static IEnumerable<object[]> Rows =>
        from edition in Edition.All
        from row in new (string Stop, string Names)[]
        {
            ("consent", "SettingsScreenOne AcceptScreenOne"),
            ("consent-details", "SettingsScreenTwo AcceptScreenTwo"),
            ("consent-choice", "BackButtonScreenThree AcceptScreenThree"),
            ("more-games-fish-window", "MoreGamesPlayButton MoreGamesAwardButton"),
            ("missions", "SkipMissionButton ClaimMissionButton"),
            ("shop-middle", "style0 style1"),
        }
        select new object[] { edition.ToString(), row.Stop, row.Names };

    [Theory]
    [MemberData(nameof(TourTests.Editions), MemberType = typeof(TourTests))]
    public void A_label_keeps_a_gap_after_the_icon_before_it_in_every_language(string edition)
    {
        var (faults, measured) = (new SortedSet<string>(), 0);
        foreach (var leg in Tour.Legs)
        {
            leg.Walk(Edition.Named(edition), (stop, game) =>
            {
                foreach (var (button, gap) in IconGaps(game.World))
                {
                    measured++;
                    if (gap < SmallestGap)
                        faults.Add($"{stop}: {button} is {gap:0.000} from its icon");
                }
            });
        }

        Assert.True(measured > 0, "No button has an icon before its label.");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void The_labels_of_a_row_read_at_one_size(string edition, string stop, string names)
    {
        var sizes = new SortedDictionary<string, float>();
        Shapes.Walk(edition, stop, game =>
        {
            foreach (var member in game.World.Scene.Objects().Where(each => each.IsActiveInScene && names.Split(' ').Contains(each.Name)))
            {
                foreach (var label in member.InChildren<TextLabel>().Where(label => label.Owner.IsActiveInScene && label.Text.Length > 0))
                    sizes[$"\"{label.Text}\""] = Read(member, label);
            }
        });

        var shown = string.Join(", ", sizes.Select(label => $"{label.Key} {label.Value:0.000}"));
        Assert.True(sizes.Count > 1, $"Only {shown} in the row.");
        Assert.True(sizes.Values.Max() - sizes.Values.Min() < Tolerance, shown);
        Assert.True(sizes.Values.Min() > SmallestText - Tolerance, shown);
    }

    /// <summary>
    /// Each label that follows an icon on a button's face, and the room between the icon's box and the box that the text is
    /// drawn in. It is measured in the button's own units, so that a window shrunk to fit a low screen shows the same figure.
    /// </summary>
    private static IEnumerable<(string Button, float Gap)> IconGaps(World world) =>
        from look in world.Scene.All<ButtonLook>()
        where look.Owner.IsActiveInScene
        let face = look.Owner.Children.FirstOrDefault(each => each.Name == "Face")
        where face is not null
        from icon in face.Children.Select(each => each.GetOrNull<SpriteRenderer>()).OfType<SpriteRenderer>()
        where icon.Owner.IsActiveInScene && icon.Sprite is not null
        let picture = icon.Bounds.Transformed(icon.Owner.LocalMatrix)
        from label in face.Children.Select(each => each.GetOrNull<TextLabel>()).OfType<TextLabel>()
        where label.Owner.IsActiveInScene && label.Text.Length > 0
        let text = Drawn(label)
        where picture.Center.X < text.Min.X + Tolerance && picture.Min.Y < text.Center.Y && text.Center.Y < picture.Max.Y
        select ($"\"{label.Text}\" on {look.Owner.Name}", text.Min.X - picture.Max.X);

    /// <summary>The box that a label's lines take as they are drawn, outline included, in its parent's units.</summary>
    private static Rect Drawn(TextLabel label)
    {
        var middle = label.Align switch { TextAlign.Left => 0.5f, TextAlign.Right => -0.5f, _ => 0 } * label.FittedWidth;
        return Rect.Centered(label.FittedWidth, label.FittedHeight, middle).Transformed(label.Owner.LocalMatrix);
    }

    /// <summary>
    /// The height of a label's font as it is read, after any shrinking. A button that pulses or bounces does so on its own,
    /// so its own scale is left out.
    /// </summary>
    private static float Read(SceneObject member, TextLabel label) =>
        label.FittedSize * Vector2.TransformNormal(Vector2.UnitY, member.Parent!.WorldMatrix).Length();
}

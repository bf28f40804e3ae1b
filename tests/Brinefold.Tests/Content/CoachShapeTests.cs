/*
 * Walks one edition through the first lesson's stops and, frame by frame, compares the box of each
 * teacher's remark with the room between the top and bottom menus. The theory gathers the remarks
 * once per stop, then alternates `Look` with a game frame, so the bob is measured as it moves.
 * `Look` writes to a dictionary shared by the whole walk, which is judged only at the end.
 */
using Brinefold.Game.Flow.Windows;
using Brinefold.Playtest;

namespace Brinefold.Tests.Content;

/// <summary>Measures on every shape of screen that the teacher fish and its speech leave both menus as much room as a window does.</summary>
[SideBySide]
public sealed class CoachShapeTests
{
    private const float Tolerance = 0.01f;

    /// <summary>Long enough for the teacher to bob down and up again.</summary>
    private const double BobSeconds = 2.4;

    /// <summary>The first lesson's stops, where the teacher speaks over the factory.</summary>
    private static readonly string[] Lessons = ["hint-fish", "toast", "hint-factory", "hint-upgrade", "hint-close"];

    public static TheoryData<string> Editions => TourTests.Editions;

    [Theory]
    [MemberData(nameof(Editions))]
    public void The_teacher_and_its_speech_keep_clear_of_both_menus_by_a_windows_gap(string edition)
    {
        var (faults, looked) = (new SortedDictionary<string, (float By, string Fault)>(), false);
        Shapes.Walk(edition, stop => Lessons.Contains(stop), (stop, game) =>
        {
            var remarks = game.World.Scene.Objects().Where(each => each.Name == "Remark" && each.IsActiveInScene).ToList();
            if (remarks.Count == 0 || game.Play.AnyWindowOpen)
                return;
            looked = true;
            // 2.4 seconds at 60 frames each make 144 looks, each taken before its frame advances,
            // so the pose at arrival counts too.
            for (var frames = BobSeconds * 60; frames > 0; frames--)
            {
                Look(stop, game, remarks, faults);
                game.Frame();
            }
        });
        // Without this, a walk that met no remark would measure nothing and still pass.
        Assert.True(looked, "The teacher never speaks.");
        Assert.True(faults.Count == 0, $"In {edition}: {string.Join("; ", faults.Values.Select(each => each.Fault))}");
    }

    private static void Look(string stop, GameDriver game, List<SceneObject> remarks, SortedDictionary<string, (float By, string Fault)> faults)
    {
        // Only the nearest that it comes, by how much, is told.
        void Note(string key, float by, string fault)
        {
            if (by > Tolerance && (!faults.TryGetValue(key, out var known) || by > known.By))
                faults[key] = (by, $"{fault}, by {by:0.00}");
        }

        var (floor, ceiling) = game.Play.Windows.RoomBetweenMenus;
        var menu = game.Play.GetTransformForName("bottom_menu");
        foreach (var remark in remarks)
        {
            // `Aggregate` has no seed, so a remark without a single visible sprite throws here.
            var said = remark.InChildren<SpriteRenderer>().Where(each => each is { Enabled: true, Sprite: not null } && each.Owner.IsActiveInScene)
                .Select(Shapes.Inked).Aggregate(Shapes.Union);
            // Only menu art that shares some width with the remark counts; appending the floor
            // gives `Max` a value when none does, and keeps the limit from sinking below the
            // floor.
            var under = menu.InChildren<SpriteRenderer>().Where(each => each is { Enabled: true, Sprite: not null } && each.Owner.IsActiveInScene)
                .Select(Shapes.Inked).Where(box => box.Max.X > said.Min.X && box.Min.X < said.Max.X).Select(box => box.Max.Y).Append(floor).Max();
            // Positive when the gap is cut into: with art up to -5, a gap of 0.3 and a remark down
            // to -4.9, it is short by 0.2.
            Note($"{stop} below", under + WindowFit.Gap - said.Min.Y, $"{stop}: the remark {Shapes.Describe(said)} comes too near the bottom menu, whose art reaches {under:0.00}");
            Note($"{stop} above", said.Max.Y - ceiling + WindowFit.Gap, $"{stop}: the remark {Shapes.Describe(said)} comes too near the top menu");
        }
    }
}

/*
 * Compares names found in the source text by regular expression with the names that the content
 * tables and a started game hold. Each test gathers what exists and what is asked for, and
 * `Mismatches` reports the difference both ways, so a misspelt name and a leftover one both fail.
 * All the tests share one `Sources`; the registry test adds a second that ignores registrations.
 */
using Brinefold.Content;
using Brinefold.Content.Fishes;
using Brinefold.Content.Sounds;
using Brinefold.Game.Core;
using Brinefold.Game.Flow;
using Brinefold.Playtest;

namespace Brinefold.Tests.Content;

/// <summary>What the code asks for by name exists, and what exists is asked for. <see cref="TourTests"/> does the same for buttons.</summary>
public sealed class ContentLintTests
{
    /// <summary>
    /// Captures a key given as a literal first argument, so `("toast")` and `("toast", 2)` both
    /// yield toast; a key held in a variable is not captured.
    /// </summary>
    private const string Name = """\("([\w/]+)"[,)]""";
    private const string Registration = @"\.As(Object|Transform|Anim|Render|Text|TutorialHandle)\([^)]*\)";

    // The rules hold these labels themselves; their keys are for playtest scripts.
    private static readonly string[] ReadByScripts = ["fabric_level", "prodline_upgrade_label", "slotup_upgrade_label"];

    private static readonly Sources Code = new();

    [Fact]
    public void Pictures()
    {
        var pictures = Art.All.Select(sprite => sprite.Name).ToList();
        var folders = string.Join('|', pictures.Select(name => name.Split('/')[0]).Distinct());

        // The folders come from the pictures themselves: `ui/pill` makes every literal of the form
        // `ui/word` a request for a picture, while a literal in a folder that holds none goes
        // unnoticed.
        AssertMatch(pictures, asked: Code.Captures($"\"((?:{folders})/\\w+)\""), Code.Spells);
    }

    [Fact]
    public void Text_keys()
    {
        using var game = GameDriver.Player(4).Start();
        var onLabels = game.World.Scene.All<LocalizedText>().Select(text => text.Key).Concat(FishTable.All.Select(fish => fish.Key))
            .Concat(FishTable.Catalogue.Select(fish => fish.SubjectKey)).ToHashSet();

        // Keys on labels count both as asked for and as used, since they may come from data and
        // never stand in a call to `GetTranslation`.
        AssertMatch(Texts.Table.Keys, asked: onLabels.Concat(Code.Captures($@"GetTranslation\w*{Name}")),
            key => onLabels.Contains(key) || Code.Spells(key));
    }

    [Fact]
    public void Clips()
    {
        var played = Code.Captures("""Clips\["(\w+)"\]""").ToList();

        // A clip counts as used only where it is indexed by name, not wherever its name is
        // spelled. The check after it wants each `Play…Clip` method named somewhere after a dot.
        AssertMatch(SoundBank.Clips.Keys, played, played.Contains);
        Assert.Empty(Code.Captures(@"void (Play\w+Clip)\(").Except(Code.Captures(@"\.(Play\w+Clip)\b")));
    }

    [Fact]
    public void Registry_keys()
    {
        using var game = GameDriver.Player(4).Start();
        // Registrations are left out of `readers`, or the line that registers a key would pass for
        // its use.
        var (tables, readers) = (Registries.Current, new Sources(ignored: Registration));

        AssertNone([
            .. Check(tables.Objects, @"(?:GetObjectForName|Windows\.Open)"),
            .. Check(tables.Templates, "CopyObjectForName"),
            .. Check(tables.Trans, "GetTransformForName"),
            .. Check(tables.Anims, "GetAnimController"),
            .. Check(tables.Renders, "GetRenderForName"),
            .. Check(tables.Texts, "GetTextFieldForName"),
            .. Check(tables.Sprites, "GetSpriteForName"),
            .. Check(tables.TutorialHandles, "GetTutorialHandleForName"),
        ]);

        IEnumerable<string> Check<T>(Registry<T> table, string reader) where T : class =>
            Mismatches(table.Keys, Code.Captures(reader + Name), key => readers.Spells(key) || ReadByScripts.Contains(key));
    }

    private static void AssertMatch(IEnumerable<string> existing, IEnumerable<string> asked, Func<string, bool> isUsed) =>
        AssertNone([.. Mismatches(existing, asked, isUsed)]);

    /// <summary>
    /// `Except` also drops repeats, so a missing name is told once. With a and b existing, b and c
    /// asked for and only b used, it yields "c is missing" and "a is never used".
    /// </summary>
    private static IEnumerable<string> Mismatches(IEnumerable<string> existing, IEnumerable<string> asked, Func<string, bool> isUsed) =>
        asked.Except(existing).Select(name => $"{name} is missing")
            .Concat(existing.Where(name => !isUsed(name)).Select(name => $"{name} is never used"));

    private static void AssertNone(List<string> faults) => Assert.True(faults.Count == 0, string.Join('\n', faults));
}

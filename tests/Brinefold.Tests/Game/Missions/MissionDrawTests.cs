/*
 * Checks how missions are drawn from templates, how targets are randomised and capped, and how a
 * mission goes to the save and back. The tests prepare a save or remote configuration, then draw
 * with DrawNext or MissionJob.Randomize, or read the mission in hand through Tasks. DrawNext and
 * Tasks go through Mission.Instance, so the tests launch a game first. Tests of chance draw a
 * hundred times or more and compare the outcomes with a full list of the expected ones.
 */
using System.Text.Json;
using Brinefold.Game.Missions;
using Brinefold.Game.Missions.Tasks;
using Brinefold.Playtest;
using static Brinefold.Tests.Game.Missions.MissionSetup;

namespace Brinefold.Tests.Game.Missions;

public sealed class MissionDrawTests
{
    [Fact]
    public void A_mission_is_a_long_task_and_two_short_ones_all_different_and_at_most_one_skippable()
    {
        using var game = GameDriver.Player(8).Launch();

        // DrawNext marks the mission in hand as rewarded, which is what makes room for another. A
        // thousand draws make it practically certain that even rare targets turn up, as the list
        // below needs them all.
        var missions = Enumerable.Range(0, 1000)
            .Select(_ => DrawNext()!.Tasks.ConvertAll(task => (task.Type, task.Target.Value, task.CanBeSkipped))).ToList();

        Assert.All(missions, tasks => Assert.True(tasks.DistinctBy(task => task.Type).Count() == 3 && tasks.Count(task => task.CanBeSkipped) <= 1));
        // Each row holds the targets seen in first place, the long task, then after the comma
        // those of the two short places. TapFishesTask, for example, goes by 50 from 100 to 200
        // when long and by 10 from 20 to 40 when short.
        Assert.Equal(
            [
                "BuyProductionLineUpgradesTask 15 20 25, 4 5 6",
                "BuyStageUpgradesTask 10 15, 5 6 7",
                "SellOxygenBottlesTask 100 200 300 400 500 600, 30 40 50 60",
                "TapFishesTask 100 150 200, 20 30 40",
                "UnlockNewFishesTask 3, 1",
                "UnlockSpecialFishInAquariumTask 2, 1",
            ],
            missions.SelectMany(tasks => tasks).Select(task => task.Type).Distinct().Order()
                .Select(type => $"{type} {Targets(type, ..1)}, {Targets(type, 1..)}"));

        string Targets(string type, Range places) =>
            string.Join(' ',
                missions.SelectMany(tasks => tasks[places]).Where(task => task.Type == type).Select(task => task.Value).Distinct().Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_aquarium_brings_its_tasks_but_cleaning_only_with_algae(bool dirty)
    {
        using var game = GameDriver.Player(10, aquarium: true).Set("aq_isDirty", dirty).Launch();

        var types = Enumerable.Range(0, 200).SelectMany(_ => DrawNext()!.Tasks).Select(task => task.Type).ToHashSet();

        // Compares the number of types seen in 600 drawn tasks, so a type that wrongly joins or
        // drops out is caught even if it is not the cleaning task.
        Assert.Equal((dirty ? 9 : 8, dirty), (types.Count, types.Contains(nameof(CleanAquariumTask))));
    }

    [Theory]
    [InlineData(14, new[] { 2, 2 })]
    [InlineData(16, new int[0])]
    public void What_is_left_to_do_caps_a_target_and_then_retires_its_template(int fishOnLastStage, int[] targets)
    {
        using var game = GameDriver.Player(370).Stage(75, fishOnLastStage).Launch();
        // The limits run short minimum, short maximum, long minimum, long maximum. Even the
        // smallest of them, 5, is above the 2 upgrades left at 14 fish, so a target of 2 can only
        // come from the cap.
        var left = new BuyStageUpgradesTask { UpgradesToBuy = new(5, 8, 10, 20) };
        MissionTask[] templates = [left, new TapFishesTask(), new SellOxygenBottlesTask(),
            new BuyProductionLineUpgradesTask(), new UnlockNewFishesTask()];

        // Duplicates are kept on purpose: over 200 missions the two types picked out here give
        // just two tasks in the first case and none in the second.
        var drawn = Enumerable.Range(0, 200).SelectMany(_ => MissionJob.Randomize(templates)!.Tasks)
            .Where(task => task is BuyStageUpgradesTask or UnlockNewFishesTask).Select(task => task.Target.Value);

        // Once for the long term and once for the short; with nothing left to do, never, for no event could finish the task.
        Assert.Equal(targets, drawn);
    }

    [Theory]
    [InlineData(14)]
    [InlineData(16)]
    public void A_saved_task_keeps_its_target_however_little_is_left_to_do(int fishOnLastStage)
    {
        // The saved target of 10 is more than what is left in either case, so it survives only if
        // capping belongs to drawing and not to loading.
        using var game = GameDriver.Player(370).Stage(75, fishOnLastStage)
            .OnMission(TaskOf("BuyStageUpgrades", """ "upgradesToBuy": { "value": 10 }, "upgradesBought": 1 """)).Start();
        game.Wait(2);

        Assert.Equal(("1/10", false), (Tasks[0].ProgressText, Tasks[0].IsCompleted));
        // The save holds the mission as a string of JSON, which has to be parsed on its own.
        using var saved = JsonDocument.Parse(game.Quit().Get("currentMissions")!.Value.GetString()!);
        Assert.Equal(10, saved.RootElement.GetProperty("tasks")[0].GetProperty("upgradesToBuy").GetProperty("value").GetInt32());
    }

    /// <summary>
    /// The upper limit is left out, so 3 to 6 gives 3, 4 and 5, and a step of 0 or -2 acts as 1.
    /// Limits the wrong way round give the minimum, and 0 to 0 is lifted to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, new[] { 1 })]
    [InlineData(3, 6, 0, new[] { 3, 4, 5 })]
    [InlineData(3, 6, -2, new[] { 3, 4, 5 })]
    [InlineData(6, 3, 1, new[] { 6 })]
    public void Odd_limits_still_give_a_target_of_at_least_one(int min, int max, int step, int[] targets)
    {
        using var world = new World(new VirtualClock(default), seed: 1);
        var target = new RandomMissionInt(min, max, 0, 0, shortBias: step);

        var drawn = Enumerable.Range(0, 100).Select(_ =>
        {
            // Randomize changes the target in place, so the value has to be read before the next
            // draw.
            target.Randomize(longTerm: false);
            return target.Value;
        });

        Assert.Equal(targets, drawn.Distinct().Order());
    }

    /// <summary>
    /// The first three rows cannot be read as tasks: a foreign type, no type, and a null target.
    /// The remote reward of 9 is then dropped together with the templates and 6 stays; the last row
    /// brings in both.
    /// </summary>
    [Theory]
    [InlineData("""[{ "$type": "System.IO.FileInfo, System" }]""", 6)]
    [InlineData("""[{ "canBeSkipped": true }]""", 6)]
    [InlineData("""[{ "$type": "Missions.Tasks.TapFishesTask, Brinefold", "fishesToTap": null }]""", 6)]
    [InlineData("""[{ "$type": "Missions.Tasks.TapFishesTask, Brinefold" }]""", 9)]
    public void Remote_templates_and_rewards_are_taken_only_when_the_templates_can_be_read(string templates, int bigReward)
    {
        using var game = GameDriver.Player(8).Remote("mission_groups", templates).Remote("mission_diamonds", "9").Start();

        Assert.Equal(bigReward, Mission.Instance.DiamondsForMission);
        // Built-in templates give three different types, so all three being TapFishesTask shows
        // that the remote template was used.
        Assert.Equal(bigReward == 9, Tasks.TrueForAll(task => task is TapFishesTask));
        Assert.Equal(3, Tasks.Count);
    }

    [Fact]
    public void A_mission_is_saved_in_its_known_form_and_an_omitted_member_keeps_its_default()
    {
        using var game = GameDriver.Player(8)
            .OnMission(TaskOf("TapFishes", """ "fishesToTap": { "value": 40 }, "fishesTapped": 11, "Type": "Other" """)).Launch();

        Mission.Instance.Progress<TapFishesTask>();

        // The text is compared whole, so member names, their order and the type name are part of
        // the saved form. Limits missing from the input appear with their defaults, the count goes
        // from 11 to 12, and the saved "Type" of "Other" is replaced by the task's real type.
        Assert.Equal(
            """
            {"_rewarded":false,"tasks":[{"$type":"Missions.Tasks.TapFishesTask, Brinefold","fishesToTap":{"minValueShortTerm":10,"maxValueShortTerm":50,
            "minValueLongTerm":50,"maxValueLongTerm":250,"shortBias":10,"longBias":50,"value":40},"fishesTapped":12,"isCompleted":false,"isClaimed":false,
            "canBeSkipped":false,"Type":"TapFishesTask"}]}
            """.ReplaceLineEndings(""),
            game.Quit().Get("currentMissions")?.GetString());
    }

    [Fact]
    public void A_drawn_mission_is_kept_by_its_first_event_even_one_that_none_of_its_tasks_counts()
    {
        using var game = GameDriver.Player(8).Remote("mission_groups", """[{ "$type": "Missions.Tasks.TapFishesTask, Brinefold" }]""").Launch();
        // Read before the event. With tap tasks only, a bottle sale moves no counter, so the
        // targets reach the save only if the event itself stores the mission.
        var drawn = Tasks.Select(task => task.Target.Value).ToList();

        Mission.Instance.Progress<SellOxygenBottlesTask>();

        using var saved = JsonDocument.Parse(game.Quit().Get("currentMissions")!.Value.GetString()!);
        var targets = saved.RootElement.GetProperty("tasks").EnumerateArray().Select(task => task.GetProperty("fishesToTap").GetProperty("value").GetInt32());
        Assert.Equal(drawn, targets);
    }

    [Fact]
    public void A_damaged_saved_mission_gives_way_to_a_new_one()
    {
        // This is valid JSON, but its only task is null; the whole mission must be replaced, not
        // just the bad entry.
        using var game = GameDriver.Player(8).Set("currentMissions", """{ "tasks": [null] }""").Start();

        Assert.Equal(3, Tasks.Count);
    }
}

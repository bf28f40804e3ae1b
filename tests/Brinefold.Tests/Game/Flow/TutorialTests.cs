/*
 * Plays the tutorial in a scripted game and checks which stage is current, which stages are
 * finished and which analytics events go out. The tests build a save with Beginner, add progress
 * to it, launch or start the game, and read the outcome through Tutor, Current and Sent. A stage
 * ends when its message arrives on the world's message bus, or by itself when the save is already
 * past it. The driver keeps its save across Restart and Quit, so a value checked after them has
 * been through storage.
 */
using Brinefold.Engine.Storage;
using Brinefold.Game.Core;
using Brinefold.Game.Flow.Tutorial;
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.Flow;

public sealed class TutorialTests
{
    /// <summary>
    /// Written before launch to choose where the tutorial resumes, and read after launch to see
    /// that a computed place was stored.
    /// </summary>
    private const string SavedStage = "main_tutorial_currentStageName";

    [Fact]
    public void Each_message_completes_one_stage_in_its_turn_and_the_end_is_reported_once()
    {
        (string Message, string Stage)[] course =
        [
            ("first_fish_tap", "FirstFishTap"), ("first_fish_tap", "FirstFishTap2"),
            ("first_stage_opened", "FirstStageOpen"), ("first_stage_upgraded", "FirstStageUpgrade"),
            ("first_factory_opened", "FirstFactoryOpen"), ("first_factory_upgraded", "FirstFactoryUpgrade"),
            ("first_levelup", "FirstLevelUp"), ("first_gacha_completed", "FirstFishGacha"),
        ];
        using var game = Beginner().Start();
        // This message belongs to the seventh stage and comes here out of turn. It must finish
        // nothing, or the loop would find FirstLevelUp already completed when it gets there.
        game.World.Messages.Send("first_levelup");

        foreach (var (message, stage) in course)
        {
            // Two stages in a row wait for first_fish_tap, so this check fails if one message
            // finishes both. The stage name is passed as the failure text.
            Assert.True(Tutor(game).IsStageActive(stage) && !Tutor(game).IsStageCompleted(stage), stage);
            // Scrolling stays locked for the first six stages and is free in the last two.
            Assert.Equal(stage is "FirstLevelUp" or "FirstFishGacha", game.Play.MainScroller.ScrollEnable);
            game.World.Messages.Send(message);
        }

        // Completion is checked after a restart so that it must come from the save. Events sent
        // before the restart are still listed, so a second report at the new start would break the
        // Single below.
        game.Restart();
        Assert.True(Tutor(game).IsTutorialCompleted);
        Assert.Equal(course.Select(step => step.Stage), Sent(game, "tutorial_stage").Select(parameters => parameters["stage"]));
        Assert.Single(Sent(game, "tutorial_completed"));
    }

    /// <summary>
    /// The budget is topped up to a floor, not added to: at FirstFishTap2, 5 coins become 20 but 25
    /// stay 25. An upgrade stage resumes at the opening stage before it, with 12 coins raised to 40
    /// for the stage and left at 12 for the factory. An unknown name leaves no current stage.
    /// </summary>
    [Theory]
    [InlineData("FirstFishTap", 0, "FirstFishTap", 0)]
    [InlineData("FirstFishTap2", 5, "FirstFishTap2", 20)]
    [InlineData("FirstFishTap2", 25, "FirstFishTap2", 25)]
    [InlineData("FirstStageUpgrade", 12, "FirstStageOpen", 40)]
    [InlineData("FirstFactoryUpgrade", 12, "FirstFactoryOpen", 12)]
    [InlineData("NoSuchStage", 0, null, 0)]
    public void A_saved_game_resumes_at_a_stage_that_can_be_played(string saved, int coins, string? resumed, int coinsAfter)
    {
        using var game = Beginner().Set(SavedStage, saved).Set("budget", coins).Launch();
        Assert.Equal((resumed, coinsAfter), (Current(game), game.Get("budget")?.GetDouble()));
    }

    /// <summary>
    /// The furthest progress decides. With one fish, 20 in the store gives FirstFishTap2, and 25
    /// coins on top give FirstStageOpen. A second fish moves on to FirstFactoryOpen even with no
    /// coins, and factory level 2 to FirstLevelUp.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1, "FirstFishTap")]
    [InlineData(0, 20, 1, 1, "FirstFishTap2")]
    [InlineData(25, 20, 1, 1, "FirstStageOpen")]
    [InlineData(0, 0, 2, 1, "FirstFactoryOpen")]
    [InlineData(0, 0, 2, 2, "FirstLevelUp")]
    public void A_save_of_an_older_version_is_placed_by_its_progress(int coins, double store, int fish, int factoryLevel, string resumed)
    {
        using var game = OfOlderVersion(Beginner().Set("budget", coins).Set("prodcapacity", store).Stage(1, fish).Set("prodlevel", factoryLevel)).Launch();
        // The place must be live and also written under the current key, so both are compared with
        // the same name.
        Assert.Equal((resumed, resumed), (Current(game), game.Get(SavedStage)?.GetString()));
    }

    [Fact]
    public void An_older_version_s_finished_tutorial_and_counts_are_kept()
    {
        using var game = OfOlderVersion(Beginner().Set("tutorial_complete", true).Set("tutorial_swipes", true).Set("aquarium_open_counter", 1)
            .Set("pipe_holds", 2).Set("PipeHolds_currentStageCounter", 1)).Start();

        Assert.True(Tutor(game).IsTutorialCompleted);
        Assert.All(["tutorial_completed", "ProdLineSwipes_completed", "FirstAquariumOpen_completed"], key => Assert.NotNull(game.Get(key)));
        Assert.False(Tutor(game).IsAsyncStageCompleted("PipeHolds"));
        // One more hold must be enough, which shows that the earlier count was carried over and
        // not started afresh.
        game.World.Messages.Send("pipe_holded");
        Assert.True(Tutor(game).IsAsyncStageCompleted("PipeHolds"));
    }

    [Fact]
    public void Side_stages_count_across_restarts_and_report_their_end_once()
    {
        string[] messages = ["factory_swipes", "pipe_holded", "aquarium_first_open", "missions_first_open", "shop_first_open"];
        using var game = Beginner().Remote("max_pipe_holds", "4").Start();
        // The restart in every round forces the counts to come from the save. Swipes end in round
        // 3 and the last side stage in round 4, the limit set remotely; round 5 sends messages to
        // finished stages, which must not report again.
        for (var round = 1; round <= 5; round++)
        {
            Array.ForEach(messages, game.World.Messages.Send);
            Assert.Equal((round >= 3, round >= 4), (Tutor(game).IsAsyncStageCompleted("ProdLineSwipes"), Tutor(game).IsAsyncTutorialCompleted));
            game.Restart();
        }

        Assert.Equal(messages.Length, Sent(game, "tutorial_stage_async").Count());
        Assert.Single(Sent(game, "tutorial_async_completed"));
    }

    [Fact]
    public void Stages_that_the_player_has_got_ahead_of_complete_by_themselves()
    {
        using var game = Beginner().Stage(1, 2).Start();
        Assert.Equal("FirstFactoryOpen", Current(game));

        // The save is changed between Quit and Start so that the next start loads the new values.
        // They cover the factory, level and second-stage steps still open, and no message is sent.
        game.Quit().Set("prodlevel", 2).Set("level", 2).Stage(2, 1).Start();
        Assert.True(Tutor(game).IsTutorialCompleted);
    }

    private static GameDriver Beginner() => GameDriver.NewGame().Set("gdpr_set", true).Set("allow_analytics", true);

    /// <summary>
    /// Deletes one key straight from the save file, which is how the game is made to treat the save
    /// as an older one. Callers do this before launching, since loading is when the save is placed.
    /// </summary>
    private static GameDriver OfOlderVersion(GameDriver game)
    {
        var store = new SaveStore(game.DataFolder);
        var save = store.Open(SaveManager.SavePath);
        save.Remove(GameKeys.NewEconomyAllowed.Name);
        store.Sync(save);
        return game;
    }

    private static TutorialManager Tutor(GameDriver game) => game.World.Scene.Find<TutorialManager>();

    /// <summary>
    /// Null when there is no tutorial or no current stage, as after an unknown saved name.
    /// </summary>
    private static string? Current(GameDriver game) => Tutor(game).Tutorial?.CurrentStage?.StageName;

    private static IEnumerable<IReadOnlyDictionary<string, object>> Sent(GameDriver game, string name) =>
        game.Services.Analytics.Events.Where(sent => sent.Name == name).Select(sent => sent.Params);
}

using System.Text.Json;
using Brinefold.Engine.Storage;
using Brinefold.Game.AquariumSystem;
using Brinefold.Game.AquariumSystem.Cleaning;
using Brinefold.Game.AquariumSystem.Feeding;
using Brinefold.Game.AquariumSystem.Hints;
using Brinefold.Game.Core;

namespace Brinefold.Playtest;

/// <summary>Writes the save that a game will start from, and reads its entries.</summary>
public static class SaveSetup
{
    private const int LevelsPerStage = 5;
    private const int OrdinaryFish = 80;

    private static readonly string[] VeteranFlags =
    [
        GameKeys.GdprSet.Name, GameKeys.AdsConsent.Name, GameKeys.AllowAnalytics.Name, "tutorial_completed",
        "ProdLineSwipes_completed", "PipeHolds_completed", "FirstAquariumOpen_completed", "FirstMissionsOpen_completed", "FirstShopOpen_completed",
    ];

    extension(GameDriver game)
    {
        /// <summary>A new save of a player at that level, past the consent question and the tutorials, with full stages and no money.</summary>
        public GameDriver SetPlayer(int level, bool aquarium = false)
        {
            if (level < 1)
                throw new PlaytestException("Levels start at 1.");

            game.Store.Delete(SaveManager.SavePath);
            return game.EditSave(save =>
            {
                save.Save(GameKeys.Level.Name, level);
                save.Save(GameKeys.ActivityTime.Name, game.Now);
                for (var stage = 1; stage <= Math.Min(level / LevelsPerStage + 1, GameManager.StagesCount); stage++)
                    MakeWork(save, stage, StageSave.MaxLevel);

                foreach (var flag in VeteranFlags)
                    save.Save(flag, true);
                if (aquarium)
                    FinishAquariumIntroduction(save, game.Now);
            });
        }

        /// <summary>Makes a stage work with that many fish.</summary>
        public GameDriver Stage(int stage, int fish) =>
            stage is >= 1 and <= GameManager.StagesCount && fish is >= 1 and <= StageSave.MaxLevel
                ? game.EditSave(save => MakeWork(save, stage, fish))
                : throw new PlaytestException($"There are {GameManager.StagesCount} stages, each of 1 to {StageSave.MaxLevel} fish.");

        /// <summary>Writes an entry. A number keeps the type of a number that is already there.</summary>
        public GameDriver Set<T>(string key, T value) => game.EditSave(save =>
        {
            switch (value, save.TypeOf(key))
            {
                case (int whole, SaveType.Double):
                    save.Save(key, (double)whole);
                    break;
                case (double real, SaveType.Int):
                    save.Save(key, real == (int)real ? (int)real : throw new PlaytestException($"{key} holds a 32-bit whole number."));
                    break;
                default:
                    save.Save(key, value);
                    break;
            }
        });

        /// <summary>Removes entries, for those that count by their presence.</summary>
        public GameDriver Forget(params string[] keys) => game.EditSave(save => Array.ForEach(keys, key => save.Remove(key)));

        /// <summary>Writes an entry as the type that its JSON looks like.</summary>
        public GameDriver SetJson(string key, string json) => Parse(json) switch
        {
            { ValueKind: JsonValueKind.Number } number =>
                number.TryGetInt32(out var whole) ? game.Set(key, whole) : game.Set(key, number.GetDouble()),
            { ValueKind: JsonValueKind.True or JsonValueKind.False } flag => game.Set(key, flag.GetBoolean()),
            { ValueKind: JsonValueKind.String } text => game.Set(key, text.GetString()),
            { ValueKind: JsonValueKind.Array } list => game.Set(key, list.EnumerateArray().ToList()),
            var other => game.Set(key, other),
        };

        /// <summary>A save entry: from memory while the game runs, and from the file otherwise.</summary>
        public JsonElement? Get(string key)
        {
            var save = game.IsRunning ? game.World.Scene.Find<SaveManager>().MemoryFile : game.Store.Open(SaveManager.SavePath);
            return save.JsonOf(key);
        }

        private SaveStore Store => new(game.DataFolder);

        /// <summary>Changes the save file, which starts as a new game's when there is none.</summary>
        private GameDriver EditSave(Action<SaveFile> change)
        {
            if (game.IsRunning)
                throw new PlaytestException("This sets a game up, and the game is already running.");
            if (!game.Store.Exists(SaveManager.SavePath))
                game.CreateNewGame();

            var save = game.Store.Open(SaveManager.SavePath);
            change(save);
            game.Store.Sync(save);
            game.Store.CreateBackup(save.Name);
            return game;
        }

        /// <summary>Has the game's own state holder write its first save, in a world that has nothing else.</summary>
        private void CreateNewGame()
        {
            game.Store.Delete(SaveStore.BackupOf(SaveManager.SavePath));
            using var world = new World(new VirtualClock(game.Now), seed: 0);
            world.Provide(game.Store);
            world.Scene.Add(new SceneObject("Setup").With(new SaveManager(), new GameManager()));
        }
    }

    private static void MakeWork(SaveFile save, int number, int fish)
    {
        if (!save.TryLoad(GameKeys.Slots.Name, out List<StageSave>? stages) || stages.Count < number)
            throw new PlaytestException($"The save has no stage {number}.");

        var stage = stages[number - 1];
        stage.State = fish == StageSave.MaxLevel ? SlotState.Max : SlotState.Unlock;
        stage.UpgradedLevel = fish;
        if (stage.FishIdx == StageSave.NoFish)
            stage.FishIdx = Enumerable.Range(0, OrdinaryFish).Except(stages.Select(other => other.FishIdx)).First();
        save.Save(GameKeys.Slots.Name, stages);
    }

    private static void FinishAquariumIntroduction(SaveFile save, DateTime now)
    {
        save.Save(Introduction.SavedStep.Name, (int)IntroStep.Finished);
        save.Save(Aquarium.OpenCounter.Name, 1);
        save.Save(FoodStock.FeedCounter.Name, 1);
        save.Save(CleaningMinigame.LastOpenKey, now);
        save.Save("qs_ready(segment_1)", true);
        save.Save("aquarium_segment_isUnlocked(segment_1)", true);
        save.Save("aqo_iu_bottle", true);
        save.Save("ads_slot_1", 0);
    }

    private static JsonElement Parse(string json)
    {
        try
        {
            return JsonElement.Parse(json);
        }
        catch (JsonException)
        {
            throw new PlaytestException($"\"{json}\" is not JSON.");
        }
    }
}

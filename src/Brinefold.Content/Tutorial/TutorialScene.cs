/*
 * Builds the tutorial as two objects: the coach's root, and a group that holds the stages together
 * with the TutorialManager that is given them. The main stages form one ordered tutorial, while
 * the side stages are handed over apart from it and wait for progress messages of their own. A
 * main stage is driven by message names and by lists of objects to show or hide as it is entered,
 * started or completed. The coach supplies the remarks in these lists; fingers and close buttons
 * come from the shared registry, so the windows that register them must be built first.
 */
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Tutorial;
using Brinefold.Game.Flow.Tutorial.Stages;

namespace Brinefold.Content.Tutorial;

/// <summary>The tutorial's stages, and the messages that drive them.</summary>
internal static class TutorialScene
{
    /// <summary>How far the slots' glove is turned; a hint that should lie otherwise turns the handle that it is put on.</summary>
    public const float SlotHintTurn = 100;

    /// <summary>
    /// An iterator: nothing here, not even the registering of the template, happens until the
    /// result is enumerated.
    /// </summary>
    public static IEnumerable<SceneObject> Build(Kit ui)
    {
        // The hint on the first fish, and on the second stage's chest, points from the right, the hand laid level in the open
        // water: below the fish, on a low screen, stands the teacher.
        ui.Template("finger_slots_tap", () => ui.TapFinger(SlotHintTurn));

        var coach = new Coach(ui);
        // Both lists are made before the coach is yielded, so the registry is read on the first
        // step of the enumeration.
        var (main, side) = (MainStages(coach), SideStages());
        yield return coach.Root;

        // Later stages listen first, so that one tap on the fish cannot complete two stages.
        yield return ui.Group("Tutorial")
            .With([.. Enumerable.Reverse(main), .. side, new TutorialManager { Tutorial = new("main_tutorial", main), AsyncStages = side }]);
    }

    /// <summary>
    /// The order here is the order of the tutorial, and also matters to the compiler: a remark
    /// caught with Out is used by later entries. The second-fish remark, for example, is shown when
    /// FirstStageOpen starts but hidden only when FirstStageUpgrade completes; the factory pair
    /// does the same.
    /// </summary>
    private static TutorialStage[] MainStages(Coach coach) =>
    [
        FishTap(StageNames.FirstFishTap, coach.Says("tutorial_tap_fish")),
        FishTap(StageNames.FirstFishTap2, coach.Says("tutorial_tap_again")),
        new FirstStageOpen
        {
            StageName = StageNames.FirstStageOpen,
            StartImmediately = false,
            MessageStartTypes = ["first_stage_to_open", "first_stage_opened"],
            MessageCompletedTypes = ["first_stage_opened"],
            ObjectsToShowOnEnter = [coach.Says("tutorial_bottles").Out(out var bottles)],
            ObjectsToHideOnStart = [bottles],
            ObjectsToShowOnStart = [coach.Says("tutorial_second_fish").Out(out var secondFish)],
        },
        new FirstStageUpgrade
        {
            StageName = StageNames.FirstStageUpgrade,
            IndependentStageName = StageNames.FirstStageOpen,
            MessageCompletedTypes = ["first_stage_upgraded"],
            ObjectsToShowOnStart = Objects("slotup_upgrade_finger"),
            ObjectsToHideOnComplete = [bottles, secondFish, .. Objects("slotup_upgrade_finger")],
            ObjectsToShowOnComplete = Objects("slotup_close_button", "slotup_close_finger"),
        },
        new FirstFactoryOpen
        {
            StageName = StageNames.FirstFactoryOpen,
            StartImmediately = false,
            MessageStartTypes = ["first_factory_to_open", "first_factory_opened"],
            MessageCompletedTypes = ["first_factory_opened"],
            ObjectsToShowOnEnter = [coach.Says("tutorial_save_up").Out(out var saveUp)],
            ObjectsToHideOnStart = [saveUp],
            ObjectsToShowOnStart = [coach.Says("tutorial_factory").Out(out var factory)],
        },
        new FirstFactoryUpgrade
        {
            StageName = StageNames.FirstFactoryUpgrade,
            IndependentStageName = StageNames.FirstFactoryOpen,
            MessageCompletedTypes = ["first_factory_upgraded"],
            ObjectsToShowOnStart = Objects("prodline_upgrade_finger"),
            ObjectsToHideOnComplete = [saveUp, factory, .. Objects("prodline_upgrade_finger")],
            ObjectsToShowOnComplete = Objects("prodline_close_button", "prodline_close_finger"),
        },
        new FirstLevelUp { StageName = StageNames.FirstLevelUp, MessageCompletedTypes = ["first_levelup"] },
        new FirstFishGacha { StageName = StageNames.FirstFishGacha, MessageCompletedTypes = ["first_gacha_completed"] },
    ];

    /// <summary>
    /// The stages made here complete on the same message and differ only in name and remark, which
    /// is why Build has to reverse the order of listening. The remark is in both lists so that it
    /// leaves with its stage.
    /// </summary>
    private static FirstFishTap FishTap(string stageName, SceneObject remark) =>
        new() { StageName = stageName, MessageCompletedTypes = ["first_fish_tap"], ObjectsToShowOnStart = [remark], ObjectsToHideOnComplete = [remark] };

    /// <summary>
    /// Each stage has a progress message that no other stage uses, so these need no reversed order.
    /// </summary>
    private static TutorialAsyncStage[] SideStages() =>
    [
        new FactorySwipes { StageName = StageNames.ProdLineSwipes, MessageProgressTypes = ["factory_swipes"] },
        new PipeHolds { StageName = StageNames.PipeHolds, MessageProgressTypes = ["pipe_holded"] },
        new FirstAquariumOpen { StageName = StageNames.FirstAquariumOpen, MessageProgressTypes = ["aquarium_first_open"] },
        new FirstMissionsOpen { StageName = StageNames.FirstMissionsOpen, MessageProgressTypes = ["missions_first_open"] },
        new FirstShopOpen { StageName = StageNames.FirstShopOpen, MessageProgressTypes = ["shop_first_open"] },
    ];

    /// <summary>
    /// Looks the keys up at once, not when a stage runs. Asking twice for a key, once to show and
    /// once to hide, is meant to reach the same registered object.
    /// </summary>
    private static SceneObject[] Objects(params string[] keys) => [.. keys.Select(key => Registries.Current.Objects[key])];
}

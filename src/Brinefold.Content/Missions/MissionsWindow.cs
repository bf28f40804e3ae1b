/*
 * Lays out the missions popup as a tree of scene objects and wires its changing parts into the
 * components that use them. Build puts a gold reward card above three task cards, while Card,
 * Progress and Diamonds hand their labels, bars and icons back through out parameters. Those are
 * gathered into one MissionWindow for the popup and one MissionCard for each task. Arguments are
 * evaluated from left to right, so a part exists by the time an initialiser names it.
 */
using Brinefold.Game.Flow.Widgets;
using Brinefold.Game.Missions;
using Brinefold.Game.Missions.Tasks;

namespace Brinefold.Content.Missions;

/// <summary>The chest with the big reward, over a card for each task.</summary>
internal static class MissionsWindow
{
    /// <summary>
    /// Both also place the close button through Kit.Corner, so it follows the frame when the size
    /// changes.
    /// </summary>
    private const float Width = 13.2f, Height = 19;

    /// <summary>Leaves the diamond counter in sight, where the rewards fly.</summary>
    private const float TabletScale = 0.8f;

    /// <summary>
    /// Spacing less height leaves a gap of 0.25 between cards; a taller card needs more spacing, or
    /// neighbours overlap.
    /// </summary>
    private const float RowWidth = 11.8f, CardHeight = 3.45f, CardSpacing = 3.7f;

    // A row has three columns: the picture, the words over their bar, and the diamonds over their button. The bar stops
    // short of the words' width to leave the button room for a label at the size of its neighbours'. The diamonds' count
    // stands after their icon, so the two read as centred over the button a little right of its middle, clear of the words.
    private const float PictureX = -4.35f, WordsX = -0.2f, WordsWidth = 5.2f, BarWidth = 4.35f, PrizeX = 3.85f;
    /// <summary>
    /// The button reaches from 1.82 to 5.62, inside the row's edge at 5.9. The bar is centred at
    /// -0.625, half the difference in width to the left of the words' middle, so it starts level
    /// with them at -2.8 and ends at 1.55, which is 0.27 short of the button.
    /// </summary>
    private const float ButtonX = 3.72f, ButtonWidth = 3.8f, ButtonHeight = 1.3f;

    // The cards' buttons stand one above another, and their labels read at one size; so do the tasks' words.
    private const string SkipButton = "SkipMissionButton", ClaimButton = "ClaimMissionButton", Task = "Task";

    /// <summary>
    /// The keys are the task classes' names taken with nameof, so renaming a class moves its key
    /// too. The three cards share this one dictionary, and a new kind of task needs an entry here
    /// to have a picture.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Pictures = new()
    {
        [nameof(BuyProductionLineUpgradesTask)] = Art.Get("missions/upgrade_factory"),
        [nameof(BuyStageUpgradesTask)] = Art.Get("missions/upgrade_stage"),
        [nameof(CleanAquariumTask)] = Art.Get("missions/clean_aquarium"),
        [nameof(FeedAquariumTask)] = Art.Get("missions/feed_fish"),
        [nameof(SellOxygenBottlesTask)] = Art.Get("missions/sell_bottles"),
        [nameof(TapFishesTask)] = Art.Get("missions/tap_fish"),
        [nameof(UnlockDecorationInAquariumTask)] = Art.Get("missions/unlock_decoration"),
        [nameof(UnlockNewFishesTask)] = Art.Get("missions/unlock_fish"),
        [nameof(UnlockSpecialFishInAquariumTask)] = Art.Get("missions/unlock_special_fish"),
    };

    /// <summary>
    /// Pending and Earned fill the same part of the gold card, and only Pending shows at first. The
    /// size matching runs once the whole tree stands, because it searches the descendants by name:
    /// it gathers the skip and claim buttons of the three cards, six in all, and separately their
    /// three descriptions. The big reward's button has another name and so keeps its own label
    /// size.
    /// </summary>
    public static SceneObject Build(Kit ui) =>
        ui.BareWindow("MissionWindow", key: "missions_window", Height,
                ui.Frame("MissionWindow", title: "missions_title", Width, Height),
                ui.Card(Tone.Gold, RowWidth, 4.7f,
                    ui.Rays(4.4f).At(-3.6f, 0),
                    Pending(ui).Out(out var pending),
                    Earned(ui).Hidden().Out(out var earned),
                    ui.Label("missions_big_reward", 0.66f, 4.6f, TextAlign.Left).At(-1.4f, 1.45f),
                    Diamonds(ui, out var diamond, out var reward).At(4.45f, 1.45f),
                    Progress(ui, 6.9f, Tone.Green, out var bar, out var count).At(2.05f, 0.25f)).At(0, 5.2f),
                Card(ui, taskId: 0),
                Card(ui, taskId: 1),
                Card(ui, taskId: 2),
                ui.Group("NoMission",
                    ui.Icon("pictures/sleeping", 5).At(0, 1).Bobbing(),
                    ui.Paragraph("missions_none", lines: 2).At(0, -2.6f)).At(0, -2.8f).Hidden().Out(out var none),
                ui.CloseButton().At(Kit.Corner(Width, Height)))
            .Fitted(static (window, screen) => window.Scale = new Vector2(screen.IsTablet ? TabletScale : 1))
            .Set(window => window.OneSize([.. window.SelfAndDescendants().Where(each => each.Name is SkipButton or ClaimButton)])
                .OneSize([.. window.SelfAndDescendants().Where(each => each.Name == Task)]))
            .With(new MissionWindow
            {
                MissionReward = reward,
                ProgressBarText = count,
                Bar = bar,
                DiamondIcon = diamond,
                Pending = pending,
                Earned = earned,
                NoMission = none,
            });

    /// <summary>
    /// The caption stands at x 2.05 below the bar, where Earned has its button, so the two groups
    /// must not show together.
    /// </summary>
    private static SceneObject Pending(Kit ui) =>
        ui.Group("Pending",
            ui.Picture("missions/chest").At(-3.6f, 0.15f).Swaying(2.5f, 2.6f),
            ui.Caption("missions_how", 0.52f, 6.9f, lines: 2).At(2.05f, -1.2f));

    /// <summary>
    /// The picture pops in while the holder around it breathes, so the two animations work on
    /// different objects.
    /// </summary>
    private static SceneObject Earned(Kit ui) =>
        ui.Group("Earned",
            ui.Group("Chest", ui.Picture("missions/chest_open").PoppingIn(), ui.Sparkles(3.2f, 3.2f, perSecond: 7))
                .At(-3.6f, 0.1f).Breathing(0.05f, 1.2f),
            ui.Button("ClaimMissionBigRewardButton", "missions_claim", ButtonAction.Do, width: 5.2f, height: 1.5f).At(2.05f, -1.25f).Pulsing(1.2f),
            ui.Confetti().At(-3.6f, 0.5f).Ordered(60));

    /// <summary>
    /// Rows step down by 3.7, so tasks 0, 1 and 2 stand at 0.85, -2.85 and -6.55. Dividing by 3f
    /// gives bob phases of 0, 1/3 and 2/3; with whole numbers all three would be 0 and the pictures
    /// would move as one. Skip and claim share one spot, as do the diamonds and the hidden tick, so
    /// moving one of a pair means moving its partner.
    /// </summary>
    private static SceneObject Card(Kit ui, int taskId) =>
        ui.Plate("ui/inset", RowWidth, CardHeight,
                ui.Card(taskId == 0 ? Tone.Purple : Tone.Blue, 2.55f, 2.85f,
                    ui.Icon("ui/glow", 2.4f),
                    ui.Icon((Sprite?)null, 2.1f).Bobbing(0.06f, phase: taskId / 3f).Out(out SpriteRenderer picture)).At(PictureX, 0),
                ui.Caption(null, 0.56f, WordsWidth, TextAlign.Left, lines: 2).Named(Task).At(WordsX - WordsWidth / 2, 0.62f).Out(out TextLabel desc),
                Progress(ui, BarWidth, Tone.Gold, out var bar, out var count).At(WordsX - (WordsWidth - BarWidth) / 2, -0.8f),
                Diamonds(ui, out var diamond, out var reward).At(PrizeX, 0).Out(out var diamonds),
                ui.Button(SkipButton, "missions_skip", ButtonAction.Video, ButtonWidth, ButtonHeight, "icons/advert")
                    .At(ButtonX, -0.75f).Out(out var skip),
                ui.Button(ClaimButton, "missions_claim", ButtonAction.Do, ButtonWidth, ButtonHeight)
                    .At(ButtonX, -0.75f).Pulsing(1.2f).Out(out var claim),
                ui.Icon("icons/tick", 1.9f).At(PrizeX, 0).PoppingIn().Hidden().Out(out var tick))
            .At(0, 0.85f - taskId * CardSpacing)
            .With(new MissionCard(taskId)
            {
                Desc = desc,
                ProgressText = count,
                RewardAmount = reward,
                SkipButton = skip,
                ClaimButton = claim,
                ClaimedCheckmark = tick,
                DiamondsCounter = diamonds,
                CounterLift = 0.75f,
                DiamondIcon = diamond,
                Bar = bar,
                Picture = picture,
                Pictures = Pictures,
            });

    /// <summary>
    /// The count may be as wide as the bar less 1: 5.9 on the big reward and 3.35 on a task card.
    /// </summary>
    private static SceneObject Progress(Kit ui, float width, Tone tone, out ProgressBar bar, out TextLabel count) =>
        ui.Bar(width, tone, height: 0.9f).Out(out bar).Holding(ui.Label(null, 0.54f, width - 1).Out(out count));

    /// <summary>
    /// The icon is handed out apart from its group because MissionCard takes both, the group as
    /// DiamondsCounter and the icon as DiamondIcon.
    /// </summary>
    private static SceneObject Diamonds(Kit ui, out SceneObject icon, out TextLabel amount) =>
        ui.Group("Diamonds",
            ui.Icon("icons/diamond", 1.15f).At(-0.5f, 0).Out(out icon),
            ui.Label(null, 0.8f, 1.15f, TextAlign.Left).At(0.2f, 0).Out(out amount));
}

using Brinefold.Game.AquariumSystem.Buying;
using Brinefold.Game.Core;
using Brinefold.Game.Flow.Layout;

namespace Brinefold.Game.AquariumSystem.Tank;

/// <summary>One screen's width of the tank. A level, videos or diamonds make it ready, and one more tap opens it.</summary>
public sealed class AquariumSegment(string segmentUniqueId) : AquariumFeature
{
    public const float Width = CameraSettingsNew.WidthInUnits;

    /// <summary>The centre of segment 1, on which the view opens.</summary>
    public const float FirstX = 44.4f;

    private readonly SaveKey<bool> _ready = new($"qs_ready({segmentUniqueId})", false);
    private readonly SaveKey<bool> _unlocked = new($"aquarium_segment_isUnlocked({segmentUniqueId})", false);

    // The corners of its water.
    public required SceneObject LeftBottom { get; init; }
    public required SceneObject RightTop { get; init; }

    public IRenderer<AquariumSegment>? Renderer { get; init; }
    public IReadOnlyList<AquariumDecorationSlot> DecorationSlots { get; init; } = [];

    /// <summary>Open from the start.</summary>
    public bool IsSpecial { get; init; }

    public int FreeUnlockAtLevel { get; set; }
    public int CoinsPrice { get; init; }
    public int AdsPrice { get; set; }
    public int DiamondsPrice { get; set; }
    public SaveKey<int> CurrentAd { get; } = new($"aquarium_segment_currentAd({segmentUniqueId})", 0);

    public bool IsUnlocked => IsSpecial || _unlocked.Load();
    public bool IsReadyToBeUnlocked
    {
        get => _ready.Load();
        private set => _ready.Save(value);
    }

    public bool CanBeUnlockedByAds => CurrentAd.Load() >= AdsPrice;

    /// <summary>Its place in the tank, from 0 on the left.</summary>
    public int Number => Aquarium.Segments.IndexOf(this);

    public AquariumSegment? Previous => Aquarium.Segments.ElementAtOrDefault(Number - 1);
    public AquariumSegment? Next => Aquarium.Segments.ElementAtOrDefault(Number + 1);

    public static float CenterOf(int number) => FirstX + (number - 1) * Width;

    public Price PriceIn(BuyType buyType) => new(buyType, buyType switch
    {
        BuyType.AdCounter => AdsPrice,
        BuyType.Diamonds => DiamondsPrice,
        _ => CoinsPrice,
    });

    public void MakeReady()
    {
        IsReadyToBeUnlocked = true;
        Aquarium.RenderSegments();
    }

    /// <summary>Takes up its saved flag, which is written back so that the save holds it from then on.</summary>
    public void Restore() => IsReadyToBeUnlocked = _ready.Load();

    public void Unlock()
    {
        if (!IsReadyToBeUnlocked)
            return;
        _unlocked.Save(true);
        Aquarium.RenderSegments();
    }

    /// <summary>Levels make the segments ready strictly one after another. One that is open, as the left end is from the start, needs none.</summary>
    public void CheckReadiness()
    {
        if (!IsUnlocked && !IsReadyToBeUnlocked && State.ActLevel >= FreeUnlockAtLevel && Previous is null or { IsUnlocked: true })
            MakeReady();
    }

    protected override void OnEnable() => CheckReadiness();

    protected override void OnUpdate() => CheckReadiness();
}

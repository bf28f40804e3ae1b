using Brinefold.Game.Missions;
using Brinefold.Game.Missions.Tasks;

namespace Brinefold.Game.Factory.Stages;

/// <summary>A fish that works on a stage: its speed, its place on its path and its looks. <see cref="FishTrips"/> moves it.</summary>
/// <param name="bodyTemplate">Makes what is seen of it, which waits until its stage first comes into sight.</param>
public sealed class Fish(Template bodyTemplate) : Component
{
    public const int HitLayer = 2;

    private const float PathSharePerPercent = 0.003f;
    private const float TappedSpeedFactor = 2.5f;
    private const float UsualShine = 0.3f, SoftShine = 0.15f;
    private const float LargestRestingScale = 1.1f;

    private static readonly int[] SoftShineStages = [3, 4, 5, 9, 15, 18, 19, 22, 31];

    private SceneObject? _body;
    private bool _fishMoveDelay;

    public Slot Slot { get; private set; } = null!;

    /// <summary>From 1; it picks the path and the oxygen marker.</summary>
    public int FishNum { get; private set; } = 1;

    /// <summary>The stage's speed, in percent.</summary>
    public int MainSpeed { get; set; } = 50;

    public float BonusSpeed { get; set; } = 1;

    public bool IsTapped { get; private set; }

    /// <summary>The share of its path that it swims in a second.</summary>
    public float OverallMoveFactor => (IsTapped ? TappedSpeedFactor : 1) * BonusSpeed * MainSpeed * PathSharePerPercent;

    /// <summary>0 at home, 1 at the pipe.</summary>
    public float Progress { get; internal set; }

    /// <summary>Whether it heads out, towards the pipe.</summary>
    public bool SwimLeft { get; private set; } = true;

    public bool IsVisible { get; private set; } = true;

    /// <summary>Speeds it up until it has delivered or is home. Further taps until then do nothing.</summary>
    public void TapFish()
    {
        if (IsTapped)
            return;
        IsTapped = true;
        Mission.Instance.Progress<TapFishesTask>();
        ShowGlow();
    }

    public void SetFishVisible(bool enable)
    {
        IsVisible = enable;
        if (enable)
        {
            Place();
            SetFishProperDirection();
            _body ??= Owner.Add(bodyTemplate());
            ShowGlow();
        }

        _body?.Active = enable;
    }

    public void ChangeFishDirection() => ChangeFishDirection(!SwimLeft);

    public void ChangeFishDirection(bool swimLeft)
    {
        SwimLeft = swimLeft;
        if (IsVisible)
            SetFishProperDirection();
    }

    public void CheckSwimLeft() => ChangeFishDirection(swimLeft: true);

    internal void Join(Slot slot, int fishNum, bool fishMoveDelay) =>
        (Slot, FishNum, _fishMoveDelay, IsVisible) = (slot, fishNum, fishMoveDelay, slot.Visible);

    /// <summary>Puts it where its progress says. Hot path.</summary>
    internal void Place() => Owner.Position = World.Local<CalcPositions>().GetPosFloat(FishNum - 1, Progress);

    internal void EndSpeedUp()
    {
        if (!IsTapped)
            return;
        IsTapped = false;
        ShowGlow();
    }

    internal void Deflate()
    {
        if (_body is { Scale.X: > LargestRestingScale })
            _body.Scale = Vector2.One;
    }

    protected override void OnStart()
    {
        Owner.Order = 3 * FishNum + 7;
        Place();
        SetFishVisible(IsVisible);
        var trips = new FishTrips(this);
        Run(Slot.Shoal.Fishes.Count > 1 ? trips.MoveFish(_fishMoveDelay) : trips.MoveFirstFish());
    }

    private void SetFishProperDirection() => Owner.Scale = Owner.Scale with { X = MathF.CopySign(Owner.Scale.X, SwimLeft ? 1 : -1) };

    private void ShowGlow()
    {
        var shine = SoftShineStages.Contains(Slot.SlotNum) ? SoftShine : UsualShine;
        foreach (var part in Owner.InChildren<SpriteRenderer>())
            part.ColorOffset = IsTapped ? new Vector3(shine, shine, -1) : Vector3.Zero;
    }
}

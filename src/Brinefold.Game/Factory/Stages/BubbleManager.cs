using Brinefold.Engine.Particles;
using Brinefold.Game.Core;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Flow;

namespace Brinefold.Game.Factory.Stages;

/// <summary>
/// The oxygen on its way up the pipe. The newest stages send up a burst for their deliveries; the older ones each
/// keep one steady stream, so that the number of particle systems stays bounded.
/// </summary>
public sealed class BubbleManager : Manager<BubbleManager>
{
    /// <summary>How long a bubble takes to rise past one stage.</summary>
    public const float SecondsPerStage = 1.2f;

    public const int BurstingStages = 5;

    private const float BurstDelay = 0.25f;
    private const int BurstCycles = 4;
    private const float BurstInterval = 0.1f;
    private const int WeakestStream = 60, StreamStep = 10, StrongestStream = 160;

    /// <summary>For each stage, the real times of the deliveries that have not been shown yet.</summary>
    private readonly Queue<float>[] _times = [.. Enumerable.Range(0, GameManager.StagesCount).Select(_ => new Queue<float>())];

    /// <summary>The stages up to this number stream.</summary>
    private int _maxBubblesSlotId;

    public required Template BubbleTemplate { get; init; }

    public required Template BubbleValentineTemplate { get; init; }

    public required Template BubbleMaxTemplate { get; init; }

    public required Template BubbleMaxValentineTemplate { get; init; }

    /// <summary>The index of the deepest working stage.</summary>
    public int MaxSlotIdWithFishes { get; private set; }

    /// <summary>Set once it is known whether this is the valentine season; no bubbles show before.</summary>
    public bool ValentineIsSet { get; set; }

    private static StageColumn Stages => PlayManager.Instance.Stages;

    public void AddBubblesToRun(int slotNum) => _times[slotNum - 1].Enqueue(Time.Real);

    public void RunBubbles(int slotNum, int numFishes)
    {
        var stagesToRise = slotNum > _maxBubblesSlotId ? slotNum - _maxBubblesSlotId : slotNum;
        Emit(RemoteConfigMgr.ValentineDays ? BubbleValentineTemplate : BubbleTemplate, slotNum, stagesToRise).Burst =
            new Burst(numFishes, BurstCycles, BurstInterval);
    }

    public void RunMaxBubbles(int slotNum, float perSec)
    {
        if (slotNum is < 1 or > GameManager.StagesCount)
            return;

        foreach (var earlier in Stages[slotNum].BubbleContainer.Children.ToList())
            earlier.Destroy();
        Emit(RemoteConfigMgr.ValentineDays ? BubbleMaxValentineTemplate : BubbleMaxTemplate, slotNum, stagesToRise: Math.Min(slotNum, 2)).Rate = perSec;
    }

    public void ActualizeBubbleSituation()
    {
        var deepest = GameManager.Instance.FindActualSlot();
        (MaxSlotIdWithFishes, _maxBubblesSlotId) = (deepest - 1, deepest - BurstingStages);
        for (var slotNum = _maxBubblesSlotId; slotNum >= 1; slotNum--)
        {
            Stages[slotNum].Shoal.DisableNormalBubbles();
            RunMaxBubbles(slotNum, Math.Min(WeakestStream + StreamStep * (_maxBubblesSlotId - slotNum), StrongestStream));
        }
    }

    protected override void OnCreate() => MaxSlotIdWithFishes = GameManager.Instance.FindActualSlot() - 1;

    protected override void OnStart() => Run(BubbleManage(), Segment.Slow);

    private IEnumerator<Wait> BubbleManage()
    {
        yield return Wait.Until(() => ValentineIsSet);
        ActualizeBubbleSituation();
        while (true)
        {
            for (var index = Math.Max(_maxBubblesSlotId, 0); index <= MaxSlotIdWithFishes; index++)
            {
                if (TakeDue(_times[index]) is > 0 and var count)
                    RunBubbles(index + 1, count);
            }

            yield return Wait.Frame;
        }
    }

    private static int TakeDue(Queue<float> times)
    {
        var count = 0;
        for (; times.TryPeek(out var time) && time <= Time.Real - BurstDelay; count++)
            times.Dequeue();
        return count;
    }

    private static ParticleSystem Emit(Template template, int slotNum, int stagesToRise)
    {
        var bubbles = Stages[slotNum].BubbleContainer.Add(template()).Get<ParticleSystem>();
        bubbles.Lifetime = SecondsPerStage * stagesToRise;
        return bubbles;
    }
}

namespace Brinefold.Game.Flow.Tutorial.Stages;

/// <summary>Serves for both taps on the first fish.</summary>
public sealed class FirstFishTap : TutorialStage
{
    private const double CoinsOfFirstTap = 20;

    protected override void OnStageEnter(bool fromLoad)
    {
        if (fromLoad && StageName == StageNames.FirstFishTap2)
            TopUpCoins(CoinsOfFirstTap);
    }
}

public sealed class FirstStageOpen : TutorialStage
{
    /// <summary>The price of the second fish.</summary>
    public const double CoinsNeeded = 40;

    protected override void OnStageEnter(bool fromLoad)
    {
        if (fromLoad)
            TopUpCoins(CoinsNeeded);
    }
}

public sealed class FirstStageUpgrade : TutorialStage;

public sealed class FirstFactoryOpen : TutorialStage;

public sealed class FirstFactoryUpgrade : TutorialStage
{
    protected override void OnStageComplete() => PlayManager.InstanceOrNull?.MainScroller.SetEnabled();
}

public sealed class FirstLevelUp : TutorialStage;

public sealed class FirstFishGacha : TutorialStage;

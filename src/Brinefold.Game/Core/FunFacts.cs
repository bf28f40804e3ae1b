namespace Brinefold.Game.Core;

/// <summary>How far the player has read the fun facts, which come in order and one to a day.</summary>
public sealed class FunFacts(int count)
{
    public DateTime FunFactLastTime => GameKeys.FunFactTime.Load();
    public int FunFactToShowIndex => GameKeys.FunFactIdx.Load();

    private static DateTime Now => World.Current.Clock.UtcNow;

    public bool IsAnyFactToShow() => FunFactToShowIndex < count;

    public bool CanShowNextFunFact() => IsAnyFactToShow() && (Now.Day != FunFactLastTime.Day || Now.Month != FunFactLastTime.Month);

    public string? GetActualFunFact() => IsAnyFactToShow() ? Localization.GetTranslation($"fun_fact_{FunFactToShowIndex + 1}") : null;

    public void SaveShowingNextFunFact()
    {
        GameKeys.FunFactIdx.Add(1);
        GameKeys.FunFactTime.Save(Now);
    }
}

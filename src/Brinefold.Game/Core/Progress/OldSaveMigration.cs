using Brinefold.Engine.Storage;
using static Brinefold.Game.Core.GameKeys;

namespace Brinefold.Game.Core.Progress;

/// <summary>Carries a player of the older game over. Such a game keeps the old economy.</summary>
internal static class OldSaveMigration
{
    private const int HighestLevel = 164;

    public static PlayerRecords BuildNewGameFromOldSave(SaveFile oldSave, int catalogueSize)
    {
        // The older game used the same names for the entries it had.
        T Old<T>(SaveKey<T> key, T fallback) => oldSave.TryLoad(key.Name, out T? value) ? value : fallback;

        Level.Save(Math.Clamp(Old(Level, 1), 1, HighestLevel));
        ProdLevel.Save(Math.Max(1, Old(ProdLevel, 1)));
        Gains.Save(Old(Gains, 0));
        Budget.Save(Old(Budget, 0));
        MaxBudget.Save(Budget.Load());
        GlobalHC.Save(Old(GlobalHC, 0));
        HC.Save(Old(HC, 0));
        MaxHC.Save(HC.Load());
        Vibra.Save(Old(Vibra, true));
        NoAds.Save(Old(NoAds, false));
        IapMoney.Save(NoAds.Load());

        var adsCounter = Old(AdsCounter, null) ?? [];
        return NewGame.SaveFirstRun(StageLists.ForLevel(Level.Load(), catalogueSize), adsCounter.Take(GameManager.StagesCount), catalogueSize);
    }
}

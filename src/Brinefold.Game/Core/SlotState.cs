namespace Brinefold.Game.Core;

/// <summary>Where a stage stands. The numbers are saved.</summary>
public enum SlotState
{
    Locked = 0,
    ReadyToUnlock = 1,

    /// <summary>Working, with room for more fish.</summary>
    Unlock = 2,

    /// <summary>Working, with every fish bought.</summary>
    Max = 3,
}

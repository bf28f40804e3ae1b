namespace Brinefold.Game.Core;

/// <summary>How the last flush of the save ended.</summary>
public enum SaveStatus
{
    NotDetermined,
    Success,
    Fail,
}

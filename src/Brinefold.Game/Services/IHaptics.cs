namespace Brinefold.Game.Services;

public enum Impact
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
    None,
}

/// <summary>The device's haptics. A host whose device has none does not provide this.</summary>
public interface IHaptics
{
    void Play(Impact impact);
}

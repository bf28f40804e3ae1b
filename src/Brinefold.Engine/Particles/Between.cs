namespace Brinefold.Engine.Particles;

/// <summary>A range from which each particle draws its own value.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float constant) => new(constant, constant);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}

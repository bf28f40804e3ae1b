namespace Brinefold.Engine.Particles;

/// <summary>Emits <paramref name="Count"/> particles at once, <paramref name="Cycles"/> times, from the moment of playing.</summary>
public readonly record struct Burst(int Count, int Cycles = 1, float Interval = 0);

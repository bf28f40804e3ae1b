namespace Brinefold.Content.Stages;

/// <summary>A run of stages that share the look of one depth.</summary>
/// <param name="Light">How much of the sun still gets there.</param>
/// <param name="Glow">The colour of its light and of what drifts in it.</param>
/// <param name="Plants">The kinds that grow there, which its stages take in turn.</param>
internal sealed record Zone(string Name, int FirstStage, float Light, Color Glow, string[] Plants)
{
    private static readonly Zone[] All =
    [
        new("reef", FirstStage: 1, Light: 0.3f, Color.White, ["seagrass", "coral", "sponge", "sea_fan"]),
        new("kelp", FirstStage: 5, Light: 0.24f, Color.Hex(0xe2ffc4), ["kelp", "sponge", "seagrass", "coral"]),
        new("twilight", FirstStage: 12, Light: 0.16f, Color.Hex(0xcdd6ff), ["sea_fan", "seagrass", "coral", "lantern"]),
        new("wrecks", FirstStage: 24, Light: 0.13f, Color.Hex(0xb5f0e6), ["sponge", "kelp", "sea_fan", "tube_worm", "coral"]),
        new("vents", FirstStage: 39, Light: 0.1f, Color.Hex(0xffab6b), ["tube_worm", "sponge", "tube_worm", "coral"]),
        new("abyss", FirstStage: 56, Light: 0.08f, Color.Hex(0x6bffe4), ["tube_worm", "lantern", "sea_fan", "lantern"]),
    ];

    public static Zone Of(int slotNum) => All.Last(zone => zone.FirstStage <= slotNum);

    public string PlantOf(int slotNum) => Plants[(slotNum - FirstStage) % Plants.Length];
}

/*
 * Turns key presses into developer shortcuts, on devices whose service reports a developer.
 * OnUpdate reads the plain keys itself and hands those pressed with Control to ReadChords, which
 * picks a screen size or wipes the save and quits.
 */
using Brinefold.Engine.Audio;
using Brinefold.Game.Core;
using Brinefold.Game.Flow.Layout;
using Brinefold.Game.Services;

namespace Brinefold.Game.Flow;

public readonly record struct Resolution(int Width, int Height);

/// <summary>Shortcuts for developers: screen presets, a level-up, freezing, muting and wiping the save.</summary>
public sealed class DeveloperKeys : Feature
{
    private const int PresetKeys = 6;

    public required IReadOnlyList<Resolution> Resolutions { get; init; }

    /// <summary>Made, and left empty, by the space key.</summary>
    public required Template CoinsEffectTemplate { get; init; }

    public void SetResolution(int idx)
    {
        if (idx < Resolutions.Count)
            World.Screen.RequestResize(Resolutions[idx].Width, Resolutions[idx].Height);
    }

    protected override void OnCreate() => Enabled = World.Service<IDevice>().IsDeveloper;

    protected override void OnUpdate()
    {
        // Letters typed into a text field would otherwise fire shortcuts. PcControls must sit on
        // the same object, since its layout flag is read here too.
        if (World.InputQueue.WantsText || Owner.Get<PcControls>().HasJustLaidOut)
            return;

        var input = World.Input;
        if (input.IsHeld(Key.Control))
            ReadChords(input);

        // L wins over F, and F over M, when pressed in one frame; Space is tested apart.
        if (input.WasPressed(Key.L))
            DeveloperShortcuts.DevsLevelUp();
        else if (input.WasPressed(Key.F))
            Time.Scale = Time.Scale == 0 ? 1 : 0;
        else if (input.WasPressed(Key.M))
            World.Local<Mixer>().Paused ^= true;

        if (input.WasPressed(Key.Space))
            World.Scene.Add(CoinsEffectTemplate());
    }

    private void ReadChords(InputFrame input)
    {
        for (var preset = 0; preset < PresetKeys; preset++)
        {
            // Counts up from Digit1, so preset 0 is key 1 and preset 5 is key 6. SetResolution
            // ignores an index past the end of the list.
            if (!input.WasPressed(Key.Digit1 + preset))
                continue;
            SetResolution(preset);
            return;
        }

        if (!input.WasPressed(Key.R))
            return;
        SaveManager.Instance.DeleteSaveFile();
        World.Quit();
    }
}

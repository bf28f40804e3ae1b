/*
 * Checks small visual effects on scene objects in a bare TestWorld, stepping time by hand and
 * reading scale, position, visibility or sprite both midway and after the effect has ended. The
 * last test runs a whole game through GameDriver instead, because the haptic pulses are recorded
 * by a service swapped in before the start.
 */
using Brinefold.Game.Flow.Widgets;
using Brinefold.Game.Services;
using Brinefold.Playtest;
using Brinefold.Playtest.Services;
using Brinefold.Tests.Engine;

namespace Brinefold.Tests.Game.Flow;

public sealed class WidgetTests
{
    /// <summary>
    /// The button rests at scale 2 and x 3. After 0.1 s an enabled one has grown by a fifth to 2.4
    /// without moving, while a disabled one keeps its scale and has moved to 2.5.
    /// </summary>
    [Theory]
    [InlineData(true, 2.4f, 3)]
    [InlineData(false, 2, 2.5f)]
    public void A_tapped_button_bounces_or_shakes_and_ends_as_it_was_however_often_it_is_tapped(bool enabled, float scale, float x)
    {
        using var test = new TestWorld();
        var effect = new ButtonTapEffect { IsEnable = enabled };
        var button = test.Add(new SceneObject("Button").At(3, 0).Scaled(2).With(effect));
        effect.RunTapEffect();
        test.Wait(0.1);
        Assert.Equal(scale, button.Scale.X, 0.01f);
        Assert.Equal(x, button.X, 0.01f);

        // The second tap lands while the first effect is still running. Ending at exactly 2 and 3
        // shows that the resting values are kept, not the midway ones taken as a new base.
        effect.RunTapEffect();
        test.Wait(0.5);
        Assert.Equal((2, 3), (button.Scale.X, button.X));
    }

    [Fact]
    public void A_button_pulses_only_once_it_has_been_shown_for_its_whole_interval()
    {
        using var test = new TestWorld();
        var button = test.Add(new SceneObject("Button").With(new ButtonPulseEffect { Frequency = 1, MaxScaleFactor = 1.5f }));
        test.Wait(0.8);
        // Hiding restarts the interval. The button has been visible for 1.2 s at the first check,
        // but only 0.4 s since it came back, so it is still at rest; 0.8 s later it is near its
        // peak.
        button.Active = false;
        button.Active = true;
        test.Wait(0.4);
        Assert.Equal(1, button.Scale.X);
        test.Wait(0.8);
        Assert.InRange(button.Scale.X, 1.4f, 1.5f);
    }

    [Fact]
    public void A_reveal_shows_each_object_after_its_own_delay_and_then_ends()
    {
        using var test = new TestWorld();
        SceneObject first = new("First"), second = new("Second");
        test.Add(new SceneObject("Window", first.Hidden(), second.Hidden()).With(new DelayedShow(new(first, 0), new(second, 0.5f))));
        test.Wait(0.4);
        Assert.Equal((true, false), (first.Active, second.Active));
        test.Wait(0.4);
        // No routine may be left once the 0.5 s delay has passed, so the count proves that the
        // reveal ended.
        Assert.Equal((true, 0), (second.Active, test.World.Routines.Count));
    }

    [Fact]
    public void A_two_state_button_pops_only_as_it_turns_on_and_holds_still_while_disabled()
    {
        using var test = new TestWorld();
        var (on, off) = (new Sprite("on", () => ""), new Sprite("off", () => ""));
        var render = new SpriteRenderer(off);
        var button = test.Add(new SceneObject("Button")).Add(new TwoStatesButton(render, on, off));
        button.SetButton(true);
        test.Wait(0.2);
        Assert.Equal(1.15f, button.Owner.Scale.X, 0.01f);
        test.Wait(0.2);

        // Turning on a button that is already on starts no tween, and turning it off while
        // disabled changes neither state nor sprite.
        button.SetButton(true);
        button.IsEnabled = false;
        button.SetButton(false);
        Assert.Equal((true, on, 0), (button.IsOn, render.Sprite, test.World.Tweens.Count));
    }

    [Fact]
    public void A_device_with_haptics_pulses_until_the_player_switches_them_off()
    {
        using var game = GameDriver.Player(4).Set("vibra", true);
        var haptics = new ScriptedHaptics();
        game.Services.Haptics = haptics;
        game.Start().Tap("OptionsButton");
        Assert.Equal(Impact.MediumImpact, haptics[^1]);

        game.TapWhenReady("VibraButton");
        // Cleared after the switch is tapped, so that what is recorded from here on comes from
        // going back.
        haptics.Clear();
        game.Back();
        Assert.Empty(haptics);
    }
}

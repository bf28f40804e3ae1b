/*
 * Draws the menu button as locked, open or closed, and points a finger at it until the player has
 * been inside. ActualizeAquariumMenuLabel redraws it first, and goes on to the message and the
 * hint only if the aquarium is available but has never been opened.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Flow.Tutorial;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Game.AquariumSystem;

/// <summary>The aquarium's button in the bottom menu: locked until its level, and pointed at until the first visit.</summary>
public sealed class AquariumMenu : AquariumFeature
{
    private const float FirstHintDelay = 0.5f, HintDelay = 0.3f, HintPeriod = 0.1f;

    private Routine? _hint;

    public void ShowButton()
    {
        var open = Play.ShowAquarium;
        Play.GetObjectForName("aquarium_button").Get<ButtonLook>().IsAvailable = open;
        Play.GetRenderForName("aquarium_menu").Sprite = !open ? Play.GetSpriteForName("aquarium_menu_disabled")
            : Aquarium.IsOpen ? Play.GetSpriteForName("aquarium_menu_on")
            : Play.GetSpriteForName("aquarium_menu_off");
        Play.GetTextFieldForName("aquarium_menu").Text = open
            ? Localization.GetTranslation("aquarium_menu")
            : $"{Localization.GetTranslation("level_aquarium")} {RemoteConfigMgr.AquariumMinLevel.Value}";
    }

    public void ActualizeAquariumMenuLabel()
    {
        ShowButton();
        if (!Play.ShowAquarium || Aquarium.AquariumUnlocked)
            return;
        World.Messages.Send("aquarium_unlocked");
        // The label may be refreshed again while the hint runs; a second routine would switch the
        // same finger on and off.
        if (_hint is not { IsRunning: true })
            _hint = Run(AquariumFirstOpenTutorial());
    }

    private static IEnumerator<Wait> AquariumFirstOpenTutorial()
    {
        var finger = Play.GetObjectForName("finger_aquarium");
        yield return Wait.Seconds(FirstHintDelay);
        while (!TutorialManager.Instance.IsAsyncStageCompleted(StageNames.FirstAquariumOpen))
        {
            finger.Active = !Play.AnyWindowOpen;
            // Looks again after 0.1 seconds while the finger shows, but after 0.4 while a window
            // hides it, so the finger returns slightly later than the window closes.
            yield return Wait.Seconds(finger.Active ? HintPeriod : HintDelay + HintPeriod);
        }

        finger.Active = false;
    }
}

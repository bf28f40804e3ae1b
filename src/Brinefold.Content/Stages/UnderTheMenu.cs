using Brinefold.Game.Flow;

namespace Brinefold.Content.Stages;

/// <summary>
/// What stands on a stage shows whole above the bottom menu, or fades into the shade of its bar as the stage scrolls under
/// it, so that the bar's edge never leaves a piece of it behind: a title cut through its words, a shackle without its lock.
/// It steps aside, too, for the aquarium button's hint, whose hand reaches up over the stages from the bar.
/// </summary>
internal static class UnderTheMenu
{
    /// <summary>How far a piece's foot goes under its line on the menu before it has faded away.</summary>
    private const float FadeDepth = 0.3f;

    extension(SceneObject self)
    {
        /// <summary>
        /// Fades the object as the foot of a picture on it goes under a height of the bottom menu: the top of its bar, or of
        /// the icons that stand out of it, for what the icons would stand on.
        /// </summary>
        public SceneObject FadingUnderTheMenu(SpriteRenderer picture, float line)
        {
            var clear = 1f;
            return self.Looping(1, (it, _) =>
            {
                clear = Math.Clamp(clear + (UnderTheHint(picture) ? -1 : 1) * World.Current.Time.Delta / HintFadeSeconds, 0, 1);
                it.Alpha = Math.Min(Shown(picture, line), clear);
            });
        }
    }

    /// <summary>How long a piece takes to fade away when the hint's hand comes over it, and back when it goes.</summary>
    private const float HintFadeSeconds = 0.25f;

    /// <summary>Hot path, as below: whether the aquarium button's hint shows with its hand over the picture.</summary>
    private static bool UnderTheHint(SpriteRenderer picture)
    {
        var play = PlayManager.Instance;
        var finger = play.GetObjectForName("finger_aquarium");
        if (!finger.IsActiveInScene)
            return false;
        var hand = finger.Find("Hand");
        var reach = Fingers.Reach.Transformed(hand.WorldMatrix * play.Layout.StaticCamera.ScreenMatrix);
        return picture.Bounds.Transformed(picture.Owner.WorldMatrix * play.Layout.MovableCamera.ScreenMatrix).Overlaps(reach);
    }

    /// <summary>
    /// Hot path: it follows every stage in sight, each frame. The foot is taken as the picture stands unturned, so that one
    /// that sways does not flicker as it fades.
    /// </summary>
    private static float Shown(SpriteRenderer picture, float line)
    {
        var play = PlayManager.Instance;
        var owner = picture.Owner;
        var foot = owner.Parent!.ToWorld(owner.Position + picture.Bounds.Min * owner.Scale).Y - play.Layout.MovableCamera.Owner.Y;
        var edge = play.GetTransformForName("bottom_menu").WorldY + line;
        return Math.Clamp(1 + (foot - edge) / FadeDepth, 0, 1);
    }
}

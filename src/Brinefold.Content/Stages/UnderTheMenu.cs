using Brinefold.Game.Flow;

namespace Brinefold.Content.Stages;

/// <summary>
/// What stands on a stage shows whole above the bottom menu, or fades into the shade of its bar as the stage scrolls under
/// it, so that the bar's edge never leaves a piece of it behind: a title cut through its words, a shackle without its lock.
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
        public SceneObject FadingUnderTheMenu(SpriteRenderer picture, float line) => self.Looping(1, (it, _) => it.Alpha = Shown(picture, line));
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

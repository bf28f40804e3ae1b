/*
 * Gives objects motions by attaching an Animator whose pose writes a property of the object as
 * time runs. The repeating ones all go through Looping; PoppingIn plays a clip once.
 */
namespace Brinefold.Content.Ui;

/// <summary>Idle motions, each about the place, turn or scale that the object has when it is given one.</summary>
internal static class Motions
{
    extension(SceneObject self)
    {
        public SceneObject Looping(float seconds, Pose pose, float phase = 0) =>
            self.With(new Animator(AnimationClip.Loop(seconds, pose)) { Phase = phase });

        public SceneObject Swaying(float degrees, float seconds, float phase = 0)
        {
            // Read now, not on each frame: place, turn or scale an object before giving it a
            // motion, or the pose overwrites the later value.
            var rest = self.Rotation;
            return self.Looping(seconds, (it, t) => it.Rotation = rest + degrees * Angles.Wave(t), phase);
        }

        public SceneObject Drifting(float x, float y, float seconds, float phase = 0)
        {
            var rest = self.Position;
            return self.Looping(seconds, (it, t) => it.Position = rest + new Vector2(x, y) * Angles.Wave(t), phase);
        }

        public SceneObject Bobbing(float height = 0.1f, float seconds = 2.4f, float phase = 0) => self.Drifting(0, height, seconds, phase);

        public SceneObject Breathing(float share = 0.04f, float seconds = 2, float phase = 0)
        {
            var rest = self.Scale;
            // With the default share the scale runs between 0.96 and 1.04 times its rest.
            return self.Looping(seconds, (it, t) => it.Scale = rest * (1 + share * Angles.Wave(t)), phase);
        }

        // Writes the alpha outright, so an earlier fade is lost. The wave's -1 to 1 is brought to
        // 0 to 1 to stay between the two limits.
        public SceneObject Glowing(float dimmest, float brightest, float seconds, float phase = 0) =>
            self.Looping(seconds, (it, t) => it.Alpha = float.Lerp(dimmest, brightest, (1 + Angles.Wave(t)) / 2), phase);

        /// <summary>Turns clockwise.</summary>
        public SceneObject Spinning(float secondsPerTurn) => self.Looping(secondsPerTurn, static (it, t) => it.Rotation = -360 * t);

        /// <summary>Springs up from nothing whenever it is shown.</summary>
        public SceneObject PoppingIn(float seconds = 0.3f)
        {
            var rest = self.Scale;
            // OutBack overshoots, so the object grows slightly past its rest scale before it
            // settles.
            return self.With(new Animator(AnimationClip.Once(seconds, (it, t) => it.Scale = rest * Ease.OutBack.Apply(t))));
        }
    }
}

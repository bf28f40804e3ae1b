/*
 * Extends scene objects with calls that change the object in place and return it, so a whole tree
 * reads as one expression. Property calls go through Set, which applies the change at once, while
 * With and Holding attach parts through SceneObject.Add.
 */
namespace Brinefold.Engine.Scenes;

/// <summary>Lets a scene be declared as one nested expression.</summary>
public static class Building
{
    extension(SceneObject self)
    {
        public SceneObject At(float x, float y) => self.At(new Vector2(x, y));

        public SceneObject At(Vector2 position) => self.Set(each => each.Position = position);

        public SceneObject Scaled(float scale) => self.Scaled(scale, scale);

        public SceneObject Scaled(float x, float y) => self.Set(each => each.Scale = new Vector2(x, y));

        public SceneObject Rotated(float degrees) => self.Set(each => each.Rotation = degrees);

        // Assigns, not multiplies: Faded(0.5f).Faded(0.5f) leaves 0.5.
        public SceneObject Faded(float alpha) => self.Set(each => each.Alpha = alpha);

        public SceneObject Ordered(int order) => self.Set(each => each.Order = order);

        public SceneObject Named(string name) => self.Set(each => each.Name = name);

        public SceneObject Masked(Rect mask) => self.Set(each => each.Mask = mask);

        // Scene.CameraOf reads the root's camera, so setting it on a child has no effect there.
        public SceneObject SeenBy(Camera camera) => self.Set(each => each.Camera = camera);

        // Keeps components uncreated until Active is set; ObjectPool relies on this to place an
        // object before enabling it.
        public SceneObject Hidden() => self.Set(each => each.Active = false);

        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                self.Add(component);
            return self;
        }

        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            // Add first detaches the child from its old parent, so passing another object's live
            // Children would change that list during enumeration and throw.
            foreach (var child in children)
                self.Add(child);
            return self;
        }

        /// <summary>Names an object in the middle of an expression, for a component that needs it.</summary>
        public SceneObject Out(out SceneObject it) => it = self;

        /// <summary>Names the first component of a type on or under an object.</summary>
        public SceneObject Out<T>(out T component) where T : Component
        {
            // First throws when nothing matches, so call this after the With or Holding that
            // supplies the component.
            component = self.InChildren<T>().First();
            return self;
        }

        public SceneObject Set(Action<SceneObject> change)
        {
            change(self);
            return self;
        }
    }
}

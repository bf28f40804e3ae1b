/*
 * Hit-tests a point or circle against the hit areas in the scene tree. Both entry points set up a
 * Search, which walks the roots of one camera depth first and carries the matrix and summed order
 * down to the children. Pick keeps only the front match, while Overlap collects matches in the
 * caller's list.
 */
namespace Brinefold.Engine.Input;

/// <summary>Finds the objects that have a <see cref="HitArea"/> at a place.</summary>
public static class Picking
{
    public const int AnyLayer = -1;

    extension(World world)
    {
        /// <summary>The object of a layer that the player sees in front at a screen position, or null.</summary>
        public SceneObject? Pick(Vector2 screenPosition, int layer = HitArea.Buttons)
        {
            var cameras = world.Scene.CameraList;
            // The last camera goes first, and a hit there wins whatever the orders under earlier
            // cameras.
            for (var i = cameras.Count - 1; i >= 0; i--)
            {
                var search = new Search(cameras[i].ScreenToWorld(screenPosition), 0, layer, null);
                search.Through(cameras[i], world.Scene);
                if (search.Front is not null)
                    return search.Front;
            }

            return null;
        }

        /// <summary>Adds the objects of a layer that touch a circle in a camera's world to <paramref name="found"/>.</summary>
        public void Overlap(Camera camera, Vector2 center, float radius, int layer, List<SceneObject> found) =>
            new Search(center, radius, layer, found).Through(camera, world.Scene);
    }

    private struct Search(Vector2 point, float radius, int layer, List<SceneObject>? all)
    {
        private int _frontOrder = int.MinValue;

        public SceneObject? Front { get; private set; }

        public void Through(Camera camera, Scene scene)
        {
            foreach (var root in scene.RootList)
            {
                if (scene.CameraOf(root) == camera)
                    Visit(root, Matrix3x2.Identity, 0);
            }
        }

        private void Visit(SceneObject node, in Matrix3x2 parent, int order)
        {
            if (!node.IsActiveInScene || node.IsCulled)
                return;
            var matrix = node.LocalMatrix * parent;
            // Orders add up along the path: a child of -1 under a root of 2 gets 1, behind its
            // parent.
            order += node.Order;
            // Only the centre is tested, whatever the radius, and a miss drops the children too.
            if (node.Mask is { } mask && !mask.Transformed(matrix).Contains(point))
                return;

            foreach (var component in node.ComponentList)
            {
                if (component is not HitArea { Enabled: true } hit || (layer != AnyLayer && hit.Layer != layer) || !Touches(hit.Area, matrix))
                    continue;
                // A node with two matching areas is added twice.
                all?.Add(node);
                // On a tie the later visit wins, so a child beats its parent.
                if (order >= _frontOrder)
                    (Front, _frontOrder) = (node, order);
            }

            foreach (var child in node.ChildList)
                Visit(child, matrix, order);
        }

        private readonly bool Touches(Rect area, in Matrix3x2 matrix)
        {
            // An object scaled to zero has no inverse and cannot be hit.
            if (!Matrix3x2.Invert(matrix, out var inverse))
                return false;
            var local = Vector2.Transform(point, inverse);
            var nearest = Vector2.Clamp(local, area.Min, area.Max);
            // The gap is measured in world units: a local gap of 1 at scale 2 counts as 2. Inside
            // the area it is zero, so radius 0 suffices.
            return Vector2.TransformNormal(local - nearest, matrix).Length() <= radius;
        }
    }
}

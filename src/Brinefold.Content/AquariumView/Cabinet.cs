using Brinefold.Content.Shell;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Layout;

namespace Brinefold.Content.AquariumView;

/// <summary>A span of heights on the screen.</summary>
internal readonly record struct Band(float Low, float High)
{
    public static Band Around(float middle, float half) => new(middle - half, middle + half);

    public bool Holds(Band other) => other.Low >= Low && other.High <= High;

    public bool Clears(Band other, float by) => other.High <= Low - by || other.Low >= High + by;

    public Band Inset(float by) => new(Low + by, High - by);
}

/// <summary>
/// The drawers of the tank's cabinet: rows that fill its front from under the rim to below the foot of the screen. They are
/// laid out anew for each screen, so that whatever may stand in front of them there (the bottom menu, the feed bar, the
/// clean bar) hides a row of handles wholly or clears it, and runs along no drawer's edge. A plate hides a handle only well
/// within its edges, since those are rounded and its shadow lets the handle show through.
/// </summary>
internal static class Cabinet
{
    /// <summary>How far under the bottom of the glass the rim's lower edge lies, with its outline.</summary>
    public const float RimReach = 0.7f;

    /// <summary>The least gap between a handle or a drawer's edge and the edge of what stands in front.</summary>
    public const float Clearance = 0.1f;

    /// <summary>
    /// The least face of a drawer that shows above the bottom menu's bar where a drawer passes under it: less would show as a
    /// thin line of its light rim along the bar, and not as a drawer. Its edge then clears the tops of the menu's icons too.
    /// </summary>
    public const float OverBar = Menus.BottomIconsTop - Menus.BottomPanelTop + Clearance;

    private const int MostRows = 6;
    private static readonly Band Nothing = new(float.NegativeInfinity, float.NegativeInfinity);
    private const float DrawerWidth = 4;
    private static readonly float[] DrawerPlaces = [-4.8f, 0, 4.8f];

    // The frame between two rows.
    private const float Frame = 0.1f;

    /// <summary>The range of the frame under the rim, which gives the rows room to find their places.</summary>
    public const float TopFrameLeast = 0.06f, TopFrameMost = 0.3f;

    // A drawer is no lower than its nine-sliced borders, and no row is lower than the one above it.
    private const float Lowest = 0.8f, Highest = 6, Step = 0.02f, Usual = 1.3f;

    public static SceneObject Drawers(Kit ui) =>
        ui.Group("Drawers")
            .Holding(Enumerable.Range(0, MostRows).Select(_ => ui.Group("Row").Holding(DrawerPlaces.Select(x =>
                ui.Plate("aquarium/drawer", DrawerWidth, Usual, ui.Picture("aquarium/drawer_handle").Ordered(1)).At(x, 0)))))
            .Ordered(Depth.Stand + 1)
            .Fitted(static (it, screen) => Lay(it, PlanFor(screen)));

    /// <summary>The top of the first row, and the heights of the rows from there down, on a screen.</summary>
    public sealed record Plan(float Top, IReadOnlyList<float> Heights);

    public static Plan PlanFor(CameraSettingsNew screen) => PlanFor(screen, TankLayout.Of(screen));

    /// <summary>Whether the drawers find rows that keep every rule under a tank that stands so.</summary>
    public static bool HasRows(CameraSettingsNew screen, TankLayout tank) => Plans(screen, tank).Edges is not null;

    private static Plan PlanFor(CameraSettingsNew screen, TankLayout tank)
    {
        var (edges, front, inFront, handle) = Plans(screen, tank);
        return edges
            ?? new Search(-screen.OrthoSize, handle, inFront, edges: false).Best(front)
            ?? Even(front, -screen.OrthoSize);
    }

    private static (Plan? Edges, float Front, Obstacle[] InFront, float Handle) Plans(CameraSettingsNew screen, TankLayout tank)
    {
        var menu = PlayManager.Instance.GetTransformForName("bottom_menu").WorldY;
        var (feedPlate, feed) = Minigames.FeedBar(screen);
        var clean = Minigames.CleanBar(tank);
        var (panel, icons) = (menu + Menus.BottomPanelTop, menu + Menus.BottomIconsTop);
        Obstacle[] inFront =
        [
            new(new Band(float.NegativeInfinity, panel).Inset(Clearance), new Band(float.NegativeInfinity, icons), [icons]),
            new(Nothing, Nothing, [panel]) { Above = OverBar },
            new(feedPlate.Inset(Clearance), feed, [feedPlate.Low, feedPlate.High, feed.Low, feed.High]),
            new(clean.Inset(Clearance), clean, [clean.Low, clean.High]),
        ];
        var front = tank.GlassBottom - RimReach;
        var handle = Art.Get("aquarium/drawer_handle").Size.Y;
        var search = new Search(-screen.OrthoSize, handle, inFront, edges: true);
        return (search.Best(front) ?? search.Under(front, panel), front, inFront, handle);
    }

    private static void Lay(SceneObject drawers, Plan plan)
    {
        var top = plan.Top;
        for (var i = 0; i < MostRows; i++)
        {
            var row = drawers.Children[i];
            row.Active = i < plan.Heights.Count;
            if (!row.Active)
                continue;
            var height = plan.Heights[i];
            row.WorldY = top - height / 2;
            foreach (var drawer in row.Children)
                drawer.Get<SpriteRenderer>().Size = new Vector2(DrawerWidth, height);
            top -= height + Frame;
        }
    }

    /// <summary>Rows of the usual height, for a screen on which no plan keeps every rule.</summary>
    private static Plan Even(float front, float foot)
    {
        var count = Math.Clamp((int)MathF.Ceiling((front - TopFrameLeast - foot) / (Usual + Frame)), 1, MostRows);
        return new Plan(front - TopFrameLeast, [.. Enumerable.Repeat(Usual, count)]);
    }

    /// <summary>
    /// Something that may stand in front of the drawers: what it hides wholly, all that it covers, and its edges, which no
    /// drawer's edge comes nearer than the clearance below them or <see cref="Above"/> above them.
    /// </summary>
    private sealed record Obstacle(Band Hides, Band Covers, float[] Edges)
    {
        public float Above { get; init; } = Clearance;
    }

    /// <summary>
    /// Tries the rows from the top down, each no lower than the one above it, and keeps the plan whose rows are the most
    /// alike, then the one with the most rows, then the one nearest the usual height.
    /// </summary>
    private sealed class Search(float foot, float handle, Obstacle[] inFront, bool edges)
    {
        private readonly List<float> _heights = [];
        private float _top;
        private (float Spread, int Rows, float Off)? _score;
        private Plan? _best;

        public Plan? Best(float front)
        {
            for (var frame = TopFrameLeast; frame <= TopFrameMost + Step / 2; frame += Step)
            {
                _top = front - frame;
                Rows(_top);
            }

            return _best;
        }

        /// <summary>
        /// Rows that begin under the bar's edge, where the rail stands too low over it for a drawer to show above it by more
        /// than a strip: the face runs plain from the rim into the bar's shade.
        /// </summary>
        public Plan? Under(float front, float panel)
        {
            var edge = panel - Clearance;
            if (front - TopFrameLeast >= panel + OverBar || edge >= front - TopFrameMost)
                return null;
            for (var top = edge; top >= edge - (TopFrameMost - TopFrameLeast) - Step / 2; top -= Step)
            {
                _top = top;
                Rows(top);
            }

            return _best;
        }

        private void Rows(float top)
        {
            // Done once a row reaches past the foot; a frame that ends at the foot is no end, for it would show as a bare strip.
            if (top <= foot - Frame / 2)
            {
                if (_heights.Count > 0)
                    Consider();
                return;
            }

            if (_heights.Count == MostRows || !EdgeFits(top))
                return;
            var lowest = _heights.Count > 0 ? _heights[^1] : Lowest;
            for (var i = 0; lowest + i * Step <= Highest + Step / 2; i++)
            {
                var height = lowest + i * Step;
                if (_score is { } score && height / (_heights.Count > 0 ? _heights[0] : height) > score.Spread + 1e-4f)
                    break;
                if (!EdgeFits(top - height) || !HandleFits(top - height / 2))
                    continue;
                _heights.Add(height);
                Rows(top - height - Frame);
                _heights.RemoveAt(_heights.Count - 1);
            }
        }

        private void Consider()
        {
            var spread = MathF.Round(_heights[^1] / _heights[0], 2);
            var score = (Spread: spread, Rows: _heights.Count, Off: MathF.Abs(_heights.Average() - Usual));
            if (_score is { } best && (spread, -score.Rows, score.Off).CompareTo((best.Spread, -best.Rows, best.Off)) >= 0)
                return;
            _score = score;
            _best = new Plan(_top, [.. _heights]);
        }

        /// <summary>A drawer's edge shows clear of the screen's foot and of every edge in front.</summary>
        private bool EdgeFits(float edge)
        {
            if (edge < foot - Clearance)
                return true;
            if (MathF.Abs(edge - foot) < Clearance)
                return false;
            return !edges || inFront.All(each => each.Edges.All(other => other < foot || edge <= other - Clearance || edge >= other + each.Above));
        }

        /// <summary>A handle shows whole or not at all, and each thing in front hides it wholly or clears it.</summary>
        private bool HandleFits(float middle)
        {
            var band = Band.Around(middle, handle / 2);
            if (band.High <= foot)
                return true;
            return band.Low >= foot && inFront.All(each => each.Hides.Holds(band) || each.Covers.Clears(band, Clearance));
        }
    }
}

/*
 * Tests the life of scene objects, along with managers, pooling, picking and touch input. Witness
 * components add a line to the shared _story at each stage of their life, and Told returns those
 * lines and empties the list. Each check therefore covers only what happened since the previous
 * one, and a bare call to Told discards what is of no interest.
 */
namespace Brinefold.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly List<string> _story = [];

    private Scene Scene => _test.World.Scene;

    [Fact]
    public void A_scene_is_created_in_order_and_started_as_a_whole_while_inactive_objects_wait()
    {
        // Hidden before it is loaded, this child of "a" is not even created until it is switched
        // on.
        var late = Witnessed("late").Hidden();
        Scene.Define("main", () => [Witnessed("a").Holding(late), Witnessed("b")]);
        Scene.Load("main");
        _test.Frames(1);
        // Each object is created and enabled before the next, but none starts until all of them
        // have been.
        Assert.Equal("a create, a enable, b create, b enable, a start, b start, a update, b update", Told());
        // The count includes the hidden one.
        Assert.Equal(3, Scene.All<Witness>().Count());

        late.Active = true;
        // Switched off again before a frame has run, so "late" is created and enabled but not yet
        // started.
        late.Parent!.Active = false;
        Assert.Equal("late create, late enable, a disable, late disable", Told());

        late.Parent.Active = true;
        _test.Frames(1);
        // Start comes once in a life: "late" gets its own now, while "a" is only enabled again.
        Assert.Equal("a enable, late enable, late start, a update, b update, late update", Told());
    }

    [Fact]
    public void A_manager_outlives_its_scene_and_its_second_copy_removes_itself()
    {
        Scene.Define("main", () => [new SceneObject("Keeper").With(new Keeper()), Witnessed("plain")]);
        Scene.Load("main");
        _test.Frames(1);
        var first = Keeper.Instance;
        Told();

        // This load builds a second Keeper, and it is the new one that must give way.
        Scene.Load("main");
        _test.Frames(1);

        Assert.Same(first, Assert.Single(Scene.All<Keeper>()));
        // Only the beginning is compared; the old object is gone before its successor is created.
        Assert.StartsWith("plain disable, plain destroy, plain create", Told());
    }

    [Fact]
    public void The_pool_reuses_what_came_back_once()
    {
        var (pool, parent) = (_test.World.Pool, _test.Add(new SceneObject("Parent")));
        Template template = () => new SceneObject("Pooled");
        var first = pool.Take(template, parent, Vector2.One);
        pool.Return(first);
        // If the second return were counted, the two takes below would hand out the same object
        // twice.
        pool.Return(first);

        Assert.Same(first, pool.Take(template, parent, Vector2.Zero));
        Assert.NotSame(first, pool.Take(template, parent, Vector2.Zero));
    }

    [Fact]
    public void A_pick_finds_what_is_in_front_and_not_masked()
    {
        var front = _test.Add(new SceneObject("FrontCamera")).Add(new Camera(depth: 1));
        // An order of 99 does not help here, since the other camera's objects are in front of
        // whatever this one sees.
        _test.Add(Area("behind").Ordered(99).SeenBy(_test.Camera).Scaled(4));
        _test.Add(new SceneObject("Root", Area("high").Ordered(1).Masked(Rect.Centered(1, 1)), Area("low")).SeenBy(front));

        // "high" is masked to 0.5 from the centre, "low" reaches 1 and "behind", scaled by four,
        // reaches 4. So 0, 0.8 and 3 find one each, and 6 finds nothing.
        Assert.Equal(["high", "low", "behind", null], new[] { 0, 0.8f, 3, 6 }.Select(x => _test.World.Pick(front.WorldToScreen(new(x, 0)))?.Name));

        static SceneObject Area(string name) => new SceneObject(name).With(new HitArea(Rect.Centered(2, 2)));
    }

    [Fact]
    public void A_click_within_one_frame_is_spread_over_two()
    {
        var input = _test.World.InputQueue;
        input.FingerDown(0, Vector2.Zero);
        input.FingerMove(0, Vector2.One);
        input.FingerUp(0, Vector2.One);

        // All three events wait in the queue before the first frame. The press must be seen for a
        // frame of its own before the release, and then the touch is gone.
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, null], Enumerable.Range(0, 3).Select(_ =>
        {
            _test.Frames(1);
            return _test.World.Input.TouchOf(0)?.Phase;
        }));
    }

    public void Dispose() => _test.Dispose();

    private SceneObject Witnessed(string name) => new SceneObject(name).With(new Witness(_story));

    /// <summary>
    /// Reading the story also clears it, so calling this twice in a row gives an empty string the
    /// second time.
    /// </summary>
    private string Told()
    {
        var told = string.Join(", ", _story);
        _story.Clear();
        return told;
    }

    private sealed class Keeper : Manager<Keeper>;

    private sealed class Witness(List<string> story) : Component
    {
        protected override void OnCreate() => Tell("create");

        protected override void OnEnable() => Tell("enable");

        protected override void OnStart() => Tell("start");

        protected override void OnUpdate() => Tell("update");

        protected override void OnDisable() => Tell("disable");

        protected override void OnDestroy() => Tell("destroy");

        private void Tell(string what) => story.Add($"{Owner.Name} {what}");
    }
}

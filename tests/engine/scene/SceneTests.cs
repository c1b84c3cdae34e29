/*
 * Builds small node trees under a root in the persistent scene and lets a headless host step the
 * frames by hand. Probe, a component that writes down each hook it gets, serves the tests of hook
 * order, failures and copying. The others check rectangles, reparenting, scene unloading and
 * angles by reading the nodes directly. Disposing the test disposes the host.
 */
using Loftwick.Engine.Hosting;

namespace Loftwick.Tests.Engine;

/// <summary>Component hooks, deep copies and rectangles in the node tree.</summary>
public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Initialisers run from top to bottom, so the host exists before the root joins the persistent
    /// scene.
    /// </summary>
    private readonly Node _root = Scenes.Persistent.Add(new Node("root") { SizeDelta = new Vector2(1000, 2000), Pivot = Vector2.Zero });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Hooks_run_in_order_from_first_activation_to_destruction()
    {
        var node = new Node();
        var probe = node.Add<Probe>();
        _host.Step();
        // A node outside the tree gets no hooks, not even the one for creation.
        Assert.Empty(probe.Calls);

        _root.AddChild(node);
        _host.Step();
        node.SetActive(false);
        _host.Step();
        node.SetActive(true);
        node.Destroy();
        // Destroy only marks the node; it goes during the frames that follow.
        Assert.True(probe.IsAlive());
        _host.StepFrames(2);

        // Start comes once, not after the second enable, and the step taken while inactive adds
        // nothing. The node still gets one more update and late update after Destroy is called.
        Assert.Equal("create enable start update late disable enable update late disable destroy", string.Join(' ', probe.Calls));
        Assert.False(probe.IsAlive());
        Assert.Empty(_root.Children);
    }

    [Fact]
    public void A_failing_hook_is_logged_and_its_neighbours_still_run()
    {
        // Added before its neighbour, so the exception comes while the neighbour's update is still
        // to run.
        _root.Add(new Probe { Updated = () => throw new InvalidOperationException("boom") });
        var next = _root.Add<Probe>();

        _host.Step();

        Assert.Contains("update", next.Calls);
        Assert.Contains("boom", Assert.Single(_host.Failures).Message);
    }

    [Fact]
    public void A_copy_points_into_itself_and_shares_no_run_time_state()
    {
        var card = _root.AddChild(new Node("card"));
        var inner = card.AddChild(new Node("inner"));
        // Inner lies inside the copied node and Outer outside it; Runs and Updated hold run-time
        // state that must stay behind.
        var original = card.Add(new Probe { Inner = inner, Outer = _root, Number = 7, Runs = 3, Updated = () => { } });
        original.Slots.Add(new Slot { Target = inner });
        original.Pair = (inner, 5);

        // Copying a component copies its whole node with the children, here under the root.
        var copy = original.Instantiate(_root);

        var innerCopy = Assert.Single(copy.Node.Children);
        Assert.NotSame(inner, innerCopy);
        // A reference in a field, in a list's object or in a tuple must lead to the copied child.
        // InnerSeenAtCreation holds what OnCreate found, so the references have to be in place
        // before that hook runs.
        Assert.All([copy.Inner, copy.Slots[0].Target, copy.Pair.Node, copy.InnerSeenAtCreation], node => Assert.Same(innerCopy, node));
        Assert.Same(inner, original.Slots[0].Target);
        Assert.Same(_root, copy.Outer);
        Assert.Equal((7, 0, 5), (copy.Number, copy.Runs, copy.Pair.Count));
        Assert.Null(copy.Updated);
    }

    [Fact]
    public void A_rectangle_follows_its_anchors_when_the_parent_is_resized()
    {
        // Anchored along the parent's top: 1000 - 40 = 960 wide and 100 high, so x runs from 20 to
        // 980 and y from 1900 to 2000. The filling, 10 in from each side, starts at (30, 1910) and
        // measures 940 by 80.
        var bar = _root.AddChild(new Node
        {
            AnchorMin = Vector2.UnitY,
            AnchorMax = Vector2.One,
            Pivot = new Vector2(0.5f, 1f),
            SizeDelta = new Vector2(-40, 100),
        });
        var filling = bar.AddChild(new Node().Stretch(10));
        Assert.Equal(new Rect(30, 1910, 940, 80), filling.WorldRect);

        _root.SizeDelta = new Vector2(500, 600);

        // Read without a step in between, so the rectangle must follow the new size at once: the
        // bar is now 460 wide and starts at y = 500.
        Assert.Equal(new Rect(30, 510, 440, 80), filling.WorldRect);
    }

    [Fact]
    public void Reparenting_can_keep_the_place_on_screen_even_under_a_flattened_mirror()
    {
        // A z scale of 0 leaves the full matrix without an inverse, so keeping the place must work
        // from x and y alone, with x mirrored as well.
        var mirror = _root.AddChild(new Node { LocalScale = new Vector3(-2, 2, 0), AnchoredPosition = new Vector2(30, 40) });
        var lifted = _root.AddChild(new Node().Stretch(100));
        var before = lifted.WorldRect;

        lifted.SetParent(mirror, keepWorld: true);
        Assert.Equal(before, lifted.WorldRect);

        lifted.SetParent(_root, keepWorld: true);
        Assert.Equal(before, lifted.WorldRect);
        // Going there and back must leave no factor or mirrored sign in the scale.
        Assert.Equal(Vector2.One, lifted.LocalScale.XY());
    }

    [Fact]
    public void Unloading_a_scene_spares_what_moved_to_the_persistent_one()
    {
        Node doomed = new(), spared = new();
        Scenes.Register(0, "boot", scene => scene.Add(doomed).AddChild(spared));
        Scenes.Load(0);
        // Takes the node out of its doomed parent, so unloading the parent's scene no longer
        // reaches it.
        Scenes.Persistent.Add(spared);
        _host.Step();

        // The unloading is not awaited; the next step carries it through.
        Scenes.UnloadAsync(0).Forget();
        _host.Step();

        Assert.Equal((false, true), (doomed.IsAlive(), spared.ActiveInHierarchy));
    }

    /// <summary>
    /// Angles come back between 0 and 360, so 300 must not return as -60.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 200, 10)]
    [InlineData(300, 45, 350)]
    public void Euler_angles_read_back(float x, float y, float z) =>
        Assert.True(Vector3.Distance(new Vector3(x, y, z), Rotations.Euler(x, y, z).ToEuler()) < 0.01f);

    [Serializable]
    private sealed class Slot
    {
        public Node? Target;
    }

    private sealed class Probe : Component
    {
        [Transient]
        public readonly List<string> Calls = [];
        public readonly List<Slot> Slots = [];
        public Node? Inner, Outer, InnerSeenAtCreation;
        public (Node? Node, int Count) Pair;
        public Action? Updated;
        public int Number;

        /// <summary>
        /// A copy starts at 0 here, whatever the original had counted.
        /// </summary>
        [Transient]
        public int Runs;

        protected override void OnCreate()
        {
            InnerSeenAtCreation = Inner;
            Calls.Add("create");
        }

        protected override void OnUpdate()
        {
            // Called before the entry is written, so a hook that throws leaves no update in Calls.
            Updated?.Invoke();
            Calls.Add("update");
        }

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStarted() => Calls.Add("start");

        protected override void OnLateUpdate() => Calls.Add("late");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}

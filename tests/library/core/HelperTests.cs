/*
 * Covers the general helpers: gates and timers, list and dictionary access, geometry, pixels and
 * audio, opened addresses, services and shader handles. Time comes from the host, so tests move it
 * with Host.Step or Host.Spend instead of waiting. Service components are set up only after frames
 * have run, which is why those tests step before they look. The private classes at the end serve
 * as list elements, as components to be found, and as services that count their set-ups.
 */
using Loftwick.Engine.Audio;
using Loftwick.Engine.Materials;
using Loftwick.Engine.Rendering;
using Loftwick.Library;
using Loftwick.Library.Cfg;
using Loftwick.Library.Inspector;

namespace Loftwick.Tests.Library;

/// <summary>Gates, timers and the smaller general helpers.</summary>
public sealed class HelperTests : LibraryFixture
{
    [Fact]
    public void Gates_pass_on_change_and_on_elapsed_time()
    {
        var drift = new Gate.Double(0);
        // A refused value is not remembered: 1.2 passes because it is compared with 0, whereas
        // from 0.6 the change would be too small. Without a threshold the equal 1.2 is no change.
        Assert.Equal([false, true, false], [drift.TryChange(0.6, 1), drift.TryChange(1.2, 1), drift.TryChange(1.2)]);

        var time = new Gate.Time();
        // The two half seconds add up to 1 and pass. A second question in the same frame passes
        // too, and counting starts again from there, so 0.1 is not enough.
        Assert.Equal([false, false, true, true, false], [After(0), After(0.5), After(0.5), time.TryUpdateIfTimePassed(1), After(0.1)]);

        Host.MoveWallClock(TimeSpan.FromSeconds(-20));
        Host.Step();
        // With the wall clock set back 20 seconds, the elapsed time stops at 0 and does not go
        // negative.
        Assert.Equal(0, time.GetDeltaWithoutUpdate());

        bool After(double seconds)
        {
            Host.Step(seconds);
            return time.TryUpdateIfTimePassed(1);
        }
    }

    [Fact]
    public void A_timer_collects_measurements_and_numbers_a_repeated_key()
    {
        var timer = new VqSharp.TimerDictionary().Start_Dictionary("load");
        Host.Spend(1.5);
        timer.End_Restart_Dictionary("load");
        Host.Spend(0.0005);

        // A repeated key gets a number, so the first measurement is not overwritten. 1.5 seconds
        // is 0.025 minutes, shown as 0.03; 0.0005 seconds is 5000 ticks of 100 nanoseconds, or
        // half a millisecond, and so is shown in the smaller unit.
        Assert.Equal(new() { ["load"] = "1.50 seconds  (0.03 min)", ["load1"] = "5000.00 ticks  (0.50 ms)" }, timer.End_Dictionary());
    }

    [Fact]
    public void Element_access_gives_the_default_for_a_missing_list_or_key_and_a_bad_index()
    {
        List<int>? missing = null;
        List<int> three = [1, 2, 3];
        Dictionary<string, int> counts = new() { ["a"] = 1 };

        // In order: no list, an index below 0, an index equal to the count, an absent key and a
        // null key.
        Assert.Equal([9, 9, 9, 9, 9], [missing.TryGet(0, 9), three.TryGet(-1, 9), three.TryGet(3, 9), counts.TryGet("b", 9), counts.TryGet(null!, 9)]);
        // A failed take must leave the list as it was.
        Assert.Equal((9, 3), (three.TryTake(5, 9), three.Count));
        Assert.False(missing.ContainsInstanceOfType(typeof(int)));
    }

    [Fact]
    public void Lists_take_only_listed_classes_and_name_new_elements_uniquely()
    {
        List<Tile> tiles = [new() { NameForInspector = "New Tile" }, new() { NameForInspector = "New Tile1", IndexForInspector = 4 }];
        var added = tiles.AddWithUniqueNameAndIndex();
        // The names with no number and with 1 are taken, so the next is 2. The index is one above
        // the highest in the list, 4.
        Assert.Equal(("New Tile2", 5), (added.NameForInspector, added.IndexForInspector));

        var listed = new ListedTile();
        tiles.TryAdd(new Tile()).TryAdd(listed).TryAdd(listed);
        // Had the plain Tile or the repeated instance been accepted, it would be among the last
        // two. Tile is refused because its own derived list does not name it.
        Assert.Equal([added, listed], tiles.RemoveLast(2));
    }

    [Fact]
    public void A_dropped_node_or_component_gives_the_element_that_sits_on_its_node()
    {
        var node = new Node("Lamp");
        var (glow, other) = (node.Add<Glow>(), node.Add<Other>());

        List<Glow> glows = [], glowsOfNodes = [];
        List<IShines> shiners = [], shinersOfComponents = [];
        // The dropped component is not a Glow; the list takes the Glow that shares its node.
        glows.TryAdd(other);
        glowsOfNodes.TryAdd(node);
        shiners.TryAdd(node);
        shinersOfComponents.TryAdd(other);

        Assert.Equal([glow, glow], [.. glows, .. shiners]);
        // The other pairings add nothing: a list of components does not take a node, and a list of
        // an interface does not take a component.
        Assert.Equal([0, 0], [glowsOfNodes.Count, shinersOfComponents.Count]);
    }

    [Fact]
    public void A_line_meets_the_plane_whatever_the_length_of_its_direction()
    {
        Assert.True(VqMath.LinePlaneIntersection(out var point, Vector3.Zero, new Vector3(2, 0, 4), Vector3.UnitZ, new Vector3(0, 0, 8)));
        // The direction must be doubled to climb from 0 to 8 in Z, which carries X from 0 to 4.
        Assert.Equal(new Vector3(4, 0, 8), point);
        // This line runs along the plane, so there is no point to report.
        Assert.False(VqMath.LinePlaneIntersection(out _, Vector3.Zero, Vector3.UnitX, Vector3.UnitZ, Vector3.One));
    }

    [Fact]
    public void Moving_the_pivot_leaves_an_unevenly_scaled_rectangle_in_place()
    {
        // The scales differ per axis, so a correction that ignored scale, or used one factor for
        // both axes, would shift the rectangle.
        var node = new Node { SizeDelta = new Vector2(100, 50), LocalScale = new Vector3(2, 3, 1) };
        var before = node.WorldRect;
        node.SetPivotTryKeepPosition(0, 1);
        Assert.Equal(before, node.WorldRect);
    }

    [Fact]
    public void A_mesh_without_colours_takes_the_requested_alpha()
    {
        var filter = new MeshFilter { Mesh = { Vertices = new Vector3[2] } };
        filter.SetAlpha(0.5f);
        // The mesh had no colours to change, so one white entry per vertex is made first.
        Assert.Equal([Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.5f)], filter.Mesh.Colors);
    }

    [Fact]
    public void Pixels_are_resampled_and_clips_are_cut()
    {
        var texture = new Texture(4, 4);
        texture.Fill(Color.Black);
        texture.SetPixel(2, 0, Color.Red);
        // Halving 4 to 2 reads columns 0 and 2, so the red pixel at 2 lands second. It stays pure
        // red because pixels are picked, not averaged.
        Assert.Equal([Color.Black, Color.Red, Color.Black, Color.Black], texture.GetPixels(2, 2));

        var clip = AudioClip.Create("stereo", [0, 0, 0.1f, 0.2f, -0.9f, 0.3f], channels: 2, frequency: 2);
        // Half a second at 2 frames per second is one frame, which is two samples in stereo.
        Assert.Equal([0.1f, 0.2f, -0.9f, 0.3f], clip.Cut(0.5f).GetData());
        // Loudness ignores the sign, so -0.9 wins. It is sample 4, hence frame 2, hence second 1.
        Assert.Equal(1, clip.GetLoudestPointInSeconds());
    }

    [Fact]
    public void The_opener_gets_escaped_addresses_and_never_an_option()
    {
        VqEngine.SendEmail("", "a b", "1+1!");
        VqFile.Explorer.OpenPath("/-a b/");
        VqFile.Explorer.OpenUrl("--help");

        // A plus sign must be escaped, as some readers take it for a space. The path becomes a
        // file address, so its leading dash no longer comes first, and --help is not opened at
        // all.
        Assert.Equal(["mailto:?subject=a%20b&body=1%2B1!", "file:///-a%20b"], Host.OpenedUrls);
        ExpectErrors("--help");
    }

    [Fact]
    public void The_chill_logger_counts_what_it_skips()
    {
        var logger = new VqEngine.ChillLogger("again", logInBuild: false);
        for (var i = 0; i < 10; i++)
            logger.Log_Every(3);

        ExpectErrors("again [at ", "again [+ 4 calls]");
    }

    [Fact]
    public void A_second_service_component_destroys_itself_and_a_destroyed_one_is_absent()
    {
        Assert.Null(Service.Get<Blur>());
        var (first, second) = (Spawn(new Blur()), Spawn(new Blur()));
        // Spawning alone does not set the component up; that happens in the frames that follow.
        Assert.Equal(0, first.SetUps);

        Host.StepFrames(3);
        Assert.Equal((1, 0, true), (first.SetUps, second.SetUps, second.IsDestroyed));
        Assert.Same(first, Service.Get<Blur>());
        // An exception in the action is logged and turned into false, so it does not reach the
        // caller.
        Assert.False(Service.Try<Blur>(_ => throw new InvalidOperationException("broken")));
        ExpectErrors("broken");

        first.Node.DestroyImmediate();
        Assert.Null(Service.Get<Blur>());
    }

    [Theory]
    [InlineData(Service.BehaniourBase.SingletonType.DestroyNew, false, 0)]
    [InlineData(Service.BehaniourBase.SingletonType.DestroyPrevious, true, 1)]
    [InlineData(Service.BehaniourBase.SingletonType.KeepBothAssignNew, true, 1)]
    [InlineData(Service.BehaniourBase.SingletonType.KeepBothAssignOld, false, 0)]
    public void A_second_service_component_follows_its_own_policy(Service.BehaniourBase.SingletonType policy, bool takesOver, int secondSetUps)
    {
        var first = Spawn(new Keeper(Service.BehaniourBase.SingletonType.DestroyNew));
        // The first component must be registered before the second arrives, or there would be no
        // earlier one for the policy to act on.
        Host.StepFrames(3);
        var second = Spawn(new Keeper(policy));
        Host.StepFrames(3);

        Assert.Same(takesOver ? second : first, Service.Get<Keeper>());
        // A component that does not take over is never set up, and the first is not set up a
        // second time.
        Assert.Equal((1, secondSetUps), (first.SetUps, second.SetUps));
        Assert.Equal(
            (policy == Service.BehaniourBase.SingletonType.DestroyPrevious, policy == Service.BehaniourBase.SingletonType.DestroyNew),
            (first.IsDestroyed, second.IsDestroyed));

        // Removing the component that is not current must leave the current one registered.
        Service.Collector.TryRemove(takesOver ? first : second);
        Assert.Same(takesOver ? second : first, Service.Get<Keeper>());
    }

    [Fact]
    public void Shader_handles_switch_keywords_and_publish_the_fill_aspect()
    {
        var glow = new ShaderProperty.FloatFeature("_Glow", "GLOW") { GlobalValue = 0.5f };
        // Setting the global value also drives the keyword: 0.5 turns it on and 0 turns it off.
        Assert.True(ShaderGlobals.IsKeywordEnabled("GLOW"));
        glow.GlobalValue = 0;
        Assert.False(ShaderGlobals.IsKeywordEnabled("GLOW"));

        var material = new Material(new Shader("Bar") { Tags = { ["Queue"] = "Transparent" } });
        new ShaderProperty.MaterialToggle("straightSeparators", "_SEPARATORS").SetOn(material, true);
        // The toggle writes both the float and the keyword under its second name, so a shader can
        // read either.
        Assert.Equal((1f, true), (material.GetFloat("_SEPARATORS"), material.GetKeyword("_SEPARATORS")));
        Assert.Equal((true, false), (material.Has(ShaderTags.Queues.Transparent), material.Has(ShaderTags.ShaderTip)));

        var sky = new ShaderProperty.TextureValue("_Sky", "backdrop", setScreenFillAspect: true) { GlobalValue = new Texture(200, 100) };
        // The last two numbers are 1/200 and 1/100, from the texture size. The first fits a 9:16
        // screen against a 2:1 texture: 0.5625 / 2 = 0.28125.
        Assert.Equal(new Vector4(0.28125f, 1, 0.005f, 0.01f), ShaderGlobals.GetVector("_Sky_ScreenFillAspect"));

        var copy = sky.Encode().CfgData.Decode<ShaderProperty.TextureValue>();
        Assert.True(copy.Equals(sky) && copy.HasUsageTag("backdrop"));
    }

    [Fact]
    public void Shader_handles_are_equal_by_name_and_a_colour_switches_its_keyword_above_a_hundredth()
    {
        // The kind of value plays no part in equality, but a handle without a name does not equal
        // a named one.
        Assert.True(new ShaderProperty.FloatValue("_Glow").Equals(new ShaderProperty.VectorValue("_Glow")));
        Assert.False(new ShaderProperty.FloatValue("_Glow").Equals(new ShaderProperty.FloatValue()));

        // Only alpha differs between the two colours: exactly 0.01 leaves the keyword off, 0.02
        // turns it on.
        var tint = new ShaderProperty.ColorFeature("_Tint", "TINT") { GlobalValue = Color.White.WithAlpha(0.01f) };
        Assert.False(ShaderGlobals.IsKeywordEnabled("TINT"));
        tint.GlobalValue = Color.White.WithAlpha(0.02f);
        Assert.True(ShaderGlobals.IsKeywordEnabled("TINT"));

        var grey = new Color(0.5f, 0.5f, 0.5f, 0.5f);
        var linear = new ShaderProperty.ColorFloat4Value("_Grey", grey, convertToLinear: true);
        var material = new Material(new Shader("Bar")).Set(linear);
        // Only the material receives the linear colour. The handle keeps the colour it was given,
        // so setting it again does not convert twice.
        Assert.Equal((grey.Linear, grey), (material.GetColor("_Grey"), linear.latestValue));
    }

    /// <summary>
    /// The list names ListedTile but not Tile itself, which is what makes TryAdd refuse a plain
    /// Tile.
    /// </summary>
    [DerivedList(typeof(ListedTile))]
    private class Tile : IGotName, IGotIndex
    {
        public string NameForInspector { get; set; } = "";

        public int IndexForInspector { get; set; }
    }

    private sealed class ListedTile : Tile;

    private interface IShines;

    private sealed class Glow : Component, IShines;

    private sealed class Other : Component;

    private sealed class Keeper(Service.BehaniourBase.SingletonType policy) : Service.BehaniourBase
    {
        public int SetUps { get; private set; }

        protected override SingletonType Singleton => policy;

        /// <summary>
        /// Counting here shows whether set-up ran, and whether it ran more than once.
        /// </summary>
        protected override void AfterEnable() => SetUps++;
    }

    /// <summary>
    /// Leaves the policy at the default of the base class, under which the newcomer is destroyed.
    /// </summary>
    private sealed class Blur : Service.BehaniourBase
    {
        public int SetUps { get; private set; }

        protected override void AfterEnable() => SetUps++;
    }
}

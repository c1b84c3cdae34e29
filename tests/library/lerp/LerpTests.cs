/*
 * Checks interpolation in which several values share one pace, and the texture cross-fade that is
 * stepped the same way. A round has two phases over one LerpData: Portion lets elements lower the
 * shared portion to what their speed permits, then Lerp moves them by what is left. Reset comes
 * first, or the last round's portion would still bind. Pass wraps the three calls, and _data stays
 * readable afterwards, so a test can ask which element was slowest and whether the round is done.
 */
using Loftwick.Engine.Materials;
using Loftwick.Engine.Rendering;
using Loftwick.Engine.UI;
using Loftwick.Library.Cfg;
using Loftwick.Library.Lerp;
using static Loftwick.Library.Lerp.LinkedLerp;

namespace Loftwick.Tests.Library;

/// <summary>Linked interpolation and cross-fades.</summary>
public sealed class LerpTests : LibraryFixture
{
    private readonly LerpData _data = new();
    private readonly Texture _a = new(1, 1);
    private readonly Texture _b = new(1, 1);

    /// <summary>
    /// Sets the frame time to 0.1 s, so a speed of 5 allows 0.5 per pass; the numbers in the tests
    /// rest on it.
    /// </summary>
    public LerpTests() => Host.Step(0.1);

    [Fact]
    public void Linked_values_move_by_the_slowest_portion_and_arrive_together()
    {
        // near could cover 0.5 / 10 = 0.05 of its way and far 0.5 / 20 = 0.025. The smaller
        // portion wins, so they move 0.25 and 0.5, while own, being unlinked, goes its full 10 *
        // 0.1 = 1.
        var near = new FloatValue("near", 0, 5) { TargetValue = 10 };
        var far = new FloatValue("far", 0, 5) { TargetValue = 20 };
        var own = new FloatValue("own", 0, 10) { TargetValue = 10, lerpMode = LerpSpeedMode.UnlinkedSpeed };
        var off = new FloatValue("off", 0, 0) { TargetValue = 10, lerpMode = LerpSpeedMode.LerpDisabled };
        var lost = new TransformPosition(null, 0) { TargetValue = Vector3.One };
        Pass(near, far, own, off, lost, null);
        Assert.Equal((0.25f, 0.5f, 1f, 0f), (near.CurrentValue, far.CurrentValue, own.CurrentValue, off.CurrentValue));
        Assert.Equal("far", _data.dominantParameter);

        // far needs 20 / 0.5 = 40 passes, and one is done. near must still be short of 10 before
        // each further pass, or it would have arrived alone.
        for (var frame = 0; frame < 40 && !_data.Done; frame++)
        {
            Assert.True(near.CurrentValue < 10);
            Pass(near, far);
        }

        var changes = _data.StartChangeTrack();
        Pass(near, far);
        Assert.Equal((10f, 20f, false), (near.CurrentValue, far.CurrentValue, changes.Changed));
    }

    [Fact]
    public void A_rotation_and_a_colour_keep_their_own_speed_limits_and_store_their_targets()
    {
        var turn = new QuaternionValue("turn", Quaternion.Identity, 90) { TargetValue = Rotations.Euler(0, 270, 0) };
        var tint = new ColorValue("tint", 10) { TargetValue = Color.Red };
        Pass(turn, tint);
        Assert.Equal("turn", _data.dominantParameter);
        // The turn may go 9 of its 90 degrees, a portion of 0.1. Blending the quaternions in a
        // straight line gives a half angle of atan(0.0707 / 0.9707) = 4.17 degrees, so 8.33 in
        // full and 351.67 as the result; an even sweep would give 351.
        Assert.Equal(351.67f, turn.CurrentValue.ToEuler().Y, tolerance: 0.01f); // A tenth of the chord, the short way round.
        Assert.Equal(0.1f, tint.CurrentValue.A, tolerance: 1e-4f);

        tint.SpeedLimit = 0.1f;
        Pass(turn, tint);
        Assert.Equal("tint", _data.dominantParameter);

        // SkipLerp jumps to the target, so the copies show that the target was stored and not the
        // point reached so far.
        var (turnCopy, tintCopy) = (turn.Encode().CfgData.Decode<QuaternionValue>(), tint.Encode().CfgData.Decode<ColorValue>());
        turnCopy.SkipLerp();
        tintCopy.SkipLerp();
        Assert.Equal(270, turnCopy.CurrentValue.ToEuler().Y, tolerance: 0.01f);
        Assert.Equal((90, Color.Red), (turnCopy.SpeedLimit, tintCopy.CurrentValue));
    }

    public static TheoryData<string> Rotations_that_settle => ["negated value", "negated node", "fresh value"];

    // A quaternion and its negation are one rotation: the blend lands on whichever is nearer, and must then count as arrived.
    [Theory]
    [MemberData(nameof(Rotations_that_settle))]
    public void A_rotation_settles_once_it_has_turned_to_its_target(string rotation)
    {
        // The way is 90 degrees at about 9 a pass, so 20 passes leave room. The minus sign gives
        // the target its negated form, which a plain comparison by component with the value
        // reached would not match.
        var (from, to) = (Rotations.Euler(0, 30, 0), -Rotations.Euler(0, 120, 0));
        BaseLerp turn = rotation switch
        {
            "negated value" => new QuaternionValue("turn", from, 90) { TargetValue = to },
            "negated node" => new TransformLocalRotation(new Node { LocalRotation = from }, 90) { TargetValue = to },
            _ => new QuaternionValue(),
        };

        for (var frame = 0; frame < 20; frame++)
            Pass(turn);

        var changes = _data.StartChangeTrack();
        Pass(turn);
        Assert.Equal((false, true), (changes.Changed, _data.Done));
    }

    [Fact]
    public void The_slowest_element_is_named_as_it_names_itself_even_without_a_name()
    {
        Pass(new QuaternionValue { TargetValue = Rotations.Euler(0, 90, 0) });

        Assert.Equal("", _data.dominantParameter);
    }

    [Fact]
    public void Elements_store_their_settings()
    {
        // An entry is a tag, the length of its text and the text: trgf|3|0.5| holds three
        // characters. Blocks nest the same way, so the outer 20 counts the inner block with its
        // header and closing bar, 5 + 14 + 1.
        Assert.Equal("b|20|b|14|lm|1|0|sp|1|1|||trgf|3|0.5|rng|1|n|", new FloatValue { TargetValue = 0.5f }.Encode().ToString());

        // The copy receives the current (1, 2) as its target; the (5, 5) does not travel, and the
        // copy's own current value stays zero.
        var vector = new Vector2Value("v", 3) { CurrentValue = new(1, 2), TargetValue = new(5, 5) }.Encode().CfgData.Decode<Vector2Value>();
        Assert.Equal((Vector2.Zero, new Vector2(1, 2), 3f), (vector.CurrentValue, vector.TargetValue, vector.SpeedLimit));

        var image = new Image();
        var fade = new GraphicAlpha(image).DecodeFull(new GraphicAlpha { SpeedLimit = 4 }.Encode().CfgData);
        Assert.Equal((0f, 4f), (image.Color.A, fade.SpeedLimit));
    }

    [Fact]
    public void Only_the_first_assignment_of_a_graphic_makes_it_transparent_even_an_assignment_of_none()
    {
        var (first, second) = (new Image(), new Image());
        var fade = new GraphicAlpha { Graphic = first };
        fade.Graphic = second;
        var late = new GraphicAlpha { Graphic = null };
        late.Graphic = second;

        Assert.Equal((0f, 1f), (first.Color.A, second.Color.A));
    }

    [Fact]
    public void Scene_and_shader_elements_drive_their_objects()
    {
        var node = new Node { SizeDelta = new Vector2(100, 200) };
        var size = new RectTransformSizeDelta(node, 500);
        size.PortionY(_data, 300);
        size.Lerp(_data);
        Assert.Equal(new Vector2(100, 250), node.SizeDelta);

        var group = node.Add<CanvasGroup>();
        // Interaction is switched off as soon as the fade begins, here at alpha 0.9, and not when
        // it ends.
        Pass(new CanvasGroupAlpha(group, 1, disableInteractivityOnFade: true));
        Assert.Equal((0.9f, false, false), (group.Alpha, group.Interactable, group.BlocksRaycasts));

        var glow = new ShaderFloat("_Glow", 2);
        glow.SkipLerp();
        // Setting target and current together leaves no distance to cover, but the second SkipLerp
        // must still send 3 to the shader.
        glow.TargetAndCurrentValue = 3;
        glow.SkipLerp();
        Assert.Equal(3, ShaderGlobals.GetFloat("_Glow"));
    }

    [Fact]
    public void A_portion_that_is_not_a_number_replaces_no_portion()
    {
        // Comparisons with NaN are false, whereas MathF.Min would return it, and a NaN portion
        // would spread to the linked values.
        var portion = float.NaN;
        Assert.False(LerpUtils.SpeedToMinPortion(1, 5, ref portion));
        Assert.True(float.IsNaN(portion));

        _data.Reset();
        _data.MinPortion = float.NaN;
        Assert.Equal((1f, true), (_data.MinPortion, _data.Done));
    }

    [Fact]
    public void Single_steps_respect_the_speed_and_say_whether_they_go_on()
    {
        Assert.Equal(0.4f, LerpUtils.LerpBySpeed(0f, 10, 4), 1e-6f);
        Assert.Equal(5, LerpUtils.LerpBySpeed(5d, 9, -1));
        Assert.Equal(0.5f, LerpUtils.LerpRgb(Color.Black.WithAlpha(0.5f), Color.White, 100, out _).A);

        // The expected step is 10 * 0.1 = 1 unit toward (0, 15, 0), which lies in the target's
        // direction at a length halfway between 10 and 20.
        var turned = LerpUtils.LerpBySpeed_DirectionFirst(new Vector3(10, 0, 0), new Vector3(0, 20, 0), 10);
        Assert.True(turned.Approximately(new Vector3(10, 0, 0) + new Vector3(-10, 15, 0).Normalized()));

        // Both land on the target, but one reports the move and the other what is left.
        Assert.True(new Node().Add<CanvasGroup>().IsLerpingAlphaBySpeed(0, 100));
        Assert.False(new Image().IsLerpingAlphaBySpeed(0, 100));
    }

    [Fact]
    public void A_cross_fade_ends_on_the_latest_texture_asked_for()
    {
        var fade = new CrossFade { TargetTexture = _a };
        Pass(fade);
        fade.TargetTexture = new Texture(1, 1);
        fade.TargetTexture = _b;
        for (var frame = 0; frame < 19; frame++)
            Pass(fade);

        Assert.Equal((_b, 0f, 0f), (fade.Current, fade.CurrentValue, fade.TargetValue));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    public void A_cross_fade_turns_back_from_where_it_is(float position)
    {
        var fade = new CrossFade { TargetTexture = _a, CurrentValue = 1 };
        fade.TargetTexture = _b;
        fade.CurrentValue = position;
        fade.TargetTexture = _a;

        // At 0 nothing of _b has shown yet, so its fade is dropped. At 0.25 the two textures swap
        // places and the transition becomes 1 - 0.25 = 0.75, which keeps the picture as it was.
        Assert.Equal(position == 0 ? (_a, _a, 0f) : (_b, _a, 0.75f), (fade.Current, fade.Next, fade.Material.GetFloat("_Transition")));
    }

    /// <summary>
    /// Two fades of one unit each are queued, so 2.1 passes both and leaves 0.1. The second case is
    /// the largest float below 2: it must count as arrived, or rounding would leave the last fade a
    /// hair short.
    /// </summary>
    [Theory]
    [InlineData(2.1f, 0.1f)]
    [InlineData(1.99999988f, 0f)]
    public void A_cross_fade_set_past_its_queue_finishes_each_fade_it_passes(float position, float left)
    {
        var fade = new CrossFade { TargetTexture = _a };
        fade.TargetTexture = _b;

        fade.CurrentValue = position;

        Assert.Equal((_b, 0f), (fade.Current, fade.TargetValue));
        Assert.Equal(left, fade.CurrentValue, tolerance: 1e-5f);
    }

    [Fact]
    public void An_atlas_region_fades_in_as_that_region()
    {
        var fade = new CrossFade();
        // The rectangle's position becomes the offset and its size the scale. Both sit in the next
        // slot during the fade and move to the current slot when it completes.
        fade.SetTarget(_a, new Rect(0.5f, 0, 0.25f, 0.25f));
        Assert.Equal(new Vector2(0.5f, 0), fade.Material.GetTextureOffset("_Next_MainTex"));

        fade.SkipLerp();
        Assert.Equal(new Vector2(0.25f), fade.Material.GetTextureScale("_MainTex_Current"));
    }

    [Fact]
    public void The_list_helpers_skip_a_missing_row_and_visit_the_others_last_first_a_destroyed_one_too()
    {
        var rows = new List<Row?> { new Node().Add<Row>(), null, new Node().Add<Row>(), new Node().Add<Row>() };
        rows[2]!.DestroyImmediate();
        var visits = new List<Row>();
        rows.ForEach(row => row?.Visits = visits);

        rows.Portion(_data);
        rows.Lerp(_data, canSkipLerp: false);

        // Portion and Lerp log to the one shared list, so the order 3, 2, 0 appears twice.
        Assert.Equal([rows[3]!, rows[2]!, rows[0]!, rows[3]!, rows[2]!, rows[0]!], visits);
    }

    private void Pass(params BaseLerp?[] elements)
    {
        _data.Reset();
        elements.Portion(_data);
        elements.Lerp(_data, canSkipLerp: false);
    }

    private sealed class Row : Component, ILinkedLerping
    {
        public List<Row> Visits { get; set; } = [];

        public void Portion(LerpData ld) => Visits.Add(this);

        public void Lerp(LerpData ld, bool canSkipLerp) => Visits.Add(this);
    }

    private sealed class CrossFade : BaseMaterialAtlasedTextureTransition
    {
        public override Material Material { get; } = new(new Shader("Fade"));

        protected override string Name_Internal => "Fade";
    }
}

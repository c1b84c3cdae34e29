/*
 * Drives a free-flying debug camera with queued keys and pointer moves, and checks its stored
 * states and an editable numeric range. Rig builds two nodes: the outer one carries the position,
 * and its child carries the camera and the rotation. Tests queue input, step or run the host so
 * that it is handled, and then compare positions and angles. Decoding a state sets a goal for
 * position and rotation, which the rig reaches by gliding or at once through SkipLerp.
 */
using Loftwick.Engine.Materials;
using Loftwick.Engine.Rendering;
using Loftwick.Library.Cfg;
using Loftwick.Library.Inspector;
using Loftwick.Library.Lerp;
using Loftwick.Library.Tools;

namespace Loftwick.Tests.Library;

/// <summary>The debug camera's controls and stored states.</summary>
public sealed class GodModeTests : PageFixture
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    [Fact]
    public void The_keys_move_the_rig_level_and_the_camera_stays_behind_its_window()
    {
        var (rig, eye) = Rig();
        rig.MainCam!.FieldOfView = 90;
        eye.LocalRotation = Rotations.Euler(30, 90, 0);

        Input.Enqueue(InputEvent.KeyDown(Key.W));
        Input.Enqueue(InputEvent.KeyDown(Key.LeftShift));
        Host.Run(0.5, step: 0.05);

        // The camera looks 30 degrees down, yet W moves the rig along x alone and its height stays
        // at 0.
        AssertNear(new Vector3(30, 0, 0), rig.Node.Position);
        // The offset is 0.2 straight back along the view: forward is (0.866, -0.5, 0), and -0.2
        // times that gives (-0.173, 0.1, 0).
        AssertNear(new Vector3(-0.173f, 0.1f, 0), eye.LocalPosition);
    }

    /// <summary>
    /// The 40 pixel case shows half a degree per pixel: 20 degrees up, read as 340. Going 200 down
    /// would reach 100 and stops at 85; going 320 up from 359 would pass the vertical and stops at
    /// 270.
    /// </summary>
    [Theory]
    [InlineData(-200, 85)]
    [InlineData(320, 270)]
    [InlineData(40, 340)]
    public void The_right_button_looks_around_within_the_pitch_limits(float pixelsUp, float pitch)
    {
        var (_, eye) = Rig();
        eye.LocalRotation = Rotations.Euler(pixelsUp > 100 ? 359 : 0, 0, 0);
        Host.MovePointer(Middle);
        Input.Enqueue(InputEvent.Down(Middle, MouseButton.Right));
        Host.Step();

        Host.MovePointer(Middle + new Vector2(0, pixelsUp));

        Assert.Equal(pitch, eye.LocalRotation.ToEuler().X, tolerance: 0.1f);
    }

    [Fact]
    public void The_middle_button_orbits_the_point_that_it_hits()
    {
        var (rig, eye) = Rig();
        Swing();
        Assert.Equal(Vector3.Zero, rig.Node.Position);

        Spawn(new MeshCollider { SharedMesh = new Mesh { Vertices = [new(-9, -9, 10), new(9, -9, 10), new(0, 9, 10)], Triangles = [0, 1, 2] } });
        Swing();

        // The view hits (0, 0, 10). The 180 pixels turn it 90 degrees to face along x, and staying
        // 10 units from the hit puts the rig at (-10, 0, 10).
        AssertNear(new Vector3(-10, 0, 10), rig.Node.Position);
        Assert.Equal(90, eye.LocalRotation.ToEuler().Y, tolerance: 0.1f);
    }

    [Fact]
    public void The_middle_button_only_aims_in_the_frame_that_it_goes_down()
    {
        var (rig, _) = Rig();
        Spawn(new MeshCollider { SharedMesh = new Mesh { Vertices = [new(-9, -9, 10), new(9, -9, 10), new(0, 9, 10)], Triangles = [0, 1, 2] } });
        Host.MovePointer(Middle);

        // The press arrives 30 pixels from the last pointer position, and that jump must not count
        // as a drag.
        Input.Enqueue(InputEvent.Down(Middle + new Vector2(30, 0), MouseButton.Middle));
        Host.Step();

        AssertNear(Vector3.Zero, rig.Node.Position);
    }

    [Fact]
    public void A_stored_state_is_glided_to_and_hands_the_controls_back()
    {
        var (rig, eye) = Rig();
        (rig.Node.LocalPosition, eye.LocalRotation, rig.speed) = (new Vector3(5, 6, 7), Rotations.Euler(0, 90, 0), 3);
        var state = rig.Encode().ToString();
        (rig.Node.LocalPosition, eye.LocalRotation, rig.speed) = (Vector3.Zero, Quaternion.Identity, 20);

        rig.Decode(state);
        Host.Run(1);
        // The speed is taken over at once, but the position waits for lerpYourself, so a second
        // later the rig is still at zero.
        Assert.Equal((GodMode.Mode.LERP, 3, Vector3.Zero), (rig.mode, rig.speed, rig.Node.LocalPosition));

        rig.lerpYourself = true;
        Host.RunUntil(() => rig.mode == GodMode.Mode.FPS, limitSeconds: 1);
        AssertNear(new Vector3(5, 6, 7), rig.Node.LocalPosition);
    }

    [Fact]
    public void A_state_turns_the_camera_now_in_use_and_without_a_position_leaves_the_rig_in_place()
    {
        var (rig, former) = Rig();
        var state = new CfgEncoder().Add("rot", Rotations.Euler(0, 90, 0)).ToString();
        rig.Node.LocalPosition = Vector3.One;
        // This decode runs while the former camera is in use, so a rig that held on to the camera
        // of its first state would turn the wrong node below.
        rig.Decode("sp|1|3|");
        var eye = new Node();
        eye.SetParent(rig.Node);
        rig.MainCam = eye.Add<Camera>();

        rig.Decode(state);
        rig.SkipLerp();

        Assert.Equal(90, eye.LocalRotation.ToEuler().Y, tolerance: 0.1f);
        Assert.Equal((Quaternion.Identity, Vector3.One), (former.LocalRotation, rig.Node.LocalPosition));
    }

    [Fact]
    public void Without_a_camera_a_state_moves_nothing()
    {
        var rig = Spawn(new GodMode());

        rig.Decode("pos|6|x|1|5||rot|6|w|1|1||sp|1|3|");
        rig.SkipLerp();

        Assert.Equal((3, Vector3.Zero), (rig.speed, rig.Node.LocalPosition));
        Assert.True(Show(rig.Inspect).Shows("Camera is missing, spin around will not work"));
    }

    [Fact]
    public void A_range_narrows_widens_and_keeps_its_width_when_its_minimum_passes_its_maximum()
    {
        var range = new VqUtils.DynamicRangeFloat(0, 10, 5);
        var gui = Show(() => vexi.Nested_Inspect(ref range));

        gui.ClickThrough("Edit Range", "><");
        Assert.True(gui.Shows("[3.5 : 6.5] - Focused Range"));
        gui.Click("<>");
        Assert.True(gui.Shows("[0.5 : 9.5] - Focused Range"));

        gui.Fill("Range: [", "20");
        Host.PressKey(Key.Enter);
        // The new minimum 20 passes the old maximum 10, so the maximum moves on by the full width
        // to 20 + 10 = 30, and the value is pulled up from 5 to 20.
        Assert.Equal("m|2|20|v|2|20|x|2|30|", range.Encode().ToString());
    }

    /// <summary>
    /// The decoded 6 to 2 has no positive width to keep, so the typed number becomes minimum, value
    /// and maximum together.
    /// </summary>
    [Theory]
    [InlineData("Range: [", "8", "m|1|8|v|1|8|x|1|8|")]
    [InlineData("-", "4", "m|1|4|v|1|4|x|1|4|")]
    public void A_decoded_range_with_its_minimum_above_its_maximum_commits_an_ordered_range(string field, string typed, string committed)
    {
        var range = new VqUtils.DynamicRangeFloat(0, 10, 5);
        range.Decode(new CfgData("m|1|6|x|1|2|"));
        var gui = Show(() => vexi.Nested_Inspect(ref range));

        gui.Click("Edit Range");
        gui.Fill(field, typed);
        Host.PressKey(Key.Enter);

        Assert.Equal(committed, range.Encode().ToString());
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual}");

    private (GodMode Rig, Node Eye) Rig()
    {
        var (rig, eye) = (Spawn(new GodMode()), new Node());
        eye.SetParent(rig.Node);
        rig.MainCam = eye.Add<Camera>();
        Host.StepFrames(2);
        return (rig, eye);
    }

    /// <summary>
    /// The pointer must be at the middle before the button goes down, as that is where the pivot is
    /// sought. The release at the end lets a later swing seek a new one.
    /// </summary>
    private void Swing()
    {
        var end = Middle + new Vector2(180, 0);
        Host.MovePointer(Middle);
        Input.Enqueue(InputEvent.Down(Middle, MouseButton.Middle));
        Host.Step();
        Host.MovePointer(end);
        Host.Run(1);
        Input.Enqueue(InputEvent.Up(end, MouseButton.Middle));
        Host.Step();
    }
}

/*
 * Plays a small rig of an arm and a hand and checks bone angles, entry states and drawn pixels.
 * Play advances the AnimationState and applies it to the Skeleton, whose pose PixelAt then draws
 * into a texture. The rig and its two skins are texts in the class, while one test reads the
 * avatars from the content folder. Tests that need the log or a scene also create a HeadlessHost.
 */
using Loftwick.Engine.Assets;
using Loftwick.Engine.Hosting;
using Loftwick.Engine.Rendering;
using Loftwick.Engine.Skeletons;

namespace Loftwick.Tests.Engine;

/// <summary>Bones, skins and animation tracks.</summary>
public sealed class SkeletonTests
{
    /// <summary>
    /// Points are given in the picture's own coordinates with y down, for the hand too, although it
    /// hangs on the arm. Lower turns the arm evenly from 0 to 90 degrees, hold keeps it at 30, and
    /// clench leaves the arm alone, swaps the hand for the fist at half a second and fades the
    /// sleeve.
    /// </summary>
    private const string Rig = """
        {
          "size": [100, 100],
          "bones": { "arm": { "at": [50, 50] }, "hand": { "parent": "arm", "at": [80, 50] } },
          "slots": { "sleeve": { "bone": "arm" }, "hand": { "bone": "hand" } },
          "animations": {
            "lower": { "duration": 1, "keys": { "arm.rotate": [[0, 0], [1, 90, "linear"]] } },
            "hold": { "duration": 1, "keys": { "arm.rotate": [[0, 30]] } },
            "clench": { "duration": 1, "keys": { "hand.part": [[0.5, "fist"]], "sleeve.alpha": [[0, 1], [1, 0]] } }
          }
        }
        """;

    /// <summary>
    /// The fist sits in defs, so it stays hidden until an animation puts it in the hand's slot.
    /// </summary>
    private const string Plain = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
          <defs><g id="fist"><circle cx="85" cy="50" r="8" fill="#000000"/></g></defs>
          <g id="sleeve"><rect x="50" y="45" width="25" height="10" fill="#FF0000"/></g>
          <g id="hand"><circle cx="85" cy="50" r="8" fill="#00FF00"/></g>
        </svg>
        """;

    /// <summary>
    /// Has no sleeve and no fist, so those must come from the default skin.
    /// </summary>
    private const string Gloved = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
          <g id="hand"><circle cx="85" cy="50" r="8" fill="#0000FF"/></g>
        </svg>
        """;

    /// <summary>
    /// The test framework makes a new instance for each test, so no pose or track carries over.
    /// </summary>
    private readonly Skeleton _skeleton = new(Read(Rig));
    private readonly AnimationState _state;

    public SkeletonTests() => _state = new AnimationState(_skeleton);

    private float ArmDegrees => _skeleton.Bones[0].Degrees;

    [Fact]
    public void Parts_follow_their_bones_and_a_skin_replaces_only_its_own()
    {
        _skeleton.SetSkin("gloved");
        _state.SetAnimation(0, "lower", loop: false);
        // Five seconds run past the one-second animation, which then holds its last key of 90
        // degrees. That takes the hand from (85, 50) to (50, 85) and the sleeve to rows 50 to 75
        // below the shoulder.
        Play(5);

        Assert.Equal(Color.Hex("#FF0000"), PixelAt(50, 62));
        Assert.Equal(Color.Hex("#0000FF"), PixelAt(50, 85));
        Assert.Equal(0, PixelAt(85, 50).A);

        // Track 1 plays on top while track 0 keeps the arm down: the sleeve has faded out, and the
        // fist shows although the gloved skin is set.
        _state.SetAnimation(1, "clench", loop: false);
        Play(1);

        Assert.Equal(0, PixelAt(50, 62).A);
        Assert.Equal(Color.Hex("#000000"), PixelAt(50, 85));
    }

    [Theory]
    [InlineData(false, 90)]
    [InlineData(true, 22.5f)]
    public void An_entry_completes_once_at_the_end_of_its_first_cycle(bool loop, float degreesLater)
    {
        var entry = _state.SetAnimation(0, "lower", loop);
        var completions = 0;
        entry.Completed += () => completions++;

        Play(0.75f);
        Assert.False(entry.IsFinished);

        Play(0.25f);
        Assert.True(entry.IsComplete);

        Play(1.25f);
        // After 2.25 seconds in all, the loop is a quarter into its third cycle, 0.25 * 90 = 22.5
        // degrees, and has passed its end twice but completed once. The times are exact in binary,
        // so the angle is compared without tolerance.
        Assert.Equal((1, degreesLater), (completions, ArmDegrees));
    }

    [Fact]
    public void A_replaced_entry_finishes_without_completing_and_its_pose_fades_out()
    {
        var held = _state.SetAnimation(0, "hold", loop: false);
        // Stops just short of the one-second end, so the entry is replaced before it can complete.
        Play(0.95f);
        _state.SetAnimation(0, "clench", loop: true);
        Play(0.075f);
        // Clench does not move the arm, so hold's 30 degrees fade towards 0, and after 0.075
        // seconds half is left.
        Assert.Equal(15, ArmDegrees, 0.01f);

        _state.SetAnimation(0, "clench", loop: true);
        // Replacing the entry in mid-fade must not make the arm jump, so a step of no time shows
        // the same 15 degrees.
        Play(0);
        Assert.Equal(15, ArmDegrees, 0.01f);

        Play(0.2f);
        Assert.Equal((0, true, false), (ArmDegrees, held.IsFinished, held.IsComplete));
    }

    [Fact]
    public void Clearing_the_tracks_ends_their_entries_and_keeps_the_last_pose()
    {
        var entry = _state.SetAnimation(0, "lower", loop: true);
        Play(0.5f);
        _state.ClearTracks();
        Play(0.25f);

        // Halfway through lower the arm stands at 45 degrees, and further playing without tracks
        // must not put it back to rest.
        Assert.Equal((true, 45), (entry.IsFinished, ArmDegrees));
    }

    [Fact]
    public void Unknown_names_are_logged_and_change_nothing()
    {
        using var host = new HeadlessHost();
        var playing = _state.SetAnimation(0, "lower", loop: true);

        var unknown = _state.SetAnimation(0, "dance", loop: true);
        _skeleton.SetSkin("armour");

        // An unknown name still returns an entry, one already complete, and the track goes on with
        // what it was playing.
        Assert.True(unknown.IsComplete);
        Assert.Same(playing, _state.Current(0));
        Assert.Equal(SkeletonData.DefaultSkin, _skeleton.Skin);
        Assert.Equal(2, host.Logs.Count);
    }

    [Fact]
    public void Copies_of_a_graphic_play_apart_at_their_own_time_scale()
    {
        using var host = new HeadlessHost();
        var original = new Node("figure").Add(new SkeletonGraphic { Data = _skeleton.Data });
        Scenes.Persistent.Add(original.Node);
        var slow = original.Instantiate(original.Node);
        slow.TimeScale = 0.5f;
        // ToList starts both animations here and only once; a lazy query would start them after
        // the step, when their times are read.
        var entries = new[] { original, slow }.Select(graphic => graphic.AnimationState!.SetAnimation(0, "lower", loop: false)).ToList();

        host.Step(0.1f);

        Assert.Equal([0.1f, 0.05f], entries.Select(entry => entry.Time));
    }

    [Theory]
    [InlineData("avatar_boy")]
    [InlineData("avatar_girl")]
    public void An_outfit_that_dresses_one_limb_dresses_the_other(string name)
    {
        using var host = new HeadlessHost();
        var data = AssetCatalog.Get<SkeletonData>($"skeletons/{name}");
        var skins = Directory.GetFiles(Path.Combine(App.ContentPath, "assets", "skeletons", name), "*.svg")
            .Select(file => new SkeletonSkin(() => File.ReadAllText(file)));
        // Cuts off the two-character ending, so a slot hand_l gives the limb hand.
        var limbs = data.Slots.Where(slot => slot.Name.EndsWith("_l")).Select(slot => slot.Name[..^2]).ToList();

        // A skin may dress both sides or neither, but not just one.
        Assert.All(skins, skin => Assert.All(limbs, limb => Assert.Equal(skin.Has(limb + "_l"), skin.Has(limb + "_r"))));
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        _state.SetAnimation(0, "lower", loop: true);
        _state.SetAnimation(1, "clench", loop: true);
        // A first round before measuring keeps one-time allocations out of the count.
        Play(0.1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // A hundred frames of 0.02 seconds make two seconds, so both loops also pass their ends
        // while measured.
        for (var frame = 0; frame < 100; frame++)
            Play(0.02f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// In turn: a bone that is its own parent, a duration of zero, keys out of time order, and a
    /// track for a slot that does not exist.
    /// </summary>
    [Theory]
    [InlineData("\"parent\": \"arm\"", "\"parent\": \"hand\"")]
    [InlineData("\"duration\": 1", "\"duration\": 0")]
    [InlineData("[[0, 30]]", "[[0.5, 30], [0.2, 0]]")]
    [InlineData("sleeve.alpha", "cuff.alpha")]
    public void A_rig_that_cannot_be_played_is_refused(string sound, string broken) =>
        Assert.Throws<InvalidDataException>(() => Read(Rig.Replace(sound, broken)));

    private static SkeletonData Read(string rig) => new("arm", rig, new() { ["default"] = () => Plain, ["gloved"] = () => Gloved });

    /// <summary>
    /// Both calls are needed: the first moves the entries' times, the second writes the pose into
    /// the skeleton. Zero seconds applies the pose without moving on.
    /// </summary>
    private void Play(float seconds)
    {
        _state.Advance(seconds);
        _state.Apply();
    }

    private Color PixelAt(int x, int yDown)
    {
        var texture = new Texture(100, 100);
        texture.Paint(painter => _skeleton.Draw(painter, new Rect(0, 0, 100, 100), Color.White));
        // The texture counts rows from the bottom and the rig from the top, so row 85 from the top
        // is read at 99 - 85 = 14.
        return texture.GetPixel(x, 99 - yDown);
    }
}

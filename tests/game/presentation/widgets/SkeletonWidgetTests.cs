/*
 * Plays skeleton animations on a bench and checks their order, timing, logged failures and speed.
 * Playing reads the name on the body's track at this moment, and Watch steps the game and turns
 * the changes into one string, so most expectations are sequences of names. Play calls return a
 * running animation whose Completed flag tells when its wait is over. Several tests interrupt a
 * figure by replacing, hiding or destroying it, since a wait must end then too.
 */
using Loftwick.Engine.Skeletons;
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Game.Presentation;

namespace Loftwick.Tests.Presentation;

/// <summary>The avatar, the mood faces and other animated figures.</summary>
public sealed class SkeletonWidgetTests
{
    [Fact]
    public void A_replaced_intro_ends_its_wait_and_starts_no_idle_over_the_newer_animation()
    {
        using var bench = new WidgetBench();
        var figure = bench.Show(WidgetBench.Box().Add(new SkeletonGraphic { Address = "skeletons/connection" }));
        var replaced = figure.Play("disconnect_start", "disconnect_idle");

        var newer = figure.Play("connect_start", "connect_idle");
        bench.Game.Host.StepFrames(2);
        // The replaced wait is over although its intro never finished, and "disconnect_idle" has
        // not pushed aside the newer intro.
        Assert.Equal((true, "connect_start"), (replaced.Completed.CurrentValue, Playing(figure)));

        bench.Game.RunUntil(() => newer.Completed.CurrentValue);
        Assert.Equal("connect_idle", Playing(figure));

        var cutShort = figure.Play("reconnect_start", "reconnect_idle");
        figure.Node.Destroy();
        // Destroying the figure must release the waiting call almost at once, or code waiting on
        // it would hang.
        bench.Game.RunUntil(() => cutShort.Completed.CurrentValue, limitSeconds: 0.1);
    }

    [Fact]
    public void An_animation_is_stretched_to_a_duration_and_the_speed_is_put_back()
    {
        using var bench = new WidgetBench();
        var figure = bench.Show(WidgetBench.Box().Add(new SkeletonGraphic { Address = "skeletons/connection" }));
        var start = Time.Elapsed;

        var play = figure.PlayOnceForDuration("connect_start", 5);
        bench.Game.RunUntil(() => play.Completed.CurrentValue);

        // Measured on the game's clock. The time scale is changed only for the stretch and must be
        // back at 1, or later animations would run at the wrong speed.
        Assert.Equal(5, Time.Elapsed - start, tolerance: 0.05);
        Assert.Equal(1, figure.TimeScale);
    }

    [Fact]
    public void A_figure_that_cannot_play_says_so_for_the_intro_and_the_idle_and_a_missing_animation_keeps_the_speed()
    {
        using var bench = new WidgetBench();
        // The node is never shown, so the figure has no animation state until Initialize is called
        // below.
        var unready = new Node().Add(new SkeletonGraphic { Address = "skeletons/connection" });

        var play = unready.Play("connect_start", "connect_idle");
        bench.Game.Host.Step();

        Assert.True(play.Completed.CurrentValue);
        // One failure for the intro and one for the idle. The play still completes, so a caller is
        // not left waiting.
        Assert.Equal(2, bench.Game.Host.Failures.Count(entry => entry.Message.Contains("Animation state is missing")));
        bench.Game.ExpectError("Animation state is missing");

        unready.Initialize();
        // A missing animation reports a duration of 0.1 seconds. The stretch to 2 seconds is then
        // not applied: the speed stays 1 and the wait ends within 0.1 seconds.
        Assert.Equal(0.1f, unready.GetDuration("no_such_animation"));
        var stretched = unready.PlayOnceForDuration("no_such_animation", 2);
        Assert.Equal(1, unready.TimeScale);
        bench.Game.RunUntil(() => stretched.Completed.CurrentValue, limitSeconds: 0.1);
        bench.Game.ExpectError("has no animation \"no_such_animation\"");
    }

    [Fact]
    public void A_figure_goes_on_from_its_start_to_its_idle_played_anew_each_time_though_it_was_hidden_meanwhile()
    {
        using var bench = new WidgetBench();
        var figure = bench.Show(StartIdleSkeletonAnimation.Attach(WidgetBench.Box().Add(new SkeletonGraphic { Address = "skeletons/particles" })));

        figure.Node.SetActive(false);
        figure.Node.SetActive(true);

        Assert.Equal("start idle", Watch(bench, figure, seconds: 7.5));
        string[] started = [.. bench.Game.Host.Logs.Select(entry => entry.Message).Where(message => message.StartsWith("starting:", StringComparison.Ordinal))];
        // Watch merges repeats of one name, so the log is needed to show that the idle was started
        // three separate times and the start just once, despite the hiding.
        Assert.Equal(["starting:start Requested: start", .. Enumerable.Repeat("starting:idle Requested: idle", 3)], started);
    }

    [Fact]
    public void A_figure_whose_skeleton_lacks_its_idle_tries_it_once_a_frame_and_lets_each_frame_end()
    {
        using var bench = new WidgetBench();
        bench.Show(StartIdleSkeletonAnimation.Attach(WidgetBench.Box().Add(new SkeletonGraphic { Address = "skeletons/particles" }), start: "", idle: "gone"));

        bench.Game.Host.StepFrames(5);

        // Five frames allow at most one attempt each, plus one on showing. Retrying within a frame
        // would exceed this or never return.
        Assert.InRange(bench.Game.Host.Failures.Count(entry => entry.Message.Contains("has no animation \"gone\"")), 1, 6);
        bench.Game.ExpectError("has no animation \"gone\"");
    }

    /// <summary>
    /// The lower bound belongs to the better mood: 0.75 is still level 1, 0.7499 already level 2,
    /// and 0.25 still level 3. A single expected name means that no transition was seen.
    /// </summary>
    [Theory]
    [InlineData(0.75f, "idle_lvl_1")]
    [InlineData(0.7499f, "idle_lvl_2")]
    [InlineData(0.25f, "idle_lvl_3")]
    [InlineData(0.1f, "idle_lvl_4")]
    public void The_face_starts_in_the_idle_of_its_first_mood_without_a_transition(float fraction, string expected)
    {
        using var bench = new WidgetBench();
        var face = bench.Show(HappinessHealthAnimation.Build(160));

        face.SetAnimByFraction(fraction);

        Assert.Equal(expected, Watch(bench, face, seconds: 1));
    }

    /// <summary>
    /// The face starts at level 1, aims at level 3 with 0.3, and is redirected during the first
    /// transition. That transition is finished in each case. Redirected to 0.75, it shows the idle
    /// of the earlier aim, then goes back through "lvl_2_to_lvl_1"; redirected to 0.7499, it has
    /// already arrived at level 2.
    /// </summary>
    [Theory]
    [InlineData(0.25f, "lvl_1_to_lvl_2 idle_lvl_3 lvl_2_to_lvl_3 idle_lvl_3")]
    [InlineData(0.7499f, "lvl_1_to_lvl_2 idle_lvl_2")]
    [InlineData(0.75f, "lvl_1_to_lvl_2 idle_lvl_3 lvl_2_to_lvl_1 idle_lvl_1")]
    public void The_face_passes_through_each_mood_into_the_idle_aimed_at_and_ends_in_the_idle_of_its_mood(float changedTo, string expected)
    {
        using var bench = new WidgetBench();
        var face = bench.Show(HappinessHealthAnimation.Build(160));
        face.SetAnimByFraction(1);
        face.SetAnimByFraction(0.3f);
        // This frame lets the first transition begin; the new fraction must arrive while it is
        // running.
        bench.Game.Host.Step();

        face.SetAnimByFraction(changedTo);

        Assert.Equal(expected, Watch(bench, face, seconds: 5));
    }

    [Fact]
    public void The_avatar_acts_twitches_on_its_own_and_never_answers_two_taps_alike()
    {
        using var bench = new WidgetBench();
        var holder = bench.Show(CharacterControllerView.Build(flipX: true));
        holder.Fill(new CharacterControllerData(new CharacterViewData(3, HappinessType.Sad), 0.5f));
        // The second Fill must leave a single figure. Level 99 ends up in the skin
        // "clothing_lvl_0", and the face on track 1 is normal, not the sad one given first.
        holder.Fill(new CharacterControllerData(new CharacterViewData(99, isAction: true)));
        var avatar = Assert.Single(holder.Node.GetAllInChildren<SkeletonGraphic>());
        Assert.Equal(("clothing_lvl_0", "face_normal"), (avatar.Skeleton!.Skin, avatar.AnimationState!.Current(1)!.Name));
        // flipX makes the X scale negative. Its size matches the 0.5 of the first Fill; the second
        // names none.
        Assert.Equal(-0.5f, avatar.Node.LocalScale.X);

        Assert.Equal("act_1 idle_1", Watch(bench, avatar, seconds: 9.9));
        // Nobody has tapped yet, so leaving idle_1 for idle_2 or idle_3 is the avatar's own doing.
        Assert.Matches("^idle_1 idle_[23]", Watch(bench, avatar, seconds: 4.2));
        var taps = string.Concat(Enumerable.Range(0, 4).Select(_ => Tap()));
        // Each tap yields the last digit of the animation it started. Which of the two comes first
        // is open, but they must alternate.
        Assert.True(taps is "2323" or "3232", taps);

        avatar.Node.Get<CharacterView>()!.IsPlaying = false;
        // The speed has 0.22 seconds to reach zero; it need not stop at once.
        bench.Game.Run(0.22);
        Assert.Equal(0, avatar.TimeScale, tolerance: 1e-4f);

        char Tap()
        {
            bench.Game.Click(holder);
            return Playing(avatar)[^1];
        }
    }

    /// <summary>
    /// Track 0 carries the body; the avatar's face is on track 1 and does not show up here. The
    /// component may be any on the figure's node.
    /// </summary>
    private static string Playing(Component figure) => figure.Node.Get<SkeletonGraphic>()!.AnimationState!.Current(0)!.Name;

    /// <summary>The animations that the body plays in that time, in order.</summary>
    private static string Watch(WidgetBench bench, Component figure, double seconds)
    {
        // Begins with the animation already playing and adds a name only when it changes, so a
        // repeated animation appears once.
        List<string> seen = [Playing(figure)];
        // Counts 60 steps to a second: 7.5 seconds are 450 frames. An animation replaced within
        // one frame goes unseen.
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            bench.Game.Host.Step();
            if (Playing(figure) != seen[^1])
                seen.Add(Playing(figure));
        }

        return string.Join(' ', seen);
    }
}

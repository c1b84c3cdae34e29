/*
 * Checks how a currency counter follows its value, with icons flying from a tapped button or by
 * counting alone, and the AnimatedValue that moves a shown number. The Counter helper puts a
 * settled counter on a WidgetBench and binds it to _money; a test then changes _money, may ask
 * SpecialEffectsService for an animation, and steps the game while reading the text, icons and
 * sounds. Such a request is stored by the service and names the node the icons leave from.
 */
using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Game.Presentation;
using Loftwick.Tools;
using R3;

namespace Loftwick.Tests.Presentation;

/// <summary>Counters and the icons that fly to them.</summary>
public sealed class CurrencyCounterTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case starts from 10.
    /// </summary>
    private readonly ReactiveProperty<double> _money = new(10);

    /// <summary>
    /// A gain of 100 sends 60 icons, 7.5 sends 7, and less than one unit or a loss sends none. The
    /// text drops the fraction at 10 and above, so 17.5 reads 17 and 10.5 reads 10, while 5.5 keeps
    /// it.
    /// </summary>
    [Theory]
    [InlineData(100, 60, "110")]
    [InlineData(7.5, 7, "17")]
    [InlineData(0.5, 0, "10")]
    [InlineData(-4.5, 0, "5.5")]
    public void A_tapped_gain_is_carried_by_icons_from_the_button_to_the_counter(double gain, int icons, string text)
    {
        using var bench = new WidgetBench();
        var counter = Counter(bench);
        var button = bench.Show(WidgetBench.Box().Add<Button>());
        button.Node.Pivot = Vector2.Zero;
        List<Vector2> starts = [];
        HashSet<CurrencyFlyingAnimationElement> flying = [];
        var pulse = counter.TargetToUpscale!;
        var widestPulse = 1f;

        // The value changes and the request is made with no frame between them, so the counter
        // meets both in the same step.
        _money.Value += gain;
        bench.Game.Get<SpecialEffectsService>().RequestCurrencyAnimation(AnimatedStatType.Money, button);
        for (var frame = 0; frame < 180; frame++)
        {
            bench.Game.Host.Step();
            var now = counter.Node.GetAllInChildren<CurrencyFlyingAnimationElement>();
            // Except leaves the icons that were not there a frame ago, so an icon is counted once,
            // at the place where it was first seen.
            starts.AddRange(now.Except(flying).Select(icon => icon.Node.Position.XY()));
            flying = [.. now];
            widestPulse = Math.Max(widestPulse, pulse.LocalScale.X);
            // By the ninth frame four icons are on their way and the text still reads 10.
            if (frame == 8 && icons > 0)
                Assert.Equal((4, "10"), (starts.Count, counter.ValueText.Text));
        }

        Assert.Equal((icons, text, false), (starts.Count, counter.ValueText.Text, counter.IsAnimating));
        Assert.All(starts, start => Assert.InRange(Vector2.Distance(start, button.Node.Position.XY()), 0, 56));
        Assert.Equal(icons > 0, bench.Heard("Ticking") > 0);
        // The target of the pulse must have grown if icons came, never beyond double size, and be
        // back at exactly 1.
        Assert.Equal((icons > 0, true, 1), (widestPulse > 1, widestPulse <= 2, pulse.LocalScale.X));
    }

    [Fact]
    public void Without_a_request_the_number_chases_its_value_in_two_seconds()
    {
        using var bench = new WidgetBench();
        var counter = Counter(bench);

        // The way from 10 to 110 takes two seconds, so 60 is the halfway reading after the first
        // 1.025 s. No spawn sound shows that no icons were sent.
        _money.Value += 100;
        bench.Game.Run(1.025);
        Assert.Equal("60", counter.ValueText.Text);
        bench.Game.Run(1.025);

        Assert.Equal(("110", 0), (counter.ValueText.Text, bench.Heard("FlyIconSpawn")));
    }

    [Fact]
    public void Only_the_counter_filled_last_animates_and_the_other_takes_over_in_mid_flight()
    {
        using var bench = new WidgetBench();
        var below = Counter(bench);
        var above = Counter(bench);
        var reward = new RewardPrototype { Type = nameof(MoneyReward), Value = 100 };

        // Here the request comes 0.1 s before the gain, and the counter still has to use it. Both
        // counters watch the same _money; the one filled last takes the animation, while the
        // other's number moves on without it.
        bench.Game.Get<SpecialEffectsService>().RequestCurrencyAnimation([reward], bench.Show(WidgetBench.Box().Add<Button>()));
        bench.Game.Run(0.1);
        _money.Value += 100;
        bench.Game.Run(1);
        Assert.Equal((false, true), (below.IsAnimating, above.IsAnimating));
        Assert.NotEqual("10", below.ValueText.Text);

        above.Node.Destroy();
        bench.Game.Run(2);
        Assert.Equal("110", below.ValueText.Text);
    }

    [Fact]
    public void A_waiting_request_keeps_its_origin_unless_a_node_is_given_directly()
    {
        using var bench = new WidgetBench();
        var effects = bench.Game.Get<SpecialEffectsService>();
        var (first, second) = (WidgetBench.Box().Add<Button>(), WidgetBench.Box().Add<Button>());
        Assert.False(effects.UserInputThisFrames);

        effects.RequestCurrencyAnimation(AnimatedStatType.Respect, first);
        effects.RequestCurrencyAnimation(AnimatedStatType.Respect, second);
        Assert.Equal((first.Node, true), (Origin(), effects.UserInputThisFrames));
        effects.RequestCurrencyAnimation(AnimatedStatType.Respect, second.Node);
        Assert.Same(second.Node, Origin());

        // By now the earlier request has lapsed, for otherwise its origin would still be the
        // second button's node. The error text is matched as the service spells it.
        bench.Game.Run(0.16);
        first.DestroyImmediate();
        effects.RequestCurrencyAnimation(AnimatedStatType.Respect, first);
        Assert.Null(Origin());
        bench.Game.ExpectError("Taget for Respect is null");

        // Null comes back both when no request is waiting and when the waiting one has no target.
        Node? Origin() => effects.TryGetAnimationRequest(AnimatedStatType.Respect, out var request) ? request.Target : null;
    }

    [Fact]
    public void A_shown_value_snaps_to_its_first_target_steps_once_a_frame_and_stands_still_while_held()
    {
        using var game = GameRig.Launch();
        var value = new AnimatedValue();
        Assert.Equal(0, value.UpdateAndGet());

        value.TargetValue = 50;
        Assert.Equal(50, value.GetWithoutUpdating());
        game.Host.Step();
        value.TargetValue = 50.5;
        game.Host.Step();
        Assert.Equal(50.5, value.UpdateAndGet());

        game.Host.Step();
        // Both targets are set in the same frame, and the later one decides the speed. The gap
        // from 50.5 to 60.5 is 10, so one frame moves the value by 10 times the frame time, not by
        // a share of the way to 1000.
        value.TargetValue = 1000;
        value.TargetValue = 60.5;
        Assert.Equal(50.5, value.UpdateAndGet());
        game.Host.Step();
        var stepped = value.UpdateAndGet();
        Assert.Equal(50.5 + 10 * Time.DeltaTime, stepped, tolerance: 1e-4);

        // A token in the list freezes the value. Once it is disposed, the next update drops it
        // from the list and moves on from 55 towards 60.5.
        var hold = new DelayToken(true, "Test");
        value.DelayTokens.Add(hold);
        game.Host.Step();
        Assert.Equal(stepped, value.UpdateAndGet());
        value.SetValue(55);
        hold.Dispose();
        game.Host.Step();
        Assert.Equal((true, 0), (value.UpdateAndGet() > 55, value.DelayTokens.Count));
    }

    private CurrencyFlyAnimationWithText Counter(WidgetBench bench)
    {
        var node = WidgetBench.Box();
        node.AnchoredPosition = new Vector2(-300, 850);
        var icon = node.AddChild(WidgetBench.Box(64, 64)).Add<Image>();
        var counter = bench.Show(CurrencyFlyAnimationWithText.Attach(node, icon, node.AddChild(WidgetBench.Box()).Add<Label>()));
        counter.Fill(_money, AnimatedStatType.Money);
        // Filling starts an animation of its own, so the helper lets it settle and then clears the
        // sounds. Without this, the counts in a test would include the set-up.
        bench.Game.Run(2.5);
        bench.Sounds.Clear();
        return counter;
    }
}

/*
 * Drives buttons on a widget bench with simulated presses, clicks and elapsed time, then checks
 * callbacks, interactability, sounds and visible content. The bench supplies the game, shows the
 * widget under test and records the sounds heard. Most expectations depend on the sum of the
 * preceding Run calls, so changing one duration shifts those after it.
 */
using Loftwick.Engine.Animation;
using Loftwick.Engine.UI;
using Loftwick.Game.Presentation;

namespace Loftwick.Tests.Presentation;

/// <summary>Held, priced, grouped and locked buttons.</summary>
public sealed class ButtonWidgetTests
{
    [Fact]
    public void A_held_button_repeats_faster_and_faster_and_clicks_once_on_release()
    {
        using var bench = new WidgetBench();
        var (repeats, clicks) = (0, 0);
        var hold = bench.Show(ButtonWithLongTapExample.Attach(WidgetBench.Box().Add<Button>()));
        hold.LongEvent = () => repeats++;
        hold.Node.Get<Button>()!.OnClick.AddListener(() => clicks++);

        bench.Game.Host.Press(hold.Node.WorldRect.Center);
        bench.Game.Run(0.38);
        Assert.Equal(0, repeats);
        // The first repeat must fall between 0.38 and 0.42 seconds.
        bench.Game.Run(0.04);
        Assert.Equal(1, repeats);
        bench.Game.Run(1.58);
        bench.Game.Host.Release();
        bench.Game.Run(1);

        // The button was held for 0.38 + 0.04 + 1.58 = 2 seconds. A steady 0.4 second interval
        // would give about 5 repeats, so 38 to 40 proves that the interval shrinks. The second run
        // after release must add none.
        Assert.InRange(repeats, 38, 40);
        Assert.Equal((1, 1), (clicks, bench.Heard("PressDown")));
    }

    [Theory]
    [InlineData("leave")]
    [InlineData("focus")]
    [InlineData("hide")]
    public void A_hold_ends_with_the_press_however_that_goes(string how)
    {
        using var bench = new WidgetBench();
        var repeats = 0;
        var hold = bench.Show(ButtonWithLongTapExample.Attach(WidgetBench.Box().Add<Button>()));
        hold.LongEvent = () => repeats++;
        bench.Game.Host.Press(hold.Node.WorldRect.Center);
        // Half a second is long enough for the first repeat and too short for a second, hence the
        // single repeat expected at the end.
        bench.Game.Run(0.5);

        if (how == "leave")
            bench.Game.Host.MovePointer(new Vector2(10, 10));
        else if (how == "focus")
            bench.Game.Host.LoseKeyboardFocus();
        else
            hold.Node.SetActive(false);

        // Matters for the "hide" case: a button shown again must not resume the old hold. In the
        // other cases the node is already active.
        hold.Node.SetActive(true);
        bench.Game.Run(2);
        Assert.Equal(1, repeats);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_purchase_locks_the_price_button_for_half_a_second_or_until_it_is_filled(bool canBuyAgain)
    {
        using var bench = new WidgetBench();
        var node = WidgetBench.Box();
        var price = bench.Show(ButtonWithToolTip.Attach(node.Add<Button>(), node.Add<Animator>(), [node.Add<Label>()]));
        price.Fill(2.456);

        price.PlayTooltipAnimation(canBuyAgain);
        // 0.45 seconds is just before the half-second limit, and the further 0.1 passes it. By
        // then the button has either unlocked and dropped its tooltip, or stays locked with the
        // tooltip up.
        bench.Game.Run(0.45);
        Assert.Equal((false, true, 1), (price.Interactable, ShowsTooltip(), bench.Heard("Coins")));
        bench.Game.Run(0.1);
        Assert.Equal((canBuyAgain, !canBuyAgain), (price.Interactable, ShowsTooltip()));

        // Filling unlocks the button in both cases; when it cannot be bought again, this is what
        // ends the lock.
        price.Fill(2.5);
        Assert.Equal((true, "2.5"), (price.Interactable, price.Node.Get<Label>()!.Text));

        bool ShowsTooltip() => price.Node.Get<Animator>()!.GetBool(ToolTipAnimation.SHOW_TOOL_TIP);
    }

    [Fact]
    public void Toggles_in_a_group_behave_as_radio_buttons()
    {
        using var bench = new WidgetBench();
        var row = WidgetBench.Box();
        var group = bench.Show(ToggleGroupReactive.Attach(row, Tab(-300, isOn: true), Tab(0), Tab(300)));
        var tabs = group.Node.GetAllInChildren<ContentSwitchToggle>();
        Assert.Equal("on off off", Shown());

        bench.Game.Click(tabs[2]);
        // A second click on the tab that is already on must leave it on, as a radio button does.
        bench.Game.Click(tabs[2]);

        Assert.Equal("off off on", Shown());

        // Single throws if a tab shows both of its children or neither, so this also checks that
        // the two faces exclude each other.
        string Shown() => string.Join(' ', tabs.Select(tab => tab.Node.Children.Single(child => child.ActiveSelf).Name));

        ContentSwitchToggle Tab(float x, bool isOn = false)
        {
            var node = row.AddChild(WidgetBench.Box());
            node.AnchoredPosition = new Vector2(x, 0);
            return ContentSwitchToggle.Attach(node.Add<Button>(), node.AddChild(new Node("on")), node.AddChild(new Node("off")), isOn);
        }
    }

    [Fact]
    public void A_button_with_a_sound_of_its_own_does_not_click_as_well()
    {
        using var bench = new WidgetBench();
        var back = bench.Show(Ui.BackButton());

        bench.Game.Host.Click(back.Node);

        // The whole list is compared in order, so an additional ordinary click sound would fail
        // the test.
        Assert.Equal(["PressDown", "BackButton"], bench.Sounds);
    }

    [Fact]
    public void A_locked_button_dims_its_content_on_the_fixed_step()
    {
        using var bench = new WidgetBench();
        var node = bench.Show(ButtonInteractableContent.Attach(WidgetBench.Box().Add<Button>())).Node;

        node.Get<Button>()!.Interactable = false;
        bench.Game.Host.Step(0.04);
        // Dimming is gradual: after 0.04 seconds alpha has gone from full only to 0.68, and 0.1
        // seconds later it rests at exactly 0.5.
        Assert.Equal(0.68, node.Get<CanvasGroup>()!.Alpha, tolerance: 0.001);

        bench.Game.Run(0.1);
        Assert.Equal(0.5f, node.Get<CanvasGroup>()!.Alpha);
    }
}

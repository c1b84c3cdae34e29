/*
 * Drives the window queue of a launched game through showing, removing and changing windows, and
 * checks the reactive bindings, redraws and lists that views build on. Most tests begin with
 * Start, which puts blank templates in place, and then register a template made from one of the
 * nested classes when a window must be slow, fail or count taps. Time moves on through calls such
 * as Run, Settle and Host.Step, so the place of an assertion between them is part of what is
 * tested. Streams are collected into live lists before the action, because they must catch what is
 * reported during it.
 */
using System.Collections;
using Loftwick.Engine.Rendering;
using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.Tools;
using R3;
using Void = Loftwick.Game.Framework.Void;

namespace Loftwick.Tests.Framework;

/// <summary>The window queue, and the views' batched redraws.</summary>
public sealed class WindowTests
{
    /// <summary>
    /// PopUp, Failing and SlowSetup return First as their own type, so their templates are
    /// registered under First.
    /// </summary>
    private const ViewType First = ViewType.ShopWindowView;
    private const ViewType Second = ViewType.CareerWindowView;

    [Fact]
    public void A_live_token_holds_back_only_the_requests_that_mind_it()
    {
        using var game = Start();
        var token = game.Views.AddDelayToken(new DelayToken(true, "test"));

        // The first request waits for the token, and the second opens at once because it does not
        // mind it. The two marked as player input are dropped, not kept: First is still closed
        // although the third request ignores the token, and the quest window does not exist even
        // after the token is done. They account for the two "Discarding..." entries.
        game.Show(First, new ViewData { AffectedByDelayToken = true });
        game.Show(Second);
        game.Show(First, new ViewData { InitiatedByPlayerInput = true });
        game.Show(ViewType.QuestWindowView, new ViewData { AffectedByDelayToken = true, InitiatedByPlayerInput = true });
        Assert.Equal((false, true), (game.IsOpen(First), game.IsOpen(Second)));

        // Clearing the flag is enough to release the waiting request, and First then opens above
        // Second.
        token.IsNotDone = false;
        game.Settle();
        Assert.Equal(First, game.Views.CurrentOpenViewCell.CurrentValue);
        Assert.False(game.Views.Exists(ViewType.QuestWindowView));
        Assert.Equal(2, game.Host.Logs.Count(entry => entry.Message.Contains("Discarding...")));
    }

    [Fact]
    public void While_a_window_opens_the_game_queues_and_the_player_is_refused()
    {
        using var game = Start();
        var opened = game.Views.OpenedViewStream.ToLiveList();

        // The delay keeps First opening for 2 s, so the requests that follow all meet a busy
        // queue.
        game.Views.Show(First, new ViewData { Delay = 2 });
        // Null alone does not tell a refusal from a wait: the player's request and the game's both
        // return it. The final list tells them apart, since Second opens later and the quest
        // window does not. Asking for First again adds no second opening.
        Assert.Null(game.Views.Show(ViewType.QuestWindowView, new ViewData { InitiatedByPlayerInput = true }));
        Assert.Null(game.Views.Show(Second));
        game.Views.Show(First);
        // At 1.9 s the 2 s delay has not run out, so nothing may have been reported as opened.
        game.Run(1.9);
        Assert.Empty(opened);
        game.Settle();

        Assert.Equal([First, Second], opened);
    }

    [Fact]
    public void Removal_updates_the_cells_at_once_and_reopens_the_parent_after_its_delay()
    {
        using var game = Start();
        // Taken before First is shown, because the cell has to fall back to this value as soon as
        // First is removed.
        var below = game.Views.CurrentOpenViewCell.CurrentValue;
        game.Show(First, new ViewData { ParentView = Second, ParentViewData = new ViewData() });
        var window = game.Views.FindView<TypedView>(First)!;
        var closed = game.Views.ClosedViewStream.ToLiveList();

        Assert.True(game.Views.Remove(First, delay: 1));
        // The first call has already taken the window off the books, so a second finds nothing to
        // remove, although the object lives on until the delay ends.
        Assert.False(game.Views.Remove(First));
        Assert.Equal(below, game.Views.CurrentOpenViewCell.CurrentValue);
        // The 1 s delay falls between the two runs: at 0.9 s nothing is reported closed, and at
        // 1.1 s the window is destroyed and its parent, Second, is open.
        game.Run(0.9);
        Assert.Empty(closed);
        game.Run(0.2);

        Assert.Equal([First], closed);
        Assert.True(window.IsDestroyed);
        Assert.True(game.IsOpen(Second));
    }

    [Fact]
    public void A_window_removed_while_it_loads_still_opens_and_is_never_reported_closed()
    {
        using var game = Start();
        var closed = game.Views.ClosedViewStream.ToLiveList();
        game.Views.Show(First, new ViewData { Delay = 2 });
        bool? removed = null;

        // Removal succeeds at once and calls back with true, and the type no longer exists for the
        // service, although the load is still under way.
        Assert.True(game.Views.Remove(First, onComplete: found => removed = found));
        Assert.Equal((true, false), (removed, game.Views.Exists(First)));
        game.Settle();

        // The load was not cancelled by the removal: First opens after all and becomes the current
        // window, while the closed stream stays silent.
        Assert.Equal((true, First), (game.IsOpen(First), game.Views.CurrentOpenViewCell.CurrentValue));
        Assert.Empty(closed);
    }

    [Fact]
    public void Windows_are_ordered_by_depth_but_the_newest_goes_on_top_of_the_one_layer()
    {
        using var game = Start();
        var (layer, canvases) = (game.Views.WindowCanvas!, game.Get<ViewService>().CanvasProvider);
        game.Show(First, new ViewData { ViewDepth = 5 });
        game.Show(Second, new ViewData { ViewDepth = 1 });
        game.Show(ViewType.QuestWindowView);

        // Depth 1 comes before depth 5 although it was shown later, and the window shown without
        // view data ends up last. Other children of the layer are filtered out before the
        // comparison.
        Assert.Equal(
            [Second, First, ViewType.QuestWindowView],
            layer.Children.Select(node => node.Get<TypedView>()?.Type).Where(new ViewType?[] { First, Second, ViewType.QuestWindowView }.Contains));

        // A second WindowCanvas is destroyed within one step, and the layer registered first stays
        // in use.
        var intruder = Scenes.Persistent.Add(new Node("second layer"));
        intruder.Add(new WindowCanvas { Content = intruder });
        game.Host.Step();
        Assert.Equal((true, layer), (intruder.IsDestroyed, game.Views.WindowCanvas));
        Assert.Equal(
            "canvasType",
            Assert.Throws<ArgumentOutOfRangeException>(() => canvases.GetCanvasTransform((CanvasType)2)).ParamName);
    }

    [Fact]
    public void Changing_view_closes_this_window_only_when_the_other_has_opened()
    {
        using var game = Start();
        // This template's node carries no view component, so showing it ends in the "Not Found"
        // error. First must stay open because the other window never opened, even though the
        // service counts the quest type as existing.
        WindowTemplates.Register(ViewType.QuestWindowView, () => new Node("no window here"));
        game.Show(First);
        var window = game.Views.FindView<TypedView>(First)!;

        window.ChangeView(ViewType.QuestWindowView, true);
        game.Settle();
        game.ExpectError("Not Found: QuestWindowView");
        Assert.True(game.IsOpen(First));
        Assert.True(game.Views.Exists(ViewType.QuestWindowView));

        // The failed change must not leave the window stuck: a second change, to a type that does
        // open, closes it as usual.
        window.ChangeView(Second, true);
        game.Settle();
        Assert.Equal((false, true), (game.IsOpen(First), game.IsOpen(Second)));
    }

    /// <summary>
    /// A player's click while another window opens is refused and changes nothing. The game's own change waits for that show to
    /// end and is made then, so this window closes; queued behind the show instead, it would leave nothing to close this one.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_change_while_another_window_opens_is_refused_for_the_player_and_made_afterwards_for_the_game(bool byPlayer)
    {
        using var game = Start();
        game.Show(First);
        var window = game.Views.FindView<TypedView>(First)!;
        var opened = game.Views.OpenedViewStream.ToLiveList();
        // The 1 s delay keeps the quest window opening while ChangeView is called.
        game.Views.Show(ViewType.QuestWindowView, new ViewData { Delay = 1 });

        window.ChangeView(Second, byPlayer);
        game.Settle();
        game.Run(0.5);

        // For the player the result is (true, false): First stays and Second never opens. For the
        // game it is (false, true), and Second is reported after the quest window.
        Assert.Equal((byPlayer, !byPlayer), (game.IsOpen(First), game.IsOpen(Second)));
        Assert.Equal(byPlayer ? [ViewType.QuestWindowView] : [ViewType.QuestWindowView, Second], opened);
    }

    /// <summary>
    /// A window on its way out still shows and is still the window on top: a tap on it 0.1 s later is its own and reaches
    /// nothing behind it. Once it is gone, the same tap reaches the window behind.
    /// </summary>
    [Theory]
    [InlineData("removed")]
    [InlineData("changing once no window is opening")]
    public void A_leaving_window_takes_the_taps_on_its_area_until_it_is_gone(string leaving)
    {
        using var game = Start();
        // Registered after Start, so that these templates take the place of the blank ones. Only
        // Second gets the 3 s disappear animation.
        WindowTemplates.Register(First, () => Tappable.Template(First));
        WindowTemplates.Register(Second, () => Tappable.Template(Second, leavesSlowly: true));
        game.Show(First);
        game.Show(Second);
        var (behind, window) = (game.Views.FindView<Tappable>(First)!, game.Views.FindView<Tappable>(Second)!);

        if (leaving == "removed")
        {
            game.Views.Remove(Second);
        }
        else
        {
            // The quest window is still opening, so the change has to wait for it. Its target,
            // First, is already open behind, which means that Second only has to leave.
            game.Views.Show(ViewType.QuestWindowView, new ViewData { Delay = 1 });
            window.ChangeView(First, initiatedByPlayerInput: false);
        }

        game.Run(0.1);
        game.Host.Click(Screen.Rect.Center);
        // The pair is (behind, leaving): the tap counts once for the leaving window and not at all
        // for the one behind.
        Assert.Equal((0, 1), (behind.Taps, window.Taps));

        // Together with the 0.1 s before, 4.1 s have passed, which covers the longer case: 1 s of
        // waiting for the quest window and 3 s of disappearing.
        game.Run(4);
        Assert.True(window.IsDestroyed);
        game.Host.Click(Screen.Rect.Center);
        Assert.Equal(1, behind.Taps);
    }

    [Fact]
    public void Changing_to_a_window_that_is_open_already_closes_this_one_and_leaves_that_one_as_it_was()
    {
        using var game = Start();
        game.Show(First);
        game.Show(Second);
        var first = game.Views.FindView<TypedView>(First)!;
        var data = first.ViewData;

        game.Views.FindView<TypedView>(Second)!.ChangeView(First, true);
        game.Settle();

        // First is still the same view with the data from its first showing, so the change neither
        // rebuilt it nor set it up again. The single log entry records the skipped setup.
        Assert.Equal((false, first, data), (game.IsOpen(Second), game.Views.FindView<TypedView>(First), first.ViewData));
        Assert.Single(
            game.Host.Logs, entry => entry.Message.Contains($"Trying to Show Existing {First}. Connector will not dispose. Can't re-setup"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_appear_animation_that_fails_or_loses_its_window_does_not_block_the_queue(bool fails)
    {
        using var game = Start();
        WindowTemplates.Register(First, () =>
        {
            var root = BlankWindow.Template(First);
            // With Fails set the animation throws once it is polled, and without it the animation
            // never ends by itself.
            root.Get<TypedView>()!._appearAnimations.Add(root.Add(new Unfinished { Fails = fails }));
            return root;
        });
        var opened = game.Views.OpenedViewStream.ToLiveList();

        game.Views.Show(First);
        game.Views.Show(Second);
        // Half a second in, the failing animation has already thrown. The endless one is still
        // running, and only the removal on the next line can free the queue for Second.
        game.Run(0.5);
        game.Views.Remove(First);
        game.Settle();

        game.AllowErrors("stumbled");
        // A failed animation still counts as an opening, so First is reported. A window lost in
        // mid-animation is not, so only Second is.
        Assert.Equal(fails ? [First, Second] : [Second], opened);
    }

    [Fact]
    public void A_window_removed_during_its_setup_is_named_by_no_cell_and_never_calls_back_its_opening()
    {
        using var game = Start();
        WindowTemplates.Register(First, () =>
        {
            // Setup takes 1 s and the appear animation 3 s more, so this window needs about 4 s to
            // open.
            var root = new Node("slow").Stretch().Add(new SlowSetup()).Node;
            root.Get<TypedView>()!._appearAnimations.Add(root.Add(new Lasting()));
            return root;
        });
        var callbacks = 0;

        game.Views.ShowThen(First, null, () => callbacks++);
        // The removal is asked for at 0.5 s, during setup, and falls due at 2.5 s. The check below
        // comes at 2 s, when the window is still there and the setup cell still names it. After
        // Settle both cells agree and neither names First.
        game.Run(0.5);
        game.Views.Remove(First, delay: 2);
        game.Run(1.5);
        Assert.Equal(First, game.Views.CurrentSetupOrOpenViewCell.CurrentValue);
        game.Settle();
        Assert.Equal(game.Views.CurrentOpenViewCell.CurrentValue, game.Views.CurrentSetupOrOpenViewCell.CurrentValue);
        Assert.NotEqual(First, game.Views.CurrentSetupOrOpenViewCell.CurrentValue);

        // Opening the same type again must not fire the callback left from the removed showing, so
        // the count stays 0. The next showing, of Second, proves that ShowThen does call back once
        // when a window really opens.
        game.Show(First);
        Assert.Equal((true, 0), (game.IsOpen(First), callbacks));
        game.Views.ShowThen(Second, null, () => callbacks++);
        game.Settle();
        Assert.Equal(1, callbacks);
    }

    [Fact]
    public void A_window_whose_own_steps_fail_still_opens_and_lets_the_next_one_open()
    {
        using var game = Start();
        WindowTemplates.Register(First, () => new Node("failing").Stretch().Add(new Failing()).Node);
        var opened = game.Views.OpenedViewStream.ToLiveList();

        game.Views.Show(First);
        game.Views.Show(Second);
        game.Settle();

        game.AllowErrors("stumbled");
        // The three steps throw the same message, so each is recognised by its method name in the
        // text of the failure.
        Assert.All(
            ["Failing.OnSetupPrepare", "Failing.Setup(", "Failing.OnSetupDone"],
            step => Assert.Contains(game.Host.Failures, entry => entry.ToString().Contains(step, StringComparison.Ordinal)));
        Assert.Equal([First, Second], opened);
    }

    [Fact]
    public void Bindings_report_a_missing_source_and_drop_a_reaction_that_fails_at_once()
    {
        using var game = GameRig.Launch();
        var probe = Scenes.Persistent.Add(new Node()).Add<Probe>();
        var (subject, property) = (new Subject<int>(), new ReactiveProperty<int>(1));

        probe.Follow(subject, property);
        // Bind runs its reaction once straight away, while Listen waits for the first value, so
        // "listened" is missing here.
        Assert.Equal(["bound", "bound property"], probe.Calls);
        subject.OnNext(7);
        property.Value = 2;

        // OnNext(7) adds "bound" and "listened 7", and the new property value adds "bound
        // property".
        Assert.Equal(["bound", "bound property", "bound", "listened 7", "bound property"], probe.Calls);
        // Five missing sources are reported in the order of the calls in Follow. "stumbled"
        // appears once although the property changed later, because the failing reaction was
        // dropped after its first run.
        Assert.Equal(
            ["Reactive Property is NULL", "Subject is NULL", "Button is null", "Reactive Property is NULL", "Subject is NULL", "InvalidOperationException: stumbled"],
            game.Host.Failures.Select(entry => entry.Message));
        game.AllowErrors("NULL", "is null", "stumbled");
    }

    [Fact]
    public void A_pop_up_holds_back_the_windows_that_mind_tokens_until_it_is_gone()
    {
        using var game = Start();
        WindowTemplates.Register(First, () => new Node("pop-up").Stretch().Add(new PopUp()).Node);
        game.Show(First);

        game.Show(Second, new ViewData { AffectedByDelayToken = true });
        Assert.False(game.IsOpen(Second));

        // The node is destroyed directly and not through Remove, so the hold must end with the
        // object itself.
        game.Views.FindView<TypedView>(First)!.Node.Destroy();
        game.Host.Step();
        game.Settle();
        Assert.True(game.IsOpen(Second));
    }

    [Theory]
    [InlineData(InnerViewType.None)]
    [InlineData(InnerViewType.Unknown)]
    public void An_inner_view_filled_before_it_was_ever_active_gets_its_services_and_reports_only_a_real_type(InnerViewType type)
    {
        using var game = Start();
        game.Show(First);
        var node = new Node("panel");
        // Switched off before it joins the scene, so the panel has never been active when Fill is
        // called.
        node.SetActive(false);
        var panel = Scenes.Persistent.Add(node).Add(new Panel { Kind = type });

        panel.Fill(new Void());
        Assert.Equal((true, true), (node.ActiveSelf, panel.Initialized));

        panel.Hide();
        game.Await(Coro.Run(panel.FillAsync(new Void())).Completed.Where(done => done).FirstAsync());

        Assert.True(node.ActiveSelf);
        // None leaves the value null. Unknown is reported as a pair with First, the window open at
        // that moment.
        Assert.Equal(type == InnerViewType.None ? null : (First, type), game.Views.InnerViewTypeChanged.CurrentValue);
    }

    [Fact]
    public void Redraws_are_batched_and_a_closed_gate_drops_the_change()
    {
        using var game = GameRig.Launch();
        game.AllowErrors("stumbled");
        var (hub, redraws, isOpen) = (new HubCollector(), 0, true);
        // A gate that throws does not count as closed, since the redraw below still happens. A
        // throwing reaction likewise does not stop those added after it.
        hub.AddGate(() => throw new InvalidOperationException("stumbled"));
        hub.AddGate(() => isOpen);
        hub.AddReaction(() => throw new InvalidOperationException("stumbled"));
        hub.AddReaction(() => redraws++);
        // Marks the hub dirty from inside its own redraw. The second update must not redraw for
        // that, or the two would feed each other without end.
        hub.AddReaction(hub.SetDirty);

        hub.ManagedUpdate(null);
        hub.ManagedUpdate(null);
        Assert.Equal(1, redraws);

        // The change made while the gate is closed is used up by that update, so opening the gate
        // again brings no late redraw and the count stays 1.
        isOpen = false;
        hub.SetDirty();
        hub.ManagedUpdate(null);
        isOpen = true;
        hub.ManagedUpdate(null);
        Assert.Equal(1, redraws);
    }

    [Fact]
    public void A_list_alternates_its_templates_and_its_bindings_end_with_it()
    {
        using var game = GameRig.Launch();
        var list = Scenes.Persistent.Add(new Node()).Add<Cells>();
        // The list is its own content, so the cells appear as its direct children and can be read
        // off in order.
        list.content = list.Node;
        list.prefabs.AddRange([new Node("A").Add<DisableOnAwake>(), new Node("B").Add<DisableOnAwake>()]);
        var (count, pokes) = (new ReactiveProperty<int>(3), new Subject<Unit>());

        list.Follow(count, pokes);
        count.Value = 5;
        // Bind applies the starting count of 3 at once and the change raises it to 5. Even indexes
        // use template A and odd ones B, which gives ABABA.
        Assert.Equal("ABABA", string.Concat(list.Node.Children.Select(cell => cell.Name[0])));
        Assert.Equal((1, 0), (list.Bound, list.Heard));
        // A negative index gives null. Index 5 is one past the five cells, so a sixth is made,
        // from template B because 5 is odd.
        Assert.Equal((null, "B"), (list.GetOrCreate(-1), list.GetOrCreate(5)?.Node.Name[..1]));
        Assert.Equal(6, list.Count);

        list.Node.DestroyImmediate();
        // Bound was 1 from the immediate run of Bind. It stays there, because destroying the list
        // ended its subscriptions.
        pokes.OnNext(default);
        Assert.Equal((1, 0), (list.Bound, list.Heard));
    }

    /// <summary>
    /// Launches the game and blanks the three window types used here. A test's own template has to
    /// be registered after this call.
    /// </summary>
    private static GameRig Start()
    {
        var game = GameRig.Start();
        Array.ForEach([First, Second, ViewType.QuestWindowView], BlankWindow.Replace);
        return game;
    }

    private sealed class Probe : ReactiveHubBehaviour
    {
        public List<string> Calls { get; } = [];

        public void Follow(Subject<int> subject, ReactiveProperty<int> property)
        {
            // The order of these calls matters, because the test compares the reported failures in
            // sequence.
            Bind((ReactiveProperty<int>?)null, () => Calls.Add("never"));
            Listen((Subject<int>?)null, () => Calls.Add("never"));
            BindClick(null, () => Calls.Add("never"));
            LateUpdateBind((ReactiveProperty<int>?)null);
            LateUpdateBind((Subject<int>?)null);
            // Placed before the other binding on the same property, to show that its failure does
            // not keep that one from running.
            Bind(property, () => throw new InvalidOperationException("stumbled"));
            Bind(subject, () => Calls.Add("bound"));
            Bind(property, () => Calls.Add("bound property"));
            Listen(subject, value => Calls.Add($"listened {value}"));
        }
    }

    private sealed class Panel : InnerView<Void>
    {
        public InnerViewType Kind { get; init; }

        public override InnerViewType InnerViewType => Kind;
    }

    private sealed class PopUp : TypedViewPopUp
    {
        public PopUp() => _closeButton = new Button();

        public override ViewType Type => First;
    }

    private sealed class Failing : TypedView
    {
        public override ViewType Type => First;

        public override void OnSetupPrepare() => throw new InvalidOperationException("stumbled");

        public override void OnSetupDone() => throw new InvalidOperationException("stumbled");

        public override IEnumerator Setup(ViewData data)
        {
            yield return base.Setup(data);
            // The pause lets the coroutine be resumed once more, so the failure comes in the
            // middle of setup and not at its start.
            yield return null;
            throw new InvalidOperationException("stumbled");
        }
    }

    private sealed class SlowSetup : TypedView
    {
        public override ViewType Type => First;

        public override IEnumerator Setup(ViewData data)
        {
            yield return base.Setup(data);
            yield return new WaitForSeconds(1);
        }
    }

    /// <summary>A window that counts the taps on its whole area; one that leaves slowly takes 3 s to disappear.</summary>
    private sealed class Tappable : TypedView
    {
        private ViewType _type;
        private Button _button = null!;

        public int Taps { get; private set; }

        public override ViewType Type => _type;

        public static Node Template(ViewType type, bool leavesSlowly = false)
        {
            var root = new Node(type.ToString()).Stretch();
            var view = root.Add(new Tappable { _type = type });
            // The button is stretched over the whole window, so a click at the centre of the
            // screen lands on it.
            view._button = root.AddChild(new Node("Button").Stretch()).Add<Button>();
            if (leavesSlowly)
                view._disappearAnimations.Add(root.Add(new Lasting()));

            return root;
        }

        public override IEnumerator Setup(ViewData data)
        {
            yield return base.Setup(data);
            // Bound during setup, so taps count only from then on.
            BindClick(_button, () => Taps++);
        }
    }

    /// <summary>
    /// Serves as a slow disappearance for Tappable and as a slow appearance for SlowSetup.
    /// </summary>
    private sealed class Lasting : AnimationBase
    {
        public override IEnumerator Animate()
        {
            yield return new WaitForSeconds(3);
        }
    }

    private sealed class Unfinished : AnimationBase
    {
        public bool Fails { get; set; }

        public override IEnumerator Animate()
        {
            // The condition reads Fails each time it is polled, so while Fails is false the wait
            // goes on and the throw is not reached.
            yield return new WaitUntil(() => Fails);
            throw new InvalidOperationException("stumbled");
        }
    }

    private sealed class Cells : ListFillerBase<DisableOnAwake>
    {
        public int Bound { get; private set; }

        public int Heard { get; private set; }

        public void Follow(ReactiveProperty<int> count, Subject<Unit> pokes)
        {
            // The new value is passed to SetInstancesCount, so the list fills as soon as it is
            // bound and follows each later change.
            Bind(count, SetInstancesCount);
            Bind(pokes, () => Bound++);
            Listen(pokes, () => Heard++);
        }
    }
}

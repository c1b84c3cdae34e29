/*
 * Runs tutorials of a single step in the full game to see what the step blocks, how it ends and
 * what it leaves behind. A Lesson puts the step's fields into a one-row table, starts the game
 * with it and lays out the buttons that serve as targets. Begin starts the step and gives it time
 * to come in, the test then clicks, cancels or interrupts, and AssertOver checks that views and
 * highlighters are gone and the buttons are back in place. Tests about the moment of coming in
 * call StartTutorial themselves.
 */
using Loftwick.Engine.Assets;
using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Game.Presentation;
using Loftwick.Game.Screens;
using Loftwick.Tools;
using Newtonsoft.Json.Linq;

namespace Loftwick.Tests.Screens;

/// <summary>What a single step blocks, lifts and waits for.</summary>
public sealed class TutorialStepTests
{
    /// <summary>
    /// A fragment of a step's fields without braces, which Lesson splices into its table. Tests
    /// extend it by appending a comma and more fields.
    /// </summary>
    private const string Push = "Type: 'PushButtonTutorialStep', TargetIds: ['first', 'second'], HighlighterType: 'finger'";
    private const string Forced = Push + ", HasBlock: true, HasShadow: true";

    [Fact]
    public void A_forced_step_lets_only_its_targets_be_pushed_and_gives_them_back()
    {
        using var lesson = new Lesson(Forced + ", VerticalMirror: true, HorizontalMirror: true, NonHighlightedIds: ['second']");
        // Taken before the step begins. The target must keep this place on screen both while it is
        // lifted above the blocker and after it is given back.
        var place = lesson.First.WorldRect;
        var hook = lesson.Second.Add(new ScaleTutorialAnimation());
        // The step has to make a disabled target usable, or the click further down could not
        // finish it.
        lesson.First.Get<Button>()!.Interactable = false;
        lesson.Begin();

        Assert.False(GameRig.IsWithinReach(lesson.Other));
        Assert.Equal(place, lesson.First.WorldRect);
        Assert.Equal(new Vector3(-1, -1, 1), lesson.Game.Find<FingerHighlighter>().Node.LocalScale);
        // The second target carries the swelling animation but is listed as not highlighted, so
        // its scale has to stay at one.
        Assert.Equal(Vector3.One, hook.Node.LocalScale);
        Assert.Null(Scenes.Find<TutorialBubbleText>());

        lesson.Game.Click(lesson.First);
        lesson.AssertOver(finished: true);
        Assert.Equal(place, lesson.First.WorldRect);
    }

    [Fact]
    public void A_pushed_target_stops_swelling_even_when_another_target_is_gone()
    {
        using var lesson = new Lesson(Forced);
        var hook = lesson.First.Add(new ScaleTutorialAnimation());
        lesson.Begin();
        // Removing the other target while both are lifted must not stop the clean-up of the one
        // that is pushed.
        lesson.Second.Destroy();
        lesson.Game.Run(0.1);

        lesson.Game.Click(lesson.First);
        lesson.Game.Run(0.3);

        Assert.True(lesson.Tutorials.IsFinished(Lesson.Id));
        Assert.Same(lesson.Other.Parent, lesson.First.Parent);
        // Four looks 0.15 apart, because a swelling that still runs can pass through its normal
        // size at any one moment.
        for (var sample = 0; sample < 4; sample++)
        {
            Assert.Equal(Vector3.One, hook.Node.LocalScale);
            lesson.Game.Run(0.15);
        }
    }

    [Fact]
    public void Cancelling_gives_lifted_targets_back()
    {
        using var lesson = new Lesson(Forced);
        lesson.Begin();

        lesson.Tutorials.CancelTutorial();

        lesson.AssertOver(finished: false);
    }

    /// <summary>
    /// Four ways to have nothing to wait for: no delay after the text, a target that is a plain box
    /// without a button, a highlight that needs no push, and a step without a view.
    /// </summary>
    [Theory]
    [InlineData("Type: 'EmptyTutorialStep', BodyText: 'ui.button.ok', DelayAfterText: 0")]
    [InlineData("Type: 'PushButtonTutorialStep', TargetIds: ['plain'], HighlighterType: 'empty'")]
    [InlineData("Type: 'HighlightObjectTutorialStep', TargetIds: ['first'], HighlighterType: 'frame', HasBlock: true")]
    [InlineData("Type: 'EmptyTutorialStep', TutorialViewType: 'none'")]
    public void A_step_that_is_over_as_soon_as_it_shows_does_not_hang(string step)
    {
        using var lesson = new Lesson(step);
        lesson.Begin();

        lesson.AssertOver(finished: true);
    }

    /// <summary>
    /// The delay is 1 in both cases. At 1.25 the step without a shadow is over while the one with a
    /// shadow still runs, so the shadow's own time comes on top of the delay.
    /// </summary>
    [Theory]
    [InlineData(false, 1.1, 1.25)]
    [InlineData(true, 1.25, 1.4)]
    public void A_step_with_neither_finger_nor_button_ends_its_time_after_the_reveal_begins(bool shadow, double stillOn, double over)
    {
        var shade = shadow ? "true" : "false";
        using var lesson = new Lesson($"Type: 'EmptyTutorialStep', BodyText: 'ui.button.ok', HeaderText: '', DelayAfterText: 1, HasShadow: {shade}");
        // Begin is not used because its run of 1 would eat up most of the time being measured.
        lesson.Tutorials.StartTutorial(Lesson.Id);
        var view = lesson.Game.Find<TutorialView>();

        lesson.Game.Run(stillOn);
        Assert.False(lesson.Tutorials.IsFinished(Lesson.Id));
        Assert.Equal(
            shadow ? (ScreenBlurController.ProcessCommand.Blur, view.Shadow) : (ScreenBlurController.ProcessCommand.Nothing, Color.Clear),
            (view.ShowTutorialAnimation.Command, view.Bg.Color));
        // An empty HeaderText still switches the header on, with no text in it. Where the field is
        // left out, as in the apply button test, the header stays off.
        Assert.Equal((true, ""), (view.Bubble.Header.ActiveSelf, view.Bubble.HeaderText.Text));

        // Runs the remainder, 0.15 in both cases, so that the total reaches the given end.
        lesson.Game.Run(over - stillOn);
        Assert.True(lesson.Tutorials.IsFinished(Lesson.Id));
        lesson.AssertOver(finished: true);
    }

    [Fact]
    public void The_apply_button_ends_a_step_and_takes_its_frame_and_hooks_away()
    {
        using var lesson = new Lesson("""
            Type: 'PushButtonTutorialStep', TargetIds: ['first', 'second'], HighlighterType: 'frame', HasApplyButton: true,
            BodyText: 'ui.button.cancel', TailType: 'curly'
            """);
        // The second target brings its own hidden frame, which the step should switch on. The
        // first has none and gets a FrameHighlighter as its child instead.
        var frame = lesson.Second.AddChild(new Node().Hidden());
        CustomFrameHighlighter.Attach(lesson.Second, frame);
        lesson.Begin();
        // An unknown tail type is reported but does not stop the step, whose bubble is checked
        // next.
        lesson.Game.ExpectError("No tail with type curly found");
        Assert.Same(lesson.First.Children[0], lesson.Game.Find<FrameHighlighter>().Node);
        Assert.True(frame.ActiveSelf);
        Assert.Equal("<uppercase>Cancel</uppercase>", lesson.Game.Find<TutorialBubbleText>().Text.Text);
        Assert.False(lesson.Game.Find<TutorialBubbleText>().Header.ActiveSelf);

        lesson.Game.Click("ui.tutorial.continue");

        lesson.AssertOver(finished: true);
        // The custom frame belongs to the target, so it is hidden again and not destroyed with the
        // step's own highlighters.
        Assert.False(frame.ActiveSelf);
    }

    /// <summary>
    /// Losing all targets counts as finishing the tutorial unless the step is marked NotSkippable.
    /// In either case the blocker has to go.
    /// </summary>
    [Theory]
    [InlineData(Forced, true)]
    [InlineData(Forced + ", NotSkippable: true", false)]
    [InlineData("Type: 'HighlightObjectTutorialStep', TargetIds: ['first'], HighlighterType: 'frame', HasBlock: true", true)]
    public void A_target_that_goes_while_the_step_comes_in_does_not_leave_the_blocker_up(string step, bool finished)
    {
        using var lesson = new Lesson(step);
        lesson.Tutorials.StartTutorial(Lesson.Id);
        // The targets are destroyed straight after the start, before any time runs, so the step is
        // still coming in.
        lesson.First.Destroy();
        lesson.Second.Destroy();
        lesson.Game.Run(1);

        lesson.Game.ExpectError("Couldn't find Tutorial Target first");
        Assert.True(GameRig.IsWithinReach(lesson.Other));
        Assert.Equal(finished, lesson.Tutorials.IsFinished(Lesson.Id));
    }

    [Fact]
    public void A_step_that_cannot_be_skipped_comes_again_after_another_window_and_raises_its_events_each_time()
    {
        using var lesson = new Lesson(Push + ", NotSkippable: true, OnCompletedEvent: ['enableTutorialSave', 'enableLevelView']");
        List<GameEventType> heard = [];
        // Both events are recorded in one list, so their order can be checked as well as their
        // number.
        foreach (var gameEvent in new[] { GameEventType.enableTutorialSave, GameEventType.enableLevelView })
            lesson.Game.Get<IGameEventsService>().Subscribe(gameEvent, () => heard.Add(gameEvent), tutorialEvent: false);

        lesson.Begin();
        lesson.Game.Show(ViewType.AlertWindowView, new AlertWindowData("Interruption"));
        lesson.Game.Run(1);
        Assert.False(lesson.Tutorials.IsFinished(Lesson.Id));
        // After the interruption the step has returned by itself, with the finger on the same
        // target again.
        Assert.Same(lesson.First, lesson.Game.Find<FingerHighlighter>().Node.Parent);

        lesson.Game.Click(lesson.First);

        lesson.AssertOver(finished: true);
        // The first two entries come from the interruption and the third from the click. The
        // second enableLevelView does not reach the list but turns up as the expected error below.
        Assert.Equal([GameEventType.enableTutorialSave, GameEventType.enableLevelView, GameEventType.enableTutorialSave], heard);
        lesson.Game.ExpectError("Invoking event enableLevelView");
    }

    [Fact]
    public void A_window_that_opens_while_the_step_comes_in_does_not_end_it()
    {
        using var lesson = new Lesson(Forced);
        BlankWindow.Replace(ViewType.QuestWindowView);
        lesson.Tutorials.StartTutorial(Lesson.Id);
        lesson.Game.Run(0.1);
        lesson.Game.Views.Show(ViewType.QuestWindowView);
        lesson.Game.RunUntil(() => lesson.Game.Views.CurrentOpenViewCell.CurrentValue == ViewType.QuestWindowView);
        // An alpha of 0 proves that the window opened before the tutorial became visible, which is
        // the moment this test is about.
        Assert.Equal(0, CanvasGroup.AlphaOf(lesson.Game.Find<TutorialView>().Node));
        lesson.Game.Run(1);
        // The window must stay the current one while the step neither ends nor gives up, so that
        // the click on the target can still finish it.
        Assert.Equal((ViewType.QuestWindowView, false), (lesson.Game.Views.CurrentOpenViewCell.CurrentValue, lesson.Tutorials.IsFinished(Lesson.Id)));

        lesson.Game.Click(lesson.First);

        lesson.AssertOver(finished: true);
    }

    [Fact]
    public void A_step_waits_until_one_of_its_targets_is_active_and_can_switch_saving_off()
    {
        using var lesson = new Lesson(Push + ", OnStartedEvent: ['disableTutorialSave']");
        // With both targets inactive the step may not start, so even the full run in Begin brings
        // up no view.
        lesson.First.SetActive(false);
        lesson.Second.SetActive(false);
        lesson.Begin();
        Assert.Null(Scenes.Find<TutorialView>());

        // Deleted after the start, so that a file found at the end must have been written since.
        // Closing the game must not write one once the step has switched saving off.
        File.Delete(lesson.Game.SavePath);
        // One active target is enough; the first stays inactive.
        lesson.Second.SetActive(true);
        lesson.Game.Run(0.2);

        Assert.NotNull(Scenes.Find<TutorialView>());
        lesson.Game.Close();
        Assert.False(File.Exists(lesson.Game.SavePath));
    }

    [Fact]
    public void The_light_overlay_blocks_and_lifts_as_the_full_one_does()
    {
        using var lesson = new Lesson(Forced);
        // Replaces the view's template before Begin, which is when the step needs its view. The
        // assignments inside Stack fill the view's fields while its nodes are being put together,
        // so it is complete by the time it is added.
        Resources.Register(TutorialView.ResourceName, () =>
        {
            var view = new HighlightTutorialView();
            return Ui.Stack(
                view.Bg = new Node().Add<Image>().Cover(),
                view.BlockImage = Ui.Blocker(Color.Clear),
                view.TutorialButtonHighlight = TutorialButtonHighlight.Template(),
                view.Bubble = TutorialBubbleText.Attach(new Node(), Ui.Label(Theme.Body), Ui.Label(Theme.Heading))).Add(view).Node;
        });
        lesson.Begin();
        Assert.False(GameRig.IsWithinReach(lesson.Other));

        lesson.Game.Click(lesson.First);

        lesson.AssertOver(finished: true);
    }

    /// <summary>A tutorial of one step, over a column of three buttons and a plain box.</summary>
    private sealed class Lesson : IDisposable
    {
        public const string Id = "lesson";

        /// <summary>
        /// Kept so that AssertOver can compare the order of its children after lifted targets have
        /// returned.
        /// </summary>
        private readonly Node _column;

        public Lesson(string step)
        {
            // Newtonsoft reads the unquoted names and single quotes used here, and ToString writes
            // them out as strict JSON for the game. The trigger list is empty, so the lesson waits
            // for StartTutorial.
            var table = JArray.Parse($$"""[{ ID: '{{Id}}', Triggers: [], Steps: [{ Id: 'only', AnchorType: 'step1', {{step}} }] }]""");
            Game = GameRig.Start(Profiles.Newcomer.WithTable("tutorial", table.ToString()));
            First = Target(Ui.Button(Theme.Confirm).Node, "first");
            Second = Target(Ui.Button(Theme.Confirm).Node, "second");
            // This order is the one AssertOver expects. Other has no TutorialTarget and stands for
            // whatever a blocking step must keep out of reach; the box is a target that cannot be
            // pushed.
            _column = Ui.Column(First, Second, Other, Target(new Node().Size(100), "plain")).Width(400).At(Anchor.Bottom, y: 300);
            Scenes.Persistent.Add(Ui.Stack(_column).Add(new Canvas { SortOrder = GameScenes.TooltipOrder }).Node);
            Game.Run(0.1);
        }

        public GameRig Game { get; }
        public Node First { get; }
        public Node Second { get; }
        /// <summary>
        /// Set by an initializer, which runs before the constructor's body, so the column can
        /// already include it.
        /// </summary>
        public Node Other { get; } = Ui.Button(Theme.Confirm).Node;
        public ITutorialService Tutorials => Game.Get<ITutorialService>();

        /// <summary>
        /// The run afterwards is long enough for a step to come in, and also for one with nothing
        /// to wait for to be over.
        /// </summary>
        public void Begin()
        {
            Tutorials.StartTutorial(Id);
            Game.Run(1);
        }

        /// <summary>Nothing of the step is left, and the buttons are back in their order.</summary>
        public void AssertOver(bool finished)
        {
            // Leaves time for the step to go out before anything is checked. Both searches include
            // inactive objects, so something hidden but not removed fails the test.
            Game.Run(0.3);
            Assert.Equal(finished, Tutorials.IsFinished(Id));
            Assert.Empty(Scenes.FindAll<TutorialViewBase>(includeInactive: true));
            Assert.Empty(Scenes.FindAll<Highlighter>(includeInactive: true));
            // Take leaves out the plain box. A target still lifted is missing from the column, and
            // one put back at the wrong index changes the order, so the comparison catches both.
            Assert.Equal([First, Second, Other], _column.Children.Take(3));
        }

        public void Dispose() => Game.Dispose();

        /// <summary>
        /// Returns the node itself and not the component, so the call can stand directly in the
        /// layout.
        /// </summary>
        private static Node Target(Node node, string id) => node.Add(new TutorialTarget { TutorialId = id }).Node;
    }
}

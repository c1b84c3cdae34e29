/*
 * Checks when TutorialService starts, repeats, cancels and remembers tutorials, and which trigger
 * arguments it accepts. Two tests build a second service with CreateService and steer it through
 * ScriptedSteps: MayStart opens the way into a step, Answer ends it and decides whether it was
 * done, and Entered logs the order. The other tests put a table into the small game and use the
 * game's own service, mostly with tutorials that have no steps and so finish once they run.
 */
using System.Collections;
using Loftwick.Engine.Assets;
using Loftwick.Game.Framework;
using Loftwick.Game.Screens;
using Loftwick.Tests.Model;
using R3;

namespace Loftwick.Tests.Screens;

/// <summary>Starting, cancelling and remembering tutorials.</summary>
public sealed class TutorialServiceTests
{
    /// <summary>
    /// "first" and "rival" wait for the same window, written in different case, so both would start
    /// if the service allowed it. Step "a" asks for no view while "b" gets one, and "sequel" hangs
    /// on the completion of "first".
    /// </summary>
    private const string Tutorials = """
        [
          { ID: "manual", Steps: [{ Id: "m" }] },
          { ID: "first", Triggers: [{ Type: "ViewTutorialTrigger", Value: "shopwindowview" }],
            Steps: [{ Id: "a", TutorialViewType: "none" }, { Id: "b" }] },
          { ID: "rival", Triggers: [{ Type: "ViewTutorialTrigger", Value: "ShopWindowView" }], Steps: [{ Id: "c" }] },
          { ID: "sequel", Triggers: [{ Type: "TutorialCompletedTrigger", Value: "first" }], Steps: [{ Id: "d" }] },
        ]
        """;

    private readonly ScriptedSteps _steps = new();

    [Fact]
    public void A_tutorial_waits_for_each_step_repeats_an_unfinished_one_and_hands_over_to_its_sequel()
    {
        using var game = SmallGame.Start();
        var tutorials = CreateService(game);
        using var started = tutorials.TutorialRunSubject.ToLiveList();
        game.Rig.Show(ViewType.ShopWindowView);
        game.Rig.Run(1);
        Assert.Equal(["first"], started);
        // The tutorial counts as started although its first step has not been entered, because
        // CheckToStart still returns false.
        Assert.Empty(_steps.Entered);

        _steps.MayStart = true;
        game.Rig.Run(0.2);
        Assert.Null(Scenes.Find<PlainView>());
        Answer(game, done: true);
        Assert.Equal(game.Rig.Views.TutorialCanvas?.Size, game.Rig.Find<PlainView>().Node.Size);
        // Ending "b" without success brings "b" back instead of "d", which is why it stands twice
        // in the log below.
        Answer(game, done: false);
        Answer(game, done: true);

        Assert.Equal(["a", "b", "b", "d"], _steps.Entered);
        // Not "manual": a tutorial without triggers starts only when it is asked to.
        Assert.Equal(["first", "sequel"], started);
        Assert.True(tutorials.IsFinished("first"));
        // One view is left, that of "d". A view surviving from either round of "b" would make it
        // more.
        Assert.Single(Scenes.FindAll<PlainView>());
    }

    [Fact]
    public void A_cancelled_tutorial_loses_its_view_and_can_start_again_but_never_beside_another()
    {
        using var game = SmallGame.Start();
        var tutorials = CreateService(game);
        _steps.MayStart = true;
        tutorials.StartTutorial("rival");
        // Starting the running tutorial again and starting another beside it are both refused,
        // with a different error for each.
        tutorials.StartTutorial("rival");
        tutorials.StartTutorial("first");
        game.Rig.Run(0.2);
        game.Rig.ExpectError("Tutorial already run: rival");
        game.Rig.ExpectError("Try start double tutorial: first");

        tutorials.CancelTutorial();
        // An answer that arrives after the cancelling must not finish the tutorial.
        Answer(game, done: true);
        Assert.Null(Scenes.Find<PlainView>());
        Assert.False(tutorials.IsFinished("rival"));

        tutorials.StartTutorial("rival");
        Answer(game, done: true);
        Assert.True(tutorials.IsFinished("rival"));
    }

    [Fact]
    public void A_finished_tutorial_stays_finished_until_a_reset_and_a_faulty_one_costs_only_itself()
    {
        // None of these has steps, so IsFinished shows directly whether the trigger fired. The
        // first names a view that does not exist and must not keep the other two from being built.
        using var game = SmallGame.Start(SmallTables.Options.WithTable("tutorial", """
            [
              { ID: "faulty", Triggers: [{ Type: "ViewTutorialTrigger", Value: "Nowhere" }] },
              { ID: "career", Triggers: [{ Type: "ViewCareerTutorialTrigger", Value: "ShopWindowView", Args: { jobId: "cook" } }] },
              { ID: "closed", Triggers: [{ Type: "ViewClosedTutorialTrigger", Value: "ShopWindowView" }] },
            ]
            """));
        game.Rig.ExpectError("Tutorial faulty cannot be built");
        VisitShop();
        Assert.Equal((false, true), Finished());

        game.Player.AddKnowledge(3);
        game.Jobs.OpenJob("2");
        VisitShop();
        // The restart comes before the check, so both results must have been saved and loaded.
        game.Restart();
        Assert.Equal((true, true), Finished());

        game.Reset();
        Assert.Equal((false, false), Finished());
        VisitShop();
        // The same result as after the first visit: the reset has taken back the opened job along
        // with the finished tutorials.
        Assert.Equal((false, true), Finished());

        (bool, bool) Finished() =>
            (game.Rig.Get<ITutorialService>().IsFinished("career"), game.Rig.Get<ITutorialService>().IsFinished("closed"));

        // Opens and then removes the window, with time after both, so that triggers for opening
        // and for closing can respond and the next visit is a new opening.
        void VisitShop()
        {
            game.Rig.Show(ViewType.ShopWindowView);
            game.Rig.Run(0.2);
            game.Rig.Views.Remove(ViewType.ShopWindowView);
            game.Rig.Run(0.2);
        }
    }

    /// <summary>
    /// Names match in any case, but a number or a comma-separated list is refused, though .NET's
    /// own enum parsing would take both. A score may be a whole number or a string holding one,
    /// including a negative.
    /// </summary>
    [Theory]
    [InlineData("ViewTutorialTrigger", "'careerwindowview'", true)]
    [InlineData("ViewTutorialTrigger", "10", false)]
    [InlineData("ViewClosedTutorialTrigger", "'ShopWindowView, CareerWindowView'", false)]
    [InlineData("PlayerScoreTutorialTrigger", "5", true)]
    [InlineData("PlayerScoreTutorialTrigger", "'-5'", true)]
    [InlineData("PlayerScoreTutorialTrigger", "1.5", false)]
    [InlineData("PlayerScoreTutorialTrigger", "null", false)]
    public void A_trigger_takes_only_an_argument_of_its_own_kind(string type, string value, bool builds)
    {
        using var game = SmallGame.Start(SmallTables.Options.WithTable("tutorial", $$"""
            [{ ID: "t", Triggers: [{ Type: "{{type}}", Value: {{value}} }] }]
            """));
        var tutorials = game.Rig.Get<ITutorialService>();

        // Without steps a tutorial that could be built finishes at once. One that could not is
        // absent from the service, so this call adds a second error to the one from building.
        tutorials.StartTutorial("t");
        game.Rig.Run(0.1);

        Assert.Equal(builds, tutorials.IsFinished("t"));
        if (!builds)
        {
            game.Rig.ExpectError("Tutorial t cannot be built");
            game.Rig.ExpectError("Tutorial not exist: t");
        }
    }

    /// <summary>A second service beside the game's own, whose steps are scripted and whose triggers refer to it.</summary>
    private TutorialService CreateService(SmallGame game)
    {
        Resources.Register("TutorialView", () => new Node("Tutorial").Add(new PlainView()).Node);
        Resources.Register("Data/tutorial", () => new TextAsset(Tutorials));
        // Loads the table again after the resource was registered, and before the service is made
        // from these tables.
        game.Tables.TutorialPrototype.Load("tutorial");

        var container = new Loftwick.Engine.Injection.Container();
        var service = new TutorialService(game.Tables, _steps, new TutorialConditionFactory(container), new Game.Model.GameEventsService());
        // The condition factory is given the container before the service exists. Binding the
        // service here, ahead of OnSaveLoaded, lets its triggers find this one and not the game's.
        container.BindInstance<ITutorialService>(service);
        container.BindInstance(game.Rig.Views);
        game.Rig.Container.Inject(service);
        game.Rig.Await(service.OnSaveLoaded());
        return service;
    }

    /// <summary>
    /// The first run lets the step enter, and entering clears the answer, so an answer set any
    /// earlier would be lost. The second run lets the step end and its successor come in.
    /// </summary>
    private void Answer(SmallGame game, bool done)
    {
        game.Rig.Run(0.1);
        _steps.Answer = done;
        game.Rig.Run(0.1);
    }

    private sealed class PlainView : TutorialViewBase;

    private sealed class ScriptedSteps : ITutorialStepFactory
    {
        public bool MayStart { get; set; }
        /// <summary>
        /// Null means that the step is still waiting; true and false both end the wait.
        /// </summary>
        public bool? Answer { get; set; }
        public List<string> Entered { get; } = [];

        public string GetPackage() => "Scripted";

        public ITutorialStep Create(string name) => new ScriptedStep(this);
    }

    private sealed class ScriptedStep(ScriptedSteps script) : ITutorialStep
    {
        public TutorialStepPrototype Prototype { get; private set; } = null!;
        public bool IsDone { get; private set; }

        public void Initialize(TutorialStepPrototype prototype, ITutorialConditionFactory conditionFactory) => Prototype = prototype;

        public bool CheckToStart() => script.MayStart;

        public void OnEnter()
        {
            script.Answer = null;
            script.Entered.Add(Prototype.Id);
        }

        public IEnumerator OnExecute(TutorialViewBase? view)
        {
            yield return new WaitWhile(() => script.Answer is null);
        }

        /// <summary>
        /// Comparing with true makes an unanswered step count as not done, just like one answered
        /// with false.
        /// </summary>
        public void OnExit() => IsDone = script.Answer == true;
    }
}

/*
 * Walks the tutorials in table order and carries along the tutorial ids passed, the step ids seen
 * and the events raised. The helpers judge each row against these, so a trigger can wait only for
 * an earlier row, and an event that works once cannot be raised again. CheckStart and CheckEnding
 * both call CheckTriggers, which reports faults and returns the trigger types for them to reason
 * about. At the end, the raised events must cover the list of unlocks.
 */
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Game.Screens;

namespace Loftwick.Tools;

/// <summary>The tutorials. One runs at a time, so a step that can never start or end would block all later ones for good.</summary>
public sealed class TutorialRules : IContentRules
{
    private const int LongestHeader = 28;
    private const int LongestBody = 140;

    /// <summary>
    /// Names come from the factory's own classes, so a step class added there becomes a valid Type
    /// without a change here.
    /// </summary>
    private static readonly string[] StepTypes = [.. TutorialStepFactory.Classes.Select(type => type.Name)];
    private static readonly string[] TriggerTypes = [.. TutorialConditionFactory.Classes.Select(type => type.Name)];
    private static readonly string[] Anchors = [.. Enum.GetNames<TutorialViewAnchorType>().Except([nameof(TutorialViewAnchorType.none)])];

    private static readonly string[] Tails =
    [
        "", "sideTail", "bottomRightStraightTail", "bottomRightAngledTail", "topRightTail", "topLeftTail",
        "bottomLeftStraightTail", "bottomLeftAngledTail",
    ];

    // The first two have no handler, the third unlocks everything at once, and a stall after the last would stop all saving.
    private static readonly GameEventType[] ForbiddenEvents =
    [
        GameEventType.enableHealthDecline, GameEventType.enableHappinessDecline, GameEventType.skipTutorial,
        GameEventType.disableTutorialSave,
    ];

    // Nothing else opens these parts of the game.
    private static readonly GameEventType[] Unlocks =
    [
        GameEventType.enableStatDecline, GameEventType.enableTutorialQuestView, GameEventType.generateTutorialGoals,
        GameEventType.enableGoalKnowledgeAndLevel, GameEventType.enableLevelView, GameEventType.enableHealthView,
        GameEventType.enableHappinessView,
    ];

    public void Check(GameContent content)
    {
        var table = content.Tutorials;
        table.Required(TutorialIds.Opening);
        table.Required(TutorialIds.Booster);
        table.Required(TutorialIds.Example);

        HashSet<string> earlier = [];
        HashSet<string> stepIds = [];
        List<GameEventType> raised = [];
        foreach (var tutorial in table.Rows)
        {
            CheckStart(tutorial, earlier);
            foreach (var step in tutorial.NestedList("Steps"))
            {
                // The set spans the whole table, so an Id must be unique across tutorials and not
                // just within one.
                step.Require(stepIds.Add(step.Text("Id")), $"repeats the step Id {step.OptionalText("Id")}");
                CheckLook(step);
                CheckEnding(step, earlier);
                CheckEvents(step, raised);
            }

            // Added only after its steps are checked, so neither the tutorial nor its steps can
            // wait for its own end.
            earlier.Add(tutorial.Id);
        }

        foreach (var unlock in Unlocks)
            table.Require(raised.Contains(unlock), $"no step raises {unlock}");
    }

    /// <summary>A tutorial starts only at the moment when a trigger fires, and either kind alone can miss that moment.</summary>
    private static void CheckStart(ContentRow tutorial, HashSet<string> earlier)
    {
        // CheckTriggers reads the list as optional, so its presence has to be demanded separately.
        tutorial.Require(tutorial.Has("Triggers"), "needs Triggers, even if it is an empty list");
        var triggers = CheckTriggers(tutorial, earlier);
        if (tutorial.Id == TutorialIds.Example)
            return;

        tutorial.Require(triggers.Exists(WatchesOpenWindow), "needs a trigger for its window");
        // The first row has nothing to wait for, hence the exception while no earlier id is known.
        tutorial.Require(
            earlier.Count == 0 || triggers.Contains(nameof(TutorialCompletedTrigger)), "needs a trigger for an earlier tutorial's end");
    }

    /// <summary>
    /// Returns one type for each trigger, in list order, including those just reported as faulty,
    /// so callers can test for a kind without reading the rows again.
    /// </summary>
    private static List<string> CheckTriggers(ContentRow owner, HashSet<string> earlier) => owner.OptionalList("Triggers").ConvertAll(trigger =>
    {
        var type = trigger.OneOf("Type", TriggerTypes);
        // What Value must hold depends on the type: the id of an earlier tutorial, a whole number,
        // or the name of a window for the types that reach the last branch. For FirstLaunchTrigger
        // it is not checked.
        if (type == nameof(TutorialCompletedTrigger))
            trigger.Require(earlier.Contains(trigger.Text("Value")), $"waits for {trigger.OptionalText("Value")}, which is no earlier row");
        else if (type == nameof(PlayerScoreTutorialTrigger))
            trigger.Whole("Value");
        else if (type != nameof(FirstLaunchTrigger))
            trigger.OneOf("Value", Enum.GetNames<ViewType>());

        if (type == nameof(ViewCareerTutorialTrigger))
        {
            // The job is looked up by its Key column and not by its row id.
            var key = trigger.Nested("Args").Text("jobId");
            trigger.Require(owner.Content.Jobs.Where("Key", key).Count > 0, $"jobId \"{key}\" is not the Key of a job");
        }

        return type;
    });

    private static bool WatchesOpenWindow(string trigger) => trigger is nameof(ViewTutorialTrigger) or nameof(ViewCareerTutorialTrigger);

    private static void CheckLook(ContentRow step)
    {
        step.OneOf("TutorialViewType", nameof(TutorialViewType.simple));
        step.OneOf("AnchorType", Anchors);
        step.OneOf("TailType", Tails);
        step.Localized("BodyText", LongestBody);
        if (step.Has("HeaderText"))
            step.Localized("HeaderText", LongestHeader);
    }

    private static void CheckEnding(ContentRow step, HashSet<string> earlier)
    {
        var type = step.OneOf("Type", StepTypes);
        var triggers = CheckTriggers(step, earlier);
        var targets = step.OptionalTexts("TargetIds");
        var highlighter = step.OneOf("HighlighterType", ["", .. Enum.GetNames<HighlightTypeEnum>()]);
        // An empty type and "none" both count as no highlighter, so either goes with a step that
        // has no targets.
        var highlights = highlighter is not ("" or nameof(HighlightTypeEnum.none));

        // Targets left without a highlight must also exist as literals in the code, so that
        // renaming a button there shows up here.
        foreach (var target in targets.Concat(step.OptionalTexts("NonHighlightedIds")))
            step.Require(CodeStrings.All.Contains(target), $"no window has the target \"{target}\"");

        // The comparison with 0 binds first, so this asks that both are present or both absent.
        step.Require(highlights == targets.Count > 0, "a highlighter needs targets, and targets need a highlighter");
        step.Require(targets.Count == 0 || triggers.Exists(WatchesOpenWindow), "a step with targets needs a trigger for their window");
        // Bites only on an empty step that highlights something. Has comes before Flag, so that a
        // missing HasApplyButton counts as no button.
        step.Require(
            type != nameof(EmptyTutorialStep) || !highlights || (step.Has("HasApplyButton") && step.Flag("HasApplyButton")),
            "an empty step with a highlighter never ends without an apply button");

        // Only the main menu's buttons are always there; a list's button may be used up before its step comes.
        var isAlwaysThere = targets.TrueForAll(target => target.StartsWith("mainMenu.", StringComparison.Ordinal));
        // TrueForAll is true for an empty list, so a step without targets may block and needs no
        // close button. One target outside "mainMenu." makes it false for the whole step, and both
        // of these rules then apply.
        step.Require(isAlwaysThere || !(step.Has("HasBlock") && step.Flag("HasBlock")), "only a main-menu button may be forced");
        step.Require(
            isAlwaysThere || targets.Exists(target => target.EndsWith(".closeButton", StringComparison.Ordinal)),
            "needs its window's close button as a target to fall back on");
    }

    private static void CheckEvents(ContentRow step, List<GameEventType> raised)
    {
        // Start events are read before completion events, so the list of raised events follows the
        // order of the table and, within a step, of its course.
        foreach (var name in step.OptionalTexts("OnStartedEvent").Concat(step.OptionalTexts("OnCompletedEvent")))
        {
            // Require also returns whether the condition held. An unknown name is reported once
            // and skipped, since gameEvent then holds only its default value.
            if (!step.Require(Enum.TryParse<GameEventType>(name, out var gameEvent), $"\"{name}\" is not a game event"))
                continue;

            step.Require(!ForbiddenEvents.Contains(gameEvent), $"must not raise {name}");
            step.Require(!TutorialStep.WorksOnce(gameEvent) || !raised.Contains(gameEvent), $"raises {name} again, which works only once");
            // It must be the first event of the whole table, not just of its tutorial: any event
            // already raised makes this fail.
            step.Require(
                gameEvent != GameEventType.generateTutorialGoals || raised.Count == 0, $"{name} wipes the board, so it must come first");
            // Added after the checks, which ask what came before; added sooner, an event that
            // works once would count as its own repeat.
            raised.Add(gameEvent);
        }
    }
}

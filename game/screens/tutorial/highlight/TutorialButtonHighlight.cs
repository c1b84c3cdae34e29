/*
 * Runs the highlight of one tutorial step on the screen elements that the step names. FillAsync
 * finds the targets, notes their places, lifts them if the step blocks input and starts a
 * highlight chosen by the step's type. A push, a changed toggle or the end of the highlight time
 * then leads to Report, which restores the targets, destroys the highlighters and raises Result.
 * _objects and _originalParents are parallel lists: entry n of one belongs to entry n of the
 * other.
 */
using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>Finds the targets of a step, lifts them above the shade, marks the first, and reports when it was pushed or shown.</summary>
public sealed partial class TutorialButtonHighlight : InnerView<TutorialStepPrototype>
{
    private const float FadeSeconds = 0.25f;
    private const float StartDelay = 0.1f;

    private static readonly Vector3 Flat = new(1, 1, 0);

    private readonly List<TutorialTarget> _objects = [];
    private readonly List<(Node? Parent, int Index)> _originalParents = [];
    private readonly List<Node> _objectForDestroy = [];
    private readonly List<CustomTutorialAnimation> _cachedAnimations = [];
    private CanvasGroup _canvasGroup = null!;

    public Highlighter HighlighterFinger { get; private set; } = null!;
    public Highlighter HighlighterNone { get; private set; } = null!;
    public Highlighter HighlighterFrame { get; private set; } = null!;
    public TutorialStepPrototype StepPrototype { get; private set; } = null!;

    /// <summary>The highlight is over.</summary>
    public Subject<Unit> Result { get; } = new();

    /// <summary>There is nothing to highlight, because the window closed while the step was coming in.</summary>
    public Subject<Unit> TargetLost { get; } = new();

    public override IEnumerator FillAsync(TutorialStepPrototype stepPrototype)
    {
        yield return base.FillAsync(stepPrototype);
        // Listed from the start, so Hide destroys these two even if unused; the frame joins the
        // list when it is put on a target.
        _objectForDestroy.AddRange([HighlighterFinger.Node, HighlighterNone.Node]);
        Node.LocalScale = Flat;
        StepPrototype = stepPrototype;

        var targets = Scenes.FindAll<TutorialTarget>(includeInactive: true);
        // Keeps the order of TargetIds and drops ids that match nothing: if the step names a and b
        // but just b is found, b becomes the first target and gets the mark.
        _objects.AddRange(stepPrototype.TargetIds.Select(id => targets.Find(target => target.TutorialId == id)).OfType<TutorialTarget>());
        if (_objects.Count == 0)
        {
            Log.Error("Couldn't find Tutorial Target " + string.Join(", ", stepPrototype.TargetIds), this);
            TargetLost.OnNext(Unit.Default);
            yield break;
        }

        // Must come before the lifting, which changes both the parent and the index.
        _originalParents.AddRange(_objects.Select(target => (target.ViewContent.Parent, target.ViewContent.SiblingIndex)));
        if (stepPrototype.HasBlock)
            _objects.ForEach(target => StartRoutine(Lift(target.ViewContent)));

        _canvasGroup.Alpha = 0;
        _canvasGroup.TweenAlpha(1, FadeSeconds);
        HighlightFirst(_objects[0]);
        foreach (var target in _objects.Skip(1).Where(target => !stepPrototype.NonHighlightedIds.Contains(target.TutorialId)))
            StartRoutine(EmptyHighlight(target));
    }

    /// <summary>Puts lifted targets back and the highlighters away. A second call is harmless.</summary>
    public void Reset()
    {
        // Stops pending lifts and timed highlights, which could otherwise move or mark a target
        // after it was put back.
        StopAllRoutines();
        if (!ReturnTargets())
            return;

        if (!IsDestroyed)
        {
            PutAway(HighlighterNone);
            PutAway(HighlighterFinger);
            Node.LocalScale = Flat;
        }

        foreach (var animation in _cachedAnimations.Where(animation => animation.IsAlive()))
            animation.OnEnd();

        _cachedAnimations.Clear();
    }

    /// <summary>
    /// Clearing the list makes a repeated call do nothing, which matters because both Report and
    /// OnDestroy call this.
    /// </summary>
    public override void Hide()
    {
        foreach (var node in _objectForDestroy.Where(node => node.IsAlive()))
            node.Destroy();

        _objectForDestroy.Clear();
    }

    /// <summary>
    /// The type none ends in the exception, so a step that reaches PutHighlighterOn needs one of
    /// the three other types.
    /// </summary>
    public Highlighter GetHighlighter(TutorialStepPrototype stepPrototype) => stepPrototype.HighlighterType switch
    {
        HighlightTypeEnum.empty => HighlighterNone,
        HighlightTypeEnum.finger => HighlighterFinger,
        HighlightTypeEnum.frame => HighlighterFrame,
        var type => throw new ArgumentOutOfRangeException(nameof(stepPrototype), type, "The step has no highlighter"),
    };

    protected override void OnDestroy()
    {
        // A highlighter that still sits on its target is not destroyed with this node.
        Hide();
        // Lets a listener stop waiting when the node is destroyed before any push. After a normal
        // Report this is a second signal.
        Result.OnNext(Unit.Default);
        base.OnDestroy();
    }

    /// <summary>
    /// Moves the content beside this node, under the same parent, and holds its world position over
    /// the frame's layout.
    /// </summary>
    private IEnumerator Lift(Node content)
    {
        var position = content.Position;
        content.SetParent(Node.Parent, keepWorld: true);
        content.SetAsFirstSibling();

        // The content's own layout may move it in this frame.
        yield return new WaitForEndOfFrame();
        content.Position = position;
    }

    private bool ReturnTargets()
    {
        foreach (var (target, (parent, index)) in _objects.Zip(_originalParents))
        {
            if (!target.IsAlive() || !target.ViewContent.IsAlive() || !parent.IsAlive())
            {
                Log.Warning("Content transform component of object  is null, ending Reset method", this);
                return false;
            }

            // Skips targets that were never lifted or are already back, so their sibling order
            // stays as it is.
            if (target.ViewContent.Parent == parent)
                continue;

            target.ViewContent.SetParent(parent, keepWorld: true);
            // Set after the parent, because the index counts within the current parent.
            target.ViewContent.SiblingIndex = index;
        }

        return true;
    }

    private void PutAway(Highlighter highlighter)
    {
        if (!highlighter.IsAlive())
            return;

        highlighter.Node.SetParent(Node, keepWorld: true);
        highlighter.Node.SetActive(false);
    }

    private void HighlightFirst(TutorialTarget target)
    {
        switch (StepPrototype.Type)
        {
            case nameof(PushButtonTutorialStep):
                ButtonHighlight(target);
                break;
            case nameof(HighlightObjectTutorialStep):
                StartRoutine(ObjectHighlight(target));
                break;
            case nameof(EmptyTutorialStep):
                // This branch doesn't report, so for such a step Result comes from OnDestroy.
                StartRoutine(EmptyHighlight(target));
                break;
        }
    }

    private void ButtonHighlight(TutorialTarget target)
    {
        // Here the target's own animation and the highlighter run together, whereas
        // ObjectHighlight uses the highlighter when there is no such animation.
        TryStartAnimation(target);
        PutHighlighterOn(target);
        if (target.Node.Get<Button>() is { } button)
        {
            Listen(button.OnClick.AsObservable().Take(1), () => EndAndReport(target));
            // A disabled button could not be pushed, and the step would keep waiting.
            button.Interactable = true;
        }
        else if (target.Node.Get<Toggle>() is { } toggle)
        {
            var changed = Observable.FromEvent<bool>(toggle.OnValueChanged.AddListener, toggle.OnValueChanged.RemoveListener);
            // A change in either direction counts as the push.
            Listen(changed.Take(1), () => EndAndReport(target));
        }
        else
        {
            // With nothing to push, Result fires while FillAsync is still running, so listeners
            // have to subscribe before the fill.
            Report();
        }
    }

    private IEnumerator ObjectHighlight(TutorialTarget target)
    {
        yield return new WaitForSeconds(StartDelay);
        if (target.IsAlive() && !TryStartAnimation(target))
            PutHighlighterOn(target);

        // Adds to the start delay: a HighlightTime of 2 reports after about 2.1 seconds, even if
        // the target has gone by then.
        yield return new WaitForSeconds(StepPrototype.HighlightTime);
        EndAndReport(target);
    }

    private IEnumerator EmptyHighlight(TutorialTarget target)
    {
        yield return new WaitForSeconds(StartDelay);
        if (target.IsAlive())
            TryStartAnimation(target);
    }

    private bool TryStartAnimation(TutorialTarget target)
    {
        if (target.Node.Get<CustomTutorialAnimation>() is not { } animation)
            return false;

        animation.OnStart();
        // Remembered so that Reset can end the animations still running, those of the further
        // targets included.
        _cachedAnimations.Add(animation);
        return true;
    }

    // The pushed or shown target's own animation ends first, so that it stops even when another target is lost and the reset ends early.
    private void EndAndReport(TutorialTarget target)
    {
        // Remove succeeds just for an animation that was started and not yet ended, and taking it
        // out keeps Reset from ending it twice.
        if (target.IsAlive() && target.Node.Get<CustomTutorialAnimation>() is { } animation && _cachedAnimations.Remove(animation))
            animation.OnEnd();

        Report();
    }

    private void PutHighlighterOn(TutorialTarget target)
    {
        var highlighter = GetHighlighter(StepPrototype);
        highlighter.Highlight(target.ViewContent, StepPrototype);
        // The highlighter may now sit inside the target, out of reach of this node's own
        // destruction, so Hide has to know it.
        _objectForDestroy.Add(highlighter.Node);
    }

    private void Report()
    {
        Reset();
        Hide();
        // Comes last, so listeners run after the restoring and the clean-up.
        Result.OnNext(Unit.Default);
    }
}

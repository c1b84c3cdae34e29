namespace Loftwick.Game.Screens;

/// <summary>One step of a tutorial: what it says, what it points at and what it switches. Times are in seconds.</summary>
public sealed class TutorialStepPrototype
{
    /// <summary>Unique within the tutorial.</summary>
    public string Id { get; set; } = "";

    /// <summary>The step class.</summary>
    public string Type { get; set; } = "";

    /// <summary>The key of the bubble's text. Without one there is no character and no bubble.</summary>
    public string? BodyText { get; set; }

    public string? HeaderText { get; set; }

    /// <summary>The <see cref="TutorialTarget"/>s that the step works on.</summary>
    public List<string> TargetIds { get; set; } = [];

    /// <summary>Those of the second and further targets that get no hook animation.</summary>
    public List<string> NonHighlightedIds { get; set; } = [];

    /// <summary>How long a view with neither highlighter nor apply button shows its text.</summary>
    public float DelayAfterText { get; set; }

    public float HighlightTime { get; set; }

    /// <summary>The wait before the finger fades in.</summary>
    public float HighlightDelay { get; set; }

    public bool HasShadow { get; set; }

    /// <summary>Blocks all input but that of the targets, which are lifted above the shade.</summary>
    public bool HasBlock { get; set; }

    public TutorialViewType TutorialViewType { get; set; }
    public TutorialViewAnchorType AnchorType { get; set; }
    public bool HasApplyButton { get; set; }
    public HighlightTypeEnum HighlighterType { get; set; }

    /// <summary>Conditions that must all pass before the step starts.</summary>
    public List<TutorialTriggerPrototype>? Triggers { get; set; }

    /// <summary>A push-button step is done only when its target was pushed.</summary>
    public bool NotSkippable { get; set; }

    /// <summary>Mirrors the finger left to right.</summary>
    public bool VerticalMirror { get; set; }

    /// <summary>Mirrors the finger top to bottom.</summary>
    public bool HorizontalMirror { get; set; }

    public List<GameEventType> OnCompletedEvent { get; set; } = [];
    public List<GameEventType> OnStartedEvent { get; set; } = [];

    /// <summary>The name of the bubble's tail; empty for none.</summary>
    public string TailType { get; set; } = "";
}

namespace Loftwick.Game.Screens;

/// <summary>Marks an element of the screen that a tutorial may point at.</summary>
public sealed class TutorialTarget : Component
{
    /// <summary>The id by which steps name the element. List cells get theirs when they are filled.</summary>
    public string TutorialId { get; set; } = "";

    /// <summary>The part that is lifted and highlighted; the element itself unless set.</summary>
    public Node ViewContent
    {
        get => field ?? Node;
        set;
    }
}

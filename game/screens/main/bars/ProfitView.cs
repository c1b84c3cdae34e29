namespace Loftwick.Game.Screens;

/// <summary>Marks the label of an income, for a window that fills it itself.</summary>
public sealed class ProfitView : Component
{
    public required Label ProfitText { get; init; }
}

namespace Loftwick.Game.Screens;

/// <summary>The parts of a bar with money and gems, for a window that fills them itself.</summary>
public sealed class TopView : Component
{
    public required Label GoldText { get; init; }
    public required Label CrystalText { get; init; }
    public required Button CrystalBuyButton { get; init; }
}

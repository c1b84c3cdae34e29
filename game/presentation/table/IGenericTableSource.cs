namespace Loftwick.Game.Presentation;

/// <summary>What a <see cref="UniversalTable"/> takes its cells from.</summary>
public interface IGenericTableSource : IRecyclingListDelegate;

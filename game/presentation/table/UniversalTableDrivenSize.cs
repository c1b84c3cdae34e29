namespace Loftwick.Game.Presentation;

/// <summary>A table whose items can each say how large their cell is.</summary>
public sealed class UniversalTableDrivenSize : UniversalTable
{
    public void BindDrivenSize<T, TV>(List<T> data, TV template, Action<T, TV>? fillFactory)
        where T : IUniversalTableSize
        where TV : RecyclingCellView =>
        DataSource = new GenericTableSourceDrivenSize<T, TV>(data, template, fillFactory);
}

namespace Loftwick.Game.Presentation;

/// <summary>A job as an item of a table whose cells differ in size.</summary>
public sealed class CareerCellViewData(int dataIndex, JobsPrototype prototype) : IUniversalTableSize
{
    public int DataIndex { get; } = dataIndex;

    public JobsPrototype JobPrototype { get; } = prototype;

    public float SizeHeight { get; set; }

    public float SizeWidth { get; set; }
}

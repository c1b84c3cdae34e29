using Loftwick.Engine.Hosting;
using Loftwick.Library.Inspector;

namespace Loftwick.Tools;

/// <summary>A list view draws one page, so a long list must cost about as much as a short one.</summary>
public sealed class InspectorBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run() => [new Figure("inspector_list_ratio", SecondsPerPass(100_000) / SecondsPerPass(100), AtMost: 3)];

    private static double SecondsPerPass(int count)
    {
        using var host = new HeadlessHost();
        var list = Enumerable.Range(0, count).Select(i => $"Element {i}").ToList();
        var meta = new CollectionMetaData("Elements") { listSectionStartIndex = count / 2 };
        InspectorDriver.Show(host, () => meta.edit_List(list));
        return Measure.Seconds(() => host.Step());
    }
}

using Loftwick.Engine.Hosting;
using Loftwick.Library.Inspector;

namespace Loftwick.Tools;

/// <summary>A list view draws one page, so a long list must cost about as much as a short one.</summary>
public sealed class InspectorBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run()
    {
        // The inspector is a lot of code: one measurement's own warm-up does not settle the JIT.
        SecondsPerPass(100);
        var longList = SecondsPerPass(100_000);
        var shortList = SecondsPerPass(100);
        return [new Figure("inspector_list_ms", shortList * 1000), new Figure("inspector_list_ratio", longList / shortList, AtMost: 3)];
    }

    private static double SecondsPerPass(int count)
    {
        using var host = new HeadlessHost();
        var list = Enumerable.Range(0, count).Select(i => $"Element {i}").ToList();
        var meta = new CollectionMetaData("Elements") { listSectionStartIndex = count / 2 };
        InspectorDriver.Show(host, () => meta.edit_List(list));
        return Measure.Seconds(() => host.Step());
    }
}

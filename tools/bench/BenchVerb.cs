namespace Loftwick.Tools;

/// <summary>Runs the benchmarks and checks each figure against its limit.</summary>
public sealed class BenchVerb : IVerb
{
    public string Name => "bench";

    public string Help => "[NAME]  measure speed and memory; NAME picks the benchmarks whose class name holds it";

    public bool Run(string[] args)
    {
        var filter = args.FirstOrDefault() ?? "";
        var types = Implementations.Of<IBenchmark>(filter);
        if (types.Count == 0)
            throw new UsageException($"No benchmark is named like '{filter}'.");

        return Figure.ReportAll(types.SelectMany(Run));
    }

    // Each benchmark starts from a compacted heap, so none pays for the garbage of those before it.
    private static IEnumerable<Figure> Run(Type type)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return ((IBenchmark)Activator.CreateInstance(type)!).Run();
    }
}

using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Loftwick.Tools;

/// <summary>Runs the benchmarks and checks each figure against its limit, beside another build's figures if one is given.</summary>
public sealed class BenchVerb : IVerb
{
    private const string AgainstOption = "--against";

    public string Name => "bench";

    public string Help =>
        $"[NAME] [{AgainstOption} TOOLS]  measure speed and memory; NAME picks the benchmarks whose class name holds it; TOOLS, " +
        "the executable of another build of these tools, is measured by turns and its figures printed beside";

    public bool Run(string[] args)
    {
        var (filter, against) = Read(args);
        var types = Implementations.Of<IBenchmark>(filter);
        if (types.Count == 0)
            throw new UsageException($"No benchmark is named like '{filter}'.");

        if (against is null)
            return Figure.ReportAll(types.SelectMany(Run));

        // Benchmark by benchmark, so that both builds meet the machine in much the same mood.
        var allHold = true;
        foreach (var type in types)
        {
            var ours = Run(type).ToList();
            var theirs = RunElsewhere(against, type.Name);
            foreach (var figure in ours)
                allHold &= figure.Report(theirs.TryGetValue(figure.Name, out var other) ? other : null);
        }

        return allHold;
    }

    private static (string Filter, string? Against) Read(string[] args)
    {
        var against = Array.IndexOf(args, AgainstOption);
        if (against < 0)
            return (args.FirstOrDefault() ?? "", null);

        if (against + 1 >= args.Length || !File.Exists(args[against + 1]))
            throw new UsageException($"{AgainstOption} takes the path of another build's tools executable.");

        var rest = args.Where((_, index) => index != against && index != against + 1).ToList();
        return (rest.FirstOrDefault() ?? "", Path.GetFullPath(args[against + 1]));
    }

    // Each benchmark starts from a compacted heap, so none pays for the garbage of those before it.
    private static IEnumerable<Figure> Run(Type type)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return ((IBenchmark)Activator.CreateInstance(type)!).Run();
    }

    /// <summary>The figures that the other build prints for this benchmark. Its complaints about its own limits are not ours.</summary>
    private static Dictionary<string, double> RunElsewhere(string tools, string benchmark)
    {
        var start = new ProcessStartInfo(tools, ["bench", benchmark])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetDirectoryName(tools)!,
        };
        using var process = new Process { StartInfo = start };
        var errors = new StringBuilder();
        process.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
                errors.AppendLine(line.Data);
        };
        process.Start();
        process.BeginErrorReadLine();
        Dictionary<string, double> figures = [];
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split(' ') is [var name, var text] && double.TryParse(text, CultureInfo.InvariantCulture, out var value))
                figures[name] = value;
        }

        process.WaitForExit();
        if (figures.Count == 0)
        {
            lock (errors)
                Console.Error.WriteLine($"The other build gave no figures for {benchmark} (exit code {process.ExitCode}): {errors.ToString().Trim()}");
        }

        return figures;
    }
}

/*
 * Runs the benchmarks that match a name and reports their figures, optionally next to those of
 * another build. Without that build, the figures go straight to Figure.ReportAll. With it, each
 * benchmark is started in a child process through OtherBuild, run here meanwhile, and then matched
 * by figure name. The child's output arrives on other threads, so its lines and errors are guarded
 * by locks until Figures has collected them.
 */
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
        "the executable of another build of these tools, is measured at the same time and its figures printed beside";

    public bool Run(string[] args)
    {
        var (filter, against) = Read(args);
        var types = Implementations.Of<IBenchmark>(filter);
        if (types.Count == 0)
            throw new UsageException($"No benchmark is named like '{filter}'.");

        // SelectMany is lazy: a benchmark starts only when its figures are asked for.
        if (against is null)
            return Figure.ReportAll(types.SelectMany(Run));

        // Benchmark by benchmark and at the same time, so that both builds meet the machine in the same mood.
        var allHold = true;
        foreach (var type in types)
        {
            using var elsewhere = OtherBuild.Start(against, type.Name);
            // ToList makes a benchmark written with yield do its measuring now, while the other
            // build is still busy, and not during the reports.
            var ours = Run(type).ToList();
            var theirs = elsewhere.Figures();
            // The &= does not short-circuit, so later figures are still reported after one has
            // failed.
            foreach (var figure in ours)
                allHold &= figure.Report(theirs.TryGetValue(figure.Name, out var other) ? other : null);
        }

        return allHold;
    }

    /// <summary>
    /// The option may stand before or after the name: "--against old/tools Frame" gives the filter
    /// "Frame" and the full path of old/tools.
    /// </summary>
    private static (string Filter, string? Against) Read(string[] args)
    {
        var against = Array.IndexOf(args, AgainstOption);
        if (against < 0)
            return (args.FirstOrDefault() ?? "", null);

        if (against + 1 >= args.Length || !File.Exists(args[against + 1]))
            throw new UsageException($"{AgainstOption} takes the path of another build's tools executable.");

        var rest = args.Where((_, index) => index != against && index != against + 1).ToList();
        // The child gets a working directory of its own, so a relative path has to be made
        // absolute here.
        return (rest.FirstOrDefault() ?? "", Path.GetFullPath(args[against + 1]));
    }

    // Each benchmark starts from a compacted heap, so none pays for the garbage of those before it.
    private static IEnumerable<Figure> Run(Type type)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        // Finalizers queued by the collection would otherwise run during the measurement.
        GC.WaitForPendingFinalizers();
        // CreateInstance needs a public constructor without parameters on each benchmark.
        return ((IBenchmark)Activator.CreateInstance(type)!).Run();
    }

    /// <summary>Another build's bench of one benchmark, running beside this one. Its complaints about its own limits are not ours.</summary>
    private sealed class OtherBuild : IDisposable
    {
        private readonly Process _process;
        private readonly string _benchmark;
        private readonly List<string> _lines = [];
        private readonly StringBuilder _errors = new();

        private OtherBuild(Process process, string benchmark) => (_process, _benchmark) = (process, benchmark);

        public static OtherBuild Start(string tools, string benchmark)
        {
            var start = new ProcessStartInfo(tools, ["bench", benchmark])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                WorkingDirectory = Path.GetDirectoryName(tools)!,
            };
            var build = new OtherBuild(new Process { StartInfo = start }, benchmark);
            // Both handlers are in place before reading begins, so no line is missed. Both streams
            // have to be drained, or the child would block once a pipe is full.
            build._process.OutputDataReceived += (_, line) => build.Keep(build._lines, line.Data);
            build._process.ErrorDataReceived += (_, line) => build.Keep(build._errors, line.Data);
            build._process.Start();
            build._process.BeginOutputReadLine();
            build._process.BeginErrorReadLine();
            return build;
        }

        /// <summary>Waits for the other build to finish, and gives its figures by name.</summary>
        public Dictionary<string, double> Figures()
        {
            // Without a timeout, this also waits until the redirected output has been handled to
            // its end, so the lines are complete and the exit code can be read.
            _process.WaitForExit();
            Dictionary<string, double> figures = [];
            lock (_lines)
            {
                foreach (var line in _lines)
                {
                    // Only lines of two words with a number second count, such as
                    // "engine_frame_ratio 1.2"; anything else is passed over. A repeated name
                    // keeps its last value.
                    if (line.Split(' ') is [var name, var text] && double.TryParse(text, CultureInfo.InvariantCulture, out var value))
                        figures[name] = value;
                }
            }

            // Having no figures is reported but is no failure: the caller then prints ours alone.
            if (figures.Count == 0)
            {
                lock (_errors)
                    Console.Error.WriteLine($"The other build gave no figures for {_benchmark} (exit code {_process.ExitCode}): {_errors.ToString().Trim()}");
            }

            return figures;
        }

        public void Dispose()
        {
            // Still running here means that our side threw before it could wait for the child.
            if (!_process.HasExited)
                _process.Kill();

            _process.Dispose();
        }

        private void Keep(List<string> lines, string? line)
        {
            // A null line marks the end of the stream.
            if (line is null)
                return;

            lock (lines)
                lines.Add(line);
        }

        private void Keep(StringBuilder text, string? line)
        {
            // The null at the end adds just an empty line, which the Trim in Figures removes.
            lock (text)
                text.AppendLine(line);
        }
    }
}

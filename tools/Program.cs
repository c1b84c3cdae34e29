/*
 * Finds the verb named by the first argument and runs it with the rest. The exit code is 0 if its
 * checks hold or help was asked for, 1 if they fail, and 2 for wrong usage, including no
 * arguments.
 */
using Loftwick.Tools;

IVerb[] verbs =
[
    new CheckContentVerb(),
    new CheckSavesVerb(),
    new SimulateVerb(),
    new ImportSheetsVerb(),
    new MakeAudioVerb(),
    new ScreensVerb(),
    new ArtVerb(),
    new BenchVerb(),
    new SoakVerb(),
];

if (args is [] or ["--help"])
{
    Console.WriteLine("Usage: dotnet run -c Release --project tools -- VERB\n");
    foreach (var known in verbs)
        Console.WriteLine($"  {known.Name,-14} {known.Help}");

    return args.Length == 0 ? 2 : 0;
}

try
{
    var verb = Array.Find(verbs, known => known.Name == args[0]) ?? throw new UsageException($"Unknown verb '{args[0]}'. Try --help.");
    return verb.Run(args[1..]) ? 0 : 1;
}
catch (UsageException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 2;
}

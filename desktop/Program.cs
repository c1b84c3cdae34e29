using Loftwick.Desktop;
using Loftwick.Engine.Assets;
using Loftwick.Engine.Hosting;
using Loftwick.Engine.Rendering;
using Loftwick.Game;
using Loftwick.StandIns;

if (!FileLimit.IsEnough())
    return 1;

NativeHeap.MapLargeBlocks();
UserCulture.Settle();

// Before anything asks for local time, which the runtime reads once and keeps.
if (ZoneVariables.Settle() is { } fallback)
    Console.Error.WriteLine(LogText.Escape(fallback));

try
{
    var commandLine = CommandLine.Parse(args);
    var options = new HostOptions
    {
        PersistentPath = commandLine.DataDir,
        Seed = (int)SystemClock.UtcNow.Ticks,
        Variables = HostOptions.ProcessVariables,
    };

    // Help wins when both options are given.
    if (commandLine.Help || commandLine.Version)
    {
        Console.WriteLine(commandLine.Help ? CommandLine.Usage : $"Loftwick {options.Version}");
        return 0;
    }

    DataFolder.Make(commandLine.DataDir);
    using var instanceLock = InstanceLock.Acquire(commandLine.DataDir);
    using var host = DesktopHost.Open(options, commandLine.Software);
    SafeFile.CheckBeforeWriting = instanceLock is null ? null : instanceLock.CheckBeforeWriting;
    Log.Received += entry =>
    {
        // Outside debug only failures are printed, and only exceptions keep their stack trace.
        if (entry.IsFailure || App.IsDebug)
            Console.Error.WriteLine(entry.Type == LogType.Exception ? entry : entry with { StackTrace = "" });
    };

    host.Window.SetIcon(AssetCatalog.Get<Sprite>("ui/app_icon").Texture);
    using var standIns = new StandInSet(host);
    host.AwayTick += standIns.Notifications.DeliverDue;
    standIns.Notifications.Due += DesktopNotifier.Show;
    standIns.Notifications.Due += _ => host.Window.Flash();
    if (commandLine.Notification is { } tapped)
        standIns.Notifications.Tap(tapped);

    LoftwickGame.Start(standIns.Container);
    host.Run();
    return 0;
}
catch (StartupException problem)
{
    // The message may quote an option or a folder as given.
    Console.Error.WriteLine(LogText.Escape(problem.Message));
    return problem.ExitCode;
}

using Loftwick.Engine.Assets;
using Loftwick.Engine.Hosting;
using Loftwick.Engine.Injection;
using Loftwick.Engine.Rendering;
using Loftwick.Game;
using Loftwick.Game.Framework;
using Loftwick.Game.Presentation;
using Loftwick.StandIns;

namespace Loftwick.Tools;

/// <summary>
/// The whole game, headless, on a folder of its own and a clock stepped by hand. Disposing it fails on any unexpected error log.
/// </summary>
public sealed partial class GameRig : IDisposable
{
    private const double BootStep = 0.1;
    private const double BootLimit = 120;

    private static readonly Vector2Int TinyWindow = new(54, 96);
    private static readonly TimeSpan AlignedGap = TimeSpan.FromMinutes(1);

    private static readonly string[] FirstAdLoadErrors =
        ["Trying to log event rewardedAdLoading before FixDependencies", "The social SDK is not initialized"];

    // A payout of zero is logged as an error, by design.
    private readonly List<string> _expectedErrors = ["(OK in Tutor)"];
    private readonly List<LogEntry> _errors = [];
    private readonly HashSet<LogEntry> _passedErrors = new(ReferenceEqualityComparer.Instance);
    private TimeSpan _serverSkew;

    private GameRig(RigOptions options)
    {
        Options = options;
        if (!options.Save.IsEmpty)
        {
            // A profile is written by hand, not quite as the game writes it, so the game may keep it aside at its first save.
            WriteSave(options.Save);
            AllowErrors($"{Path.GetFileNameWithoutExtension(SavePath)}.damaged-1");
        }

        StartHost(options.StartUtc);
    }

    /// <summary>May be changed for the next launch.</summary>
    public RigOptions Options { get; set; }

    public string Folder { get; } = Directory.CreateTempSubdirectory("loftwick-rig-").FullName;

    /// <summary>The host of the current launch: pointer and keys, screenshots, logs and window events.</summary>
    public HeadlessHost Host { get; private set; } = null!;

    public StandInSet StandIns { get; private set; } = null!;

    public Container Container => StandIns.Container;

    /// <summary>Every error logged in any launch, expected or not.</summary>
    public IReadOnlyList<LogEntry> Errors => _errors;

    /// <summary>Launches the game and plays until the loading screen has gone and any absence is paid for.</summary>
    public static GameRig Start(RigOptions? options = null)
    {
        var game = Launch(options);
        game.FinishLoading();
        return game;
    }

    /// <summary>Launches the game and returns before its first frame.</summary>
    public static GameRig Launch(RigOptions? options = null) => new(options ?? new RigOptions());

    public T Get<T>()
    {
        MainThread.Claim();
        return Container.Resolve<T>();
    }

    /// <summary>Plays for a time. A long run is faster with a longer step.</summary>
    public void Run(double seconds, double step = HeadlessHost.FrameSeconds) => Host.Run(seconds, step);

    public void RunUntil(Func<bool> condition, double limitSeconds = 30) => Host.RunUntil(condition, limitSeconds);

    /// <summary>Plays until the task has ended, and passes its error on.</summary>
    public void Await(Task task)
    {
        RunUntil(() => task.IsCompleted);
        if (!task.IsCompletedSuccessfully)
            throw task.Exception?.InnerException ?? new TaskCanceledException(task);
    }

    public void FinishLoading()
    {
        Host.RunUntil(() => Get<ILifeCycleService>().IsStartUpDone, BootLimit, BootStep);
        Settle();
    }

    /// <summary>Minimises, restores exactly that much game time later, and plays until the absence is paid for.</summary>
    public void StayAway(TimeSpan absence)
    {
        AlignClocks();
        Host.Minimise();
        Host.PassTime(absence);
        Host.Restore();
        RunUntil(() => Get<IGameStateService>().Current is not OfflineGameGameState, BootLimit);
        Settle();
    }

    /// <summary>Closes the game, starts it on the same folder after the absence, and plays until it has loaded.</summary>
    public void Restart(TimeSpan absence = default)
    {
        Close();
        Relaunch(absence);
        FinishLoading();
    }

    /// <summary>Closes the window, which saves.</summary>
    public void Close()
    {
        AlignClocks();
        Host.Close();
    }

    /// <summary>
    /// Launches again on the same folder and returns before the first frame. Without a <see cref="Close"/> first, it is a crash.
    /// </summary>
    public void Relaunch(TimeSpan absence = default)
    {
        var startUtc = Host.UtcNow + absence;
        StopHost();
        StartHost(startUtc);
    }

    /// <summary>Lets errors that contain one of these texts pass.</summary>
    public void AllowErrors(params IEnumerable<string> texts) => _expectedErrors.AddRange(texts);

    /// <summary>Whether the error is one that <see cref="AllowErrors"/>, or the launch of a debug build, lets pass.</summary>
    public bool IsAllowed(LogEntry error) => _passedErrors.Contains(error) || _expectedErrors.Exists(error.Message.Contains);

    /// <summary>Fails unless an error that contains the text has been logged, and lets such errors pass.</summary>
    public void ExpectError(string text)
    {
        AllowErrors(text);
        if (!_errors.Exists(error => error.Message.Contains(text)))
            throw new InvalidOperationException($"No error with \"{text}\" was logged");
    }

    /// <summary>Hands over the errors logged so far and forgets them, for a long run that judges them itself.</summary>
    public List<LogEntry> TakeErrors()
    {
        List<LogEntry> errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    public void Dispose()
    {
        StopHost();
        Directory.Delete(Folder, recursive: true);
        var unexpected = _errors.FindAll(error => !IsAllowed(error));
        if (unexpected.Count > 0)
            throw new InvalidOperationException($"{unexpected.Count} unexpected errors were logged:\n{Describe(unexpected)}");
    }

    private static string Describe(List<LogEntry> errors) =>
        string.Join('\n', errors.Take(5).SelectMany(error => error.ToString().Split('\n').Take(10)));

    private void StartHost(DateTime startUtc)
    {
        var host = Host = new HeadlessHost(new HostOptions
        {
            PersistentPath = Folder,
            IsDebug = Options.IsDebug,
            Seed = Options.Seed,
            Variables = Options.Variables,
            StartUtc = startUtc,
        });
        _errors.AddRange(host.Failures);
        Log.Received += CollectError;
        StandIns = new StandInSet(host, () => host.UtcNow + _serverSkew);
        foreach (var (file, json) in Options.Tables)
            Resources.Register($"{PrototypePaths.JsonFolderPath}/{file}", () => new TextAsset(json));

        Options.BeforeStart?.Invoke(this);
        var logged = _errors.Count;
        LoftwickGame.Start(Container);
        if (Options.IsDebug)
            PassFirstAdLoad(logged);

        if (Options.DrawsCheaply)
        {
            Screen.Resize(TinyWindow);
            ScreenBlurController.instance.postProcessShader = UiShaders.Copy;
        }
    }

    /// <summary>
    /// The inspector of a debug build lists the services, and so makes them all, as it loads: the ad service asks for its first ad
    /// then, before two of the analytics sinks are ready to hear of it. Only that one load passes; the same errors later are faults.
    /// </summary>
    private void PassFirstAdLoad(int logged)
    {
        foreach (var text in FirstAdLoadErrors)
        {
            var error = _errors.Skip(logged).FirstOrDefault(error => error.Message.Contains(text));
            if (error is not null)
                _passedErrors.Add(error);
        }
    }

    private void StopHost()
    {
        StandIns.Dispose();
        Host.Dispose();
    }

    private void CollectError(LogEntry entry)
    {
        if (entry.IsFailure)
            _errors.Add(entry);
    }

    /// <summary>
    /// The server tells whole seconds and the game counts halves, so an absence is exact only if both start it on the same second.
    /// A wider gap is a clock that a test has moved, and stays.
    /// </summary>
    private void AlignClocks()
    {
        var clock = Get<ILifeCycleService>();
        if (Host.IsAway || !clock.IsStartUpDone)
            return;

        for (var frames = 0; frames < Time.MaxFrameRate && clock.GameDateTime.Millisecond != 0; frames++)
            Host.Step();

        var gap = clock.GameDateTime - (Host.UtcNow + _serverSkew);
        _serverSkew += gap.Duration() < AlignedGap ? gap : TimeSpan.FromTicks(gap.Ticks % TimeSpan.TicksPerSecond);
    }
}

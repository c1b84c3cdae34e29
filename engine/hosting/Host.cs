using Loftwick.Engine.Animation;
using Loftwick.Engine.Immediate;
using Loftwick.Engine.Rendering;
using Loftwick.Engine.UI;
using R3;

namespace Loftwick.Engine.Hosting;

/// <summary>Runs the engine: owns the frame order and turns what happens to the window into a phone's life cycle. One runs at a time.</summary>
public abstract partial class Host : IDisposable
{
    private static readonly TimeSpan ShortestSleep = TimeSpan.FromSeconds(30);

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private DateTime? _lastFrameUtc;
    private double? _lastFrameBoot;

    protected Host(HostOptions options)
    {
        // A test that failed before it could dispose its host must not take the next one down.
        Current?.Dispose();

        Options = options;
        PersistentPath = options.PersistentPath is { } folder
            ? Directory.CreateDirectory(folder).FullName
            : Directory.CreateTempSubdirectory("loftwick-").FullName;

        RunState.Reset();
        Current = this;
        Rng.Seed(options.Seed);
        MainThread.Claim();
        ObservableSystem.RegisterUnhandledExceptionHandler(exception => Log.Exception(exception));
        Settings.Use(PersistentPath, options.Variables);
    }

    public static Host? Current { get; private set; }

    public HostOptions Options { get; }

    public string PersistentPath { get; }

    /// <summary>True while minimised, and after closing: there are no frames then.</summary>
    public bool IsAway { get; private set; }

    public bool IsClosed { get; private set; }

    public bool IsQuitRequested { get; private set; }

    /// <summary>The wall clock. Safe to read from any thread.</summary>
    public abstract DateTime UtcNow { get; }

    /// <summary>Real seconds that count the time the machine slept, on a clock that nobody can set. Null where there is none.</summary>
    public abstract double? BootSeconds { get; }

    public abstract string Clipboard { get; set; }

    /// <summary>
    /// <see cref="BootSeconds"/> as of the start of the latest frame. A sleep is found only at the next frame, and is reported as
    /// an absence that began at this one.
    /// </summary>
    internal double? FrameBootSeconds => _lastFrameBoot;

    /// <summary>Real seconds since this frame began.</summary>
    protected internal abstract double SecondsIntoFrame { get; }

    /// <summary>How long a frame may block, once for each request, for the answer of a server on this machine.</summary>
    public TimeSpan LoopbackPatience { get; set; }

    public void RequestQuit() => IsQuitRequested = true;

    public void Minimise()
    {
        if (IsAway)
            return;

        IsAway = true;
        Input.Enqueue(InputEvent.FocusLost);
        App.RaiseFocus(false);
        App.RaisePause(true);
        Preferences.Flush();
    }

    public void Restore()
    {
        if (!IsAway || IsClosed)
            return;

        IsAway = false;
        _lastFrameUtc = null;
        App.RaisePause(false);
        App.RaiseFocus(true);
    }

    /// <summary>Another window took the keyboard. Play goes on, but a brief pause gives the game its chance to save.</summary>
    public void LoseKeyboardFocus()
    {
        if (IsAway)
            return;

        Input.Enqueue(InputEvent.FocusLost);
        App.RaisePause(true);
        Preferences.Flush();
        App.RaisePause(false);
    }

    public void ReportLowMemory() => App.RaiseLowMemory();

    /// <summary>Ends the run in good order: focus lost, pause, quit.</summary>
    public void Close()
    {
        if (IsClosed)
            return;

        Minimise();
        IsClosed = true;
        App.RaiseQuit();
        Preferences.Flush();
    }

    /// <summary>Drops the run where it stands, as a killed process would. Call <see cref="Close"/> first to end it properly.</summary>
    public virtual void Dispose()
    {
        if (Current != this)
            return;

        RunState.Reset();
        Current = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        if (Options.PersistentPath is null)
            DeleteFolder(PersistentPath);

        GC.SuppressFinalize(this);
    }

    // A stand-in's worker may still be finishing a file in the folder, under a temporary name that the first pass missed.
    private static void DeleteFolder(string folder)
    {
        for (var pass = 1; ; pass++)
        {
            try
            {
                Directory.Delete(folder, recursive: true);
                return;
            }
            catch (IOException) when (pass < 3 && Directory.Exists(folder))
            {
            }
        }
    }

    protected internal abstract bool TryOpenUrl(string url);

    /// <summary>A host with a window calls <see cref="Screen.Draw"/> here. Without one, only frames that are to be captured are drawn.</summary>
    protected virtual void DrawFrame() => Screen.DrawForCaptures();

    /// <summary>
    /// If the machine slept since the last frame, reports that as an absence and returns true. The boot clock tells a sleep from a
    /// wall clock set ahead, which leaps just the same; without it, a leap of the wall clock is taken for a sleep.
    /// </summary>
    protected bool ReportSleep()
    {
        if (IsAway || _lastFrameUtc is not { } last)
            return false;

        var hasSlept = (BootSeconds, _lastFrameBoot) is ({ } boot, { } lastBoot)
            ? boot - lastBoot >= ShortestSleep.TotalSeconds
            : UtcNow - last >= ShortestSleep;
        if (!hasSlept)
            return false;

        Minimise();
        Restore();
        return true;
    }

    /// <summary>Runs one frame.</summary>
    /// <param name="realStep">Real seconds since the last frame.</param>
    /// <param name="frameStep">The step that animations and updates see; a host may cap it after a stall.</param>
    protected void RunFrame(double realStep, double frameStep)
    {
        MainThread.Claim();
        (_lastFrameUtc, _lastFrameBoot) = (UtcNow, BootSeconds);
        Time.BeginFrame(realStep, frameStep);

        Input.Process();
        MainThread.Pump();
        HttpRequest.Update(LoopbackPatience);
        Delays.CompleteDue();
        ComponentLoop.RunFixedSteps();
        ComponentLoop.Run(FrameHooks.OnUpdate);
        Routines.ResumeDue();
        Tween.UpdateAll();
        ComponentLoop.Run(FrameHooks.OnLateUpdate);
        EngineObject.DestroyDoomed();
        Layout.Flush();
        DrawFrame();

        Routines.ResumeAtEndOfFrame();
        Gui.RunPasses();
        EngineObject.DestroyDoomed();
    }
}

using Loftwick.Engine.Audio;

namespace Loftwick.Engine.Hosting;

/// <summary>The host without a window: its clock moves only when it is stepped, so a day of play takes seconds and a seed repeats a run.</summary>
/// <remarks>
/// Test runners drop the synchronisation context after a test's constructor: step a host made there once before starting awaits.
/// </remarks>
public sealed partial class HeadlessHost : Host
{
    public const double FrameSeconds = 1d / Time.MaxFrameRate;

    private long _utcTicks;
    private long _bootTicks;
    private double _secondsIntoFrame;
    private SoundRecording? _recording;

    public HeadlessHost(HostOptions? options = null) : base(options ?? new HostOptions())
    {
        _utcTicks = Options.StartUtc.Ticks;
        Log.Received += Logs.Add;
        LoopbackPatience = TimeSpan.FromSeconds(20);
    }

    /// <summary>Everything logged in this run. A long run may clear it.</summary>
    public List<LogEntry> Logs { get; } = [];

    public IEnumerable<LogEntry> Failures => Logs.Where(entry => entry.IsFailure);

    public List<string> OpenedUrls { get; } = [];

    public override DateTime UtcNow => new(Interlocked.Read(ref _utcTicks), DateTimeKind.Utc);

    public override double? BootSeconds => HasBootClock ? TimeSpan.FromTicks(Interlocked.Read(ref _bootTicks)).TotalSeconds : null;

    /// <summary>False stands for a system whose boot clock cannot be read.</summary>
    public bool HasBootClock { get; set; } = true;

    public override string Clipboard { get; set; } = "";

    protected internal override double SecondsIntoFrame => _secondsIntoFrame;

    /// <summary>Lets time pass and runs one frame. While minimised there is no frame.</summary>
    public void Step(double seconds = FrameSeconds)
    {
        ReportSleep();
        PassTime(TimeSpan.FromSeconds(seconds));
        if (IsAway)
            return;

        var realStep = Math.Max(seconds, _secondsIntoFrame);
        _secondsIntoFrame = 0d;
        _recording?.Advance(realStep);
        RunFrame(realStep, seconds);
    }

    public void StepFrames(int count)
    {
        for (var i = 0; i < count; i++)
            Step();
    }

    /// <summary>Steps until the given time has passed.</summary>
    public void Run(double seconds, double step = FrameSeconds)
    {
        for (var left = seconds; left > Time.Tolerance; left -= step)
            Step(Math.Min(step, left));
    }

    /// <summary>Steps until the condition holds, and throws if the time limit passes first.</summary>
    public void RunUntil(Func<bool> condition, double limitSeconds = 30d, double step = FrameSeconds)
    {
        for (var spent = 0d; !condition(); spent += step)
        {
            if (spent >= limitSeconds)
                throw new TimeoutException($"Still waiting after {limitSeconds} s.\n{string.Join('\n', Failures.TakeLast(3))}");

            Step(step);
        }
    }

    /// <summary>Mixes the sound into memory from now on. Until this is called no sample is decoded.</summary>
    public SoundRecording RecordSound() => _recording ??= new SoundRecording();

    /// <summary>Moves the wall clock alone, as setting the machine's clock does.</summary>
    public void MoveWallClock(TimeSpan span) => Interlocked.Add(ref _utcTicks, span.Ticks);

    /// <summary>Lets time pass with no frame, as a sleeping machine or a minimised window sees it: both clocks move.</summary>
    public void PassTime(TimeSpan span)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(span, TimeSpan.Zero);
        MoveWallClock(span);
        Interlocked.Add(ref _bootTicks, span.Ticks);
    }

    /// <summary>Makes the stopwatch move inside a frame, as slow work would.</summary>
    public void Spend(double seconds) => _secondsIntoFrame += seconds;

    protected internal override bool TryOpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }
}

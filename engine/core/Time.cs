using Loftwick.Engine.Hosting;

namespace Loftwick.Engine;

/// <summary>The one clock. The host steps it, so it stands still while the game is away.</summary>
public static class Time
{
    public const float FixedDeltaTime = 0.02f;
    public const int MaxFrameRate = 60;

    /// <summary>Sums of frame steps miss round deadlines by a hair; this much early counts as on time.</summary>
    internal const double Tolerance = 1e-6;

    private static float _frameDelta;

    static Time() => RunState.OnReset(() =>
    {
        (FrameCount, _frameDelta, UnscaledDeltaTime, Elapsed, RealTime) = (0, 0f, 0f, 0d, 0d);
        (Scale, TargetFrameRate, InFixedStep) = (1f, MaxFrameRate, false);
    });

    public static int FrameCount { get; private set; }

    /// <summary>Scaled seconds of this frame, or the fixed step inside a fixed update.</summary>
    public static float DeltaTime => InFixedStep ? FixedDeltaTime : _frameDelta;

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static double Elapsed { get; private set; }

    public static double UnscaledElapsed => RealTime;

    /// <summary>Real seconds that the game has been running, as of the start of this frame.</summary>
    public static double RealTime { get; private set; }

    /// <summary>Like <see cref="RealTime"/>, but it also moves within a frame: the stopwatch.</summary>
    public static double Precise => RealTime + (Host.Current?.SecondsIntoFrame ?? 0d);

    public static float Scale { get; set => field = MathF.Max(value, 0f); } = 1f;

    /// <summary>The wished frame rate. A host never exceeds <see cref="MaxFrameRate"/>, which 0 or less also means.</summary>
    public static int TargetFrameRate { get; set; } = MaxFrameRate;

    /// <summary>The wall time, as an instant: what every stored, compared or subtracted time is made of.</summary>
    public static DateTime UtcNow => Host.Current?.UtcNow ?? SystemClock.UtcNow;

    /// <summary>The wall time in the machine's zone, to show or to name a file by. A change of zone or of summer time moves it.</summary>
    public static DateTime Now => UtcNow.ToLocalTime();

    /// <summary>
    /// Real seconds that count the time the machine slept, on a clock that nobody can set, as of the start of this frame. Null
    /// where there is none.
    /// </summary>
    public static double? BootSeconds => Host.Current?.FrameBootSeconds;

    internal static bool InFixedStep { get; set; }

    /// <summary>Completes after real time has passed, never inside the call. Back-to-back delays do not drift.</summary>
    public static Task Delay(TimeSpan duration, CancellationToken cancellation = default) => Delays.Add(duration.TotalSeconds, cancellation);

    /// <inheritdoc cref="Delay(TimeSpan, CancellationToken)"/>
    public static Task Delay(int milliseconds, CancellationToken cancellation = default) => Delays.Add(milliseconds / 1000d, cancellation);

    public static Task NextFrame(CancellationToken cancellation = default) => Delays.Add(0d, cancellation);

    internal static void BeginFrame(double realStep, double frameStep)
    {
        FrameCount++;
        RealTime += realStep;
        UnscaledDeltaTime = (float)frameStep;
        _frameDelta = (float)(frameStep * Scale);
        Elapsed += frameStep * Scale;
    }
}

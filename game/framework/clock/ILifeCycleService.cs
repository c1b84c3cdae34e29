namespace Loftwick.Game.Framework;

/// <summary>
/// The game clock, and the hub of frame and application events. Its times are instants, in universal time, and so are its ticks:
/// a change of zone or of summer time moves no span.
/// </summary>
public interface ILifeCycleService : IService, ILoading
{
    Observable<bool> ApplicationFocusStream { get; }

    ReadOnlyReactiveProperty<bool> ApplicationPause { get; }

    Observable<bool> ApplicationQuitStream { get; }

    Observable<DateTime> SecondTick { get; }

    Observable<DateTime> HalfMinuteTick { get; }

    Observable<float> LateUpdateStream { get; }

    Observable<float> OnGUIStream { get; }

    /// <summary>The scaled time step in seconds, once a frame.</summary>
    Observable<float> UpdateStream { get; }

    /// <summary>
    /// The absence as paid: from the last logout to the latest login. Negative when the server did not answer at start, or tells an
    /// earlier time.
    /// </summary>
    TimeSpan OfflineSpan { get; }

    /// <summary>Never goes back, whatever the clocks do.</summary>
    DateTime GameDateTime { get; }

    /// <summary><see cref="GameDateTime"/> in ticks.</summary>
    long GameDateTimeLong { get; }

    ReadOnlyReactiveProperty<bool> IsReadyGameTime { get; }

    /// <summary>Until then the last absence is unpaid, so focus changes keep the logout time and a pause does not save.</summary>
    bool IsStartUpDone { get; }

    /// <summary>True from a logout until that absence is paid for, once the server has answered or its tries have failed.</summary>
    bool IsOffline { get; }

    /// <summary>Waits for a pending time request, sets <see cref="IsStartUpDone"/> and, in the same step, lets the caller pay.</summary>
    Task FinishStartUp(Action payForAbsence);

    /// <summary>Advances the clock second by second, rounding a fraction up.</summary>
    void SkipTime(double seconds);

    void SaveLogoutTime();

    /// <summary>Makes a save in mid-play count as a logout, so that the start after a crash pays only from there.</summary>
    void PrepareSave();

    DateTime GetLogoutTime();

    /// <summary>
    /// Clock ticks from a tick count of the save just loaded, such as a booster's end. A save counts its ticks in local time, in
    /// the offset that its logout time carries, so they mean the same instants in whatever zone it is read.
    /// </summary>
    long FromSavedTicks(long ticks);

    /// <summary>A tick count of the clock as the save counts it: see <see cref="FromSavedTicks"/>.</summary>
    long ToSavedTicks(long ticks);

    bool IsWelcomeBackRequired();
}

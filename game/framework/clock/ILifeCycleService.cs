namespace Loftwick.Game.Framework;

/// <summary>The game clock, and the hub of frame and application events. Times are local.</summary>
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

    bool IsWelcomeBackRequired();
}

using Loftwick.Engine.Services;

namespace Loftwick.Game.Services;

/// <summary>Reminds an absent player through local notifications.</summary>
public interface INotificationService : IService
{
    /// <summary>While true, nothing is scheduled. Not saved.</summary>
    ReactiveProperty<bool> Mute { get; }

    /// <summary>Cancels every pending notification and, unless muted, schedules the set anew.</summary>
    void ReSchedule();

    void CancelAll();

    /// <summary>The notification from which the game was opened, if any.</summary>
    LocalNotification? GetLastNotification();
}

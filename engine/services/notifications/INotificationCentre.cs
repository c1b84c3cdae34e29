namespace Loftwick.Engine.Services;

/// <summary>The operating system's notification centre.</summary>
public interface INotificationCentre
{
    /// <summary>The notification from which this run was started, if any.</summary>
    LocalNotification? GetLastNotification();

    /// <summary>Takes notifications over, to deliver each at its time.</summary>
    void Schedule(NotificationChannel channel, IEnumerable<LocalNotification> notifications);

    void CancelAll();
}

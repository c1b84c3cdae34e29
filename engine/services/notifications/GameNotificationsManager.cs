namespace Loftwick.Engine.Services;

/// <summary>Holds the pending notifications, and lets the notification centre have them only while the player is away.</summary>
public sealed class GameNotificationsManager(INotificationCentre? platform, NotificationChannel channel) : Component
{
    private readonly List<LocalNotification> _pending = [];

    /// <summary>Null on a system without notifications.</summary>
    public INotificationCentre? Platform => platform;

    public IReadOnlyList<LocalNotification> Pending => _pending;

    /// <summary>A blank notification with an id of its own, or null on a system without notifications.</summary>
    public LocalNotification? CreateNotification() => platform is null ? null : new LocalNotification(Guid.NewGuid().ToString("N"));

    public void ScheduleNotification(LocalNotification notification) => _pending.Add(notification);

    public void CancelAllNotifications()
    {
        _pending.Clear();
        platform?.CancelAll();
    }

    public void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            platform?.CancelAll();
        else
            platform?.Schedule(channel, _pending);
    }
}

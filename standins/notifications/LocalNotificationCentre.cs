using Loftwick.Engine.Services;

namespace Loftwick.StandIns;

/// <summary>A notification centre that lives as long as the process, and keeps what is pending and what was delivered in files.</summary>
public sealed class LocalNotificationCentre : INotificationCentre
{
    private readonly Journal<LocalNotification> _pendingFile = new("notifications_pending");
    private readonly List<LocalNotification> _pending = [];
    private LocalNotification? _tapped;

    /// <summary>A notification has fallen due, and is for the host to show.</summary>
    public event Action<LocalNotification>? Due;

    public IReadOnlyList<LocalNotification> Pending => _pending;

    public Journal<LocalNotification> Delivered { get; } = new("notifications_delivered");

    /// <summary>Makes this run one that was started from a stored notification. Call it before the game starts.</summary>
    public void Tap(string id) =>
        _tapped = Delivered.Read().Concat(_pendingFile.Read()).FirstOrDefault(notification => notification.Id == id);

    public LocalNotification? GetLastNotification() => _tapped;

    public void Schedule(NotificationChannel channel, IEnumerable<LocalNotification> notifications)
    {
        _pending.AddRange(notifications);
        _pendingFile.Replace(_pending);
    }

    public void CancelAll()
    {
        _pending.Clear();
        _pendingFile.Replace(_pending);
    }

    /// <summary>For the host to call now and then while there are no frames. A player who is here is not reminded.</summary>
    public void DeliverDue()
    {
        var due = _pending.FindAll(notification => notification.DeliveryTime <= Time.UtcNow);
        if (App.IsFocused || due.Count == 0)
            return;

        _pending.RemoveAll(due.Contains);
        _pendingFile.Replace(_pending);
        Delivered.Append(due);
        due.ForEach(notification => Due?.Invoke(notification));
    }
}

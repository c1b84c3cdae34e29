/*
 * Keeps the pending notifications in step with the player's absence through a manager node placed
 * in the persistent scene. Once the save is loaded, changes of Mute and the loss of focus lead to
 * ReSchedule, which cancels everything and lets the subclass push its set again through
 * ScheduleNotification. Push turns a text and a time span into a notification for the manager.
 */
using Loftwick.Engine.Services;

namespace Loftwick.Game.Services;

/// <summary>Rebuilds the whole set of pending notifications whenever the player leaves, or mutes or unmutes them.</summary>
public abstract class NotificationService : INotificationService, IAutoPersistent
{
    private const string ChannelId = "com.corvanta.loftwickambleton";
    private const string ChannelName = "qyr";
    private const string ChannelDesc = "qyr_desacription";

    private readonly GameNotificationsManager _notificationsManager;

    protected NotificationService(INotificationCentre? centre)
    {
        var manager = new GameNotificationsManager(centre, new NotificationChannel(ChannelId, ChannelName, ChannelDesc));
        _notificationsManager = Scenes.Persistent.Add(new Node("GameNotificationsManager")).Add(manager);
    }

    public ReactiveProperty<bool> Mute { get; } = new();

    /// <summary>
    /// A density of 320 gives the 48 pixel icon, 400 the 72 and 480 the 96; a value below 1, such
    /// as 0, also gets the largest.
    /// </summary>
    private static string SmallIcon => Device.Dpi switch
    {
        > 320 and < 480 => "icon_72x72",
        >= 480 or < 1 => "icon_96x96",
        _ => "icon_48x48",
    };

    public Task OnSaveLoaded()
    {
        // Hooked up only here, so neither Mute nor focus triggers a rebuild before the save is
        // loaded.
        Mute.Subscribe(_ => ReSchedule());
        App.FocusChanged += OnFocusChanged;
        return Task.CompletedTask;
    }

    public void ReSchedule()
    {
        if (_notificationsManager.IsDestroyed)
        {
            Log.Error("_notificationsManager is null");
            return;
        }

        // Cancelling comes before the mute check: a rebuild then never doubles the set, and muting
        // leaves nothing pending.
        CancelAll();
        if (!Mute.Value)
            ScheduleNotification();
    }

    public void CancelAll() => _notificationsManager.CancelAllNotifications();

    public LocalNotification? GetLastNotification()
    {
        // Null can mean that no notification opened the game or, with an error logged, that the
        // manager is destroyed or has no platform.
        if (_notificationsManager is { IsDestroyed: false, Platform: { } platform })
            return platform.GetLastNotification();

        Log.Error("Platform is null");
        return null;
    }

    protected abstract void ScheduleNotification();

    protected void Push(string title, string desc, TimeSpan span)
    {
        if (_notificationsManager.CreateNotification() is not { } blank)
        {
            Log.Error("Notification is Null");
            return;
        }

        var notification = blank with
        {
            Title = title,
            Body = desc,
            DeliveryTime = Time.UtcNow + span,
            LargeIcon = "icon_512x512",
            Style = NotificationStyle.BigText,
            SmallIcon = SmallIcon,
            AutoCancel = true,
        };
        Push(notification);
        Log.Info($"Push local notification {title} {desc} {span.ToTimer()} {notification.DeliveryTime.ToLocalTime()}");
    }

    protected void Push(LocalNotification notification) => _notificationsManager.ScheduleNotification(notification);

    private void OnFocusChanged(bool hasFocus)
    {
        // Only leaving rebuilds the set, and it does so before the manager hears of the focus
        // change; on return the pending set is left as it is.
        if (!hasFocus)
            ReSchedule();

        _notificationsManager.OnFocusChanged(hasFocus);
    }
}

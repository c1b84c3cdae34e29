namespace Loftwick.Engine.Services;

/// <summary>A reminder for the device's notification centre.</summary>
public sealed record LocalNotification(string Id)
{
    public string Title { get; init; } = "";

    public string Body { get; init; } = "";

    /// <summary>An instant, in universal time, so that a change of summer time or of zone moves no reminder.</summary>
    public DateTime DeliveryTime { get; init; }

    public string SmallIcon { get; init; } = "";

    public string LargeIcon { get; init; } = "";

    public NotificationStyle Style { get; init; }

    /// <summary>Whether a tap removes it.</summary>
    public bool AutoCancel { get; init; }
}

namespace Loftwick.Engine.Services;

/// <summary>A reminder for the device's notification centre.</summary>
public sealed record LocalNotification(string Title, string Body, DateTime DeliveryTime);

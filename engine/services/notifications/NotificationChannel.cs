namespace Loftwick.Engine.Services;

/// <summary>The heading under which the system lists an application's notifications.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);

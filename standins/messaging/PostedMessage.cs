namespace Loftwick.StandIns;

/// <summary>What the messaging stand-in was sent: a webhook's payload, or a file's given name and where it is kept.</summary>
public sealed record PostedMessage(string? Payload = null, string? FileName = null, string? StoredPath = null);

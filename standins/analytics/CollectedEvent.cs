namespace Loftwick.StandIns;

/// <summary>One record of a batch that the collector accepted.</summary>
public sealed record CollectedEvent(string CreatedTime, string Name, string UserId, string Parameters, string Uid);

namespace Loftwick.StandIns;

/// <summary>An analytics event as a stand-in wrote it down. Only a purchase has an amount and a currency.</summary>
public sealed record LoggedEvent(string Name, IReadOnlyDictionary<string, object> Parameters, float? Amount = null, string? Currency = null);

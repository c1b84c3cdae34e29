namespace Loftwick.StandIns;

/// <summary>What a stand-in answers to a web request.</summary>
public sealed record LoopbackReply(int Status, string Body = "");

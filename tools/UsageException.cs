namespace Loftwick.Tools;

/// <summary>A verb was called wrongly; the message is shown as one line.</summary>
public sealed class UsageException(string message) : Exception(message);

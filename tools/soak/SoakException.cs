namespace Loftwick.Tools;

/// <summary>The game broke one of the promises that the soak checks.</summary>
public sealed class SoakException(string message) : Exception(message);

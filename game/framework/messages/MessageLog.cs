namespace Loftwick.Game.Framework;

/// <summary>What happened during one try of a message.</summary>
public sealed class MessageLog
{
    public MessageResponseResultType ResultType { get; set; }

    public string ResultString { get; private set; } = "";

    public void AppendResultString(string? text) => ResultString += "\n" + text;
}

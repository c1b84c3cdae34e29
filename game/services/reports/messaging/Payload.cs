namespace Loftwick.Game.Services;

/// <summary>A message for a webhook, with its members named as they are sent.</summary>
public sealed record Payload(string? Channel, string? Username, string? Text, List<Payload.Attachment> attachments)
{
    /// <summary>A block of text under the message.</summary>
    public sealed record Attachment(string text);
}

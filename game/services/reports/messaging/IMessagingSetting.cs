namespace Loftwick.Game.Services;

/// <summary>How to reach the messaging service. The token and the webhooks are secrets: never log or show them.</summary>
public interface IMessagingSetting
{
    string GetChannelId(MessagingChannelType channelType);

    /// <summary>The address of the channel's webhook.</summary>
    string GetChannelUrl(MessagingChannelType channelType);

    string GetToken();
}

namespace Loftwick.Game.Services;

/// <summary>The messaging service as the settings describe it.</summary>
public sealed class MessagingSetting : IMessagingSetting
{
    private readonly string DevChannelUrl = Settings.Get("messaging.develop.webhook", "");
    private readonly string ReportsChannelUrl = Settings.Get("messaging.report.webhook", "");
    private readonly string DevChannelId = Settings.Get("messaging.develop.channel", "");
    private readonly string ReportsChannelId = Settings.Get("messaging.report.channel", "");
    private readonly string Token = Settings.Get("messaging.token", "");

    public string GetChannelId(MessagingChannelType channelType) =>
        channelType == MessagingChannelType.Develop ? DevChannelId : ReportsChannelId;

    public string GetChannelUrl(MessagingChannelType channelType) =>
        channelType == MessagingChannelType.Develop ? DevChannelUrl : ReportsChannelUrl;

    public string GetToken() => Token;
}

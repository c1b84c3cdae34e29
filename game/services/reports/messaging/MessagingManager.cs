namespace Loftwick.Game.Services;

/// <summary>Posts to the messaging service from worker threads.</summary>
/// <remarks>A failure ends the returned task, and is neither logged nor retried.</remarks>
public sealed class MessagingManager(IMessagingSetting messagingSetting)
{
    private readonly IMessagingSetting _messagingSetting = messagingSetting;

    /// <summary>Files always go to the report channel.</summary>
    public Task SendFile(string fileName, MessagingChannelType channelType) => OnWorker(channelType, client =>
        client.UploadFileAsync(_messagingSetting.GetToken(), fileName, _messagingSetting.GetChannelId(MessagingChannelType.Report)));

    public Task SendTextContent(string content, MessagingChannelType channelType) => OnWorker(channelType, client =>
        client.PostFileMessage(_messagingSetting.GetToken(), content, _messagingSetting.GetChannelId(channelType)));

    public Task SendSimpleText(string message, MessagingChannelType channelType) =>
        OnWorker(channelType, client => client.PostMessage(message));

    private Task OnWorker(MessagingChannelType channelType, Func<MessagingClient, Task> post)
    {
        var client = new MessagingClient(_messagingSetting.GetChannelUrl(channelType));
        return Task.Run(() => post(client));
    }
}

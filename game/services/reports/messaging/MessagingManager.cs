namespace Loftwick.Game.Services;

/// <summary>Posts to the messaging service from worker threads. A failure ends the returned task, and is neither logged nor retried.</summary>
public sealed class MessagingManager(IMessagingSetting messagingSetting)
{
    /// <summary>Files always go to the report channel.</summary>
    public Task SendFile(string fileName, MessagingChannelType channelType) => OnWorker(channelType, client =>
        client.UploadFileAsync(messagingSetting.GetToken(), fileName, messagingSetting.GetChannelId(MessagingChannelType.Report)));

    public Task SendTextContent(string content, MessagingChannelType channelType) => OnWorker(channelType, client =>
        client.PostFileMessage(messagingSetting.GetToken(), content, messagingSetting.GetChannelId(channelType)));

    public Task SendSimpleText(string message, MessagingChannelType channelType) => OnWorker(channelType, client => client.PostMessage(message));

    private Task OnWorker(MessagingChannelType channelType, Func<MessagingClient, Task> post)
    {
        var client = new MessagingClient(messagingSetting.GetChannelUrl(channelType));
        return Task.Run(() => post(client));
    }
}

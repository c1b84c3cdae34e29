namespace Loftwick.Game.Services;

/// <summary>One of the two channels of the messaging service.</summary>
public sealed class MessagingChannelType
{
    public static readonly MessagingChannelType Develop = new();
    public static readonly MessagingChannelType Report = new();

    private MessagingChannelType()
    {
    }
}

/*
 * Holds the current executor in a static field, which the MessageExecutorService constructor fills
 * and a run reset clears, and forwards commands to it.
 */
namespace Loftwick.Game.Framework;

/// <summary>Lets a command reach the executor without being injected.</summary>
public static class MessageExecutorUtils
{
    private static IMessageExecutorService? _messageExecutorService;

    static MessageExecutorUtils() => RunState.OnReset(() => _messageExecutorService = null);

    public static void Initialize(IMessageExecutorService executor) => _messageExecutorService = executor;

    public static void Push<TResponse>(MessageCommand<TResponse>? command, ServerSetting? serverSetting = null)
        where TResponse : ResponseBase
    {
        if (command is null)
            return;

        // A null command has been dropped by now, so this throws only for a real command pushed
        // before an executor exists.
        var executor = _messageExecutorService ?? throw new InvalidOperationException("The message executor does not exist yet");
        executor.PushMessage(command, serverSetting);
    }
}

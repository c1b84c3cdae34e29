namespace Loftwick.Game.Framework;

/// <summary>Sends messages: of different classes side by side, of one class one after another.</summary>
public interface IMessageExecutorService
{
    /// <summary>A setting that is given stays in force for later messages.</summary>
    void PushMessage<TResponse>(MessageCommand<TResponse> command, ServerSetting? serverSetting = null) where TResponse : ResponseBase;
}

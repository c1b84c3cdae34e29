using System.Globalization;

namespace Loftwick.Game.Framework;

/// <summary>A message that can be pushed, once. Commands of one class are equal, so only one of them is in flight at a time.</summary>
public abstract class MessageCommand<TResponse>(string path) : Message<TResponse>(path) where TResponse : ResponseBase
{
    private Action<OperationResult<TResponse>>? _onCompleteOperation;

    public OperationResult<TResponse> OperationResult { get; } = new(OperationStatusType.InProcess);

    /// <summary>The request of the latest try.</summary>
    public RequestData? RequestData { get; set; }

    public MessageCommand<TResponse> Add(string name, string value)
    {
        ManualParameters[name] = value;
        return this;
    }

    public MessageCommand<TResponse> Add(string name, long value) => Add(name, value.ToString(CultureInfo.InvariantCulture));

    public MessageCommand<TResponse> Add(string name, bool value) => Add(name, value.ToString());

    public MessageCommand<TResponse> AddEnum(string name, Enum value) => Add(name, value.ToString());

    /// <summary>Sends the command. The callback runs exactly once, unless the device never comes online.</summary>
    public OperationResult<TResponse> Push(Action<OperationResult<TResponse>>? onComplete = null, ServerSetting? serverSetting = null)
    {
        _onCompleteOperation = onComplete;
        MessageExecutorUtils.Push(this, serverSetting);
        return OperationResult;
    }

    public void OnComplete()
    {
        Guarded.Run(() => _onCompleteOperation?.Invoke(OperationResult));
        OperationResult.End();
    }

    public override bool Equals(object? other) => other?.GetType() == GetType();

    public override int GetHashCode() => GetType().ToString().GetHashCode();
}

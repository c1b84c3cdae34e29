/*
 * Carries a reply and its status to those who wait, through streams, the status property or a
 * yield. Success or Fail settles it, and End must follow, because only End sets the cell that a
 * yielding routine waits for.
 */
namespace Loftwick.Game.Framework;

/// <summary>The outcome of one message, with its reply when there was one.</summary>
public sealed class OperationResult<T>(OperationStatusType statusType) : OperationResult(statusType) where T : class, IResponse
{
    private readonly Subject<OperationResult<T>> _succeeded = new();
    private readonly Subject<OperationResult<T>> _failed = new();
    private readonly Subject<OperationResult<T>> _ended = new();
    /// <summary>
    /// Unset means that no code has been found yet. A missing reply is remembered as UNKNOWN_ERROR.
    /// </summary>
    private ResultCode _code;

    public static OperationResult<T> Empty => new(OperationStatusType.Fail);

    public T? Result { get; private set; }

    /// <summary>The reply's code, fixed by the first read.</summary>
    public ResultCode Code => _code != ResultCode.Unset ? _code : _code = Result?.Result?.code ?? ResultCode.UNKNOWN_ERROR;

    public Observable<OperationResult<T>> OperationSuccessStream => _succeeded;

    public Observable<OperationResult<T>> OperationFailStream => _failed;

    public Observable<OperationResult<T>> OperationEndStream => _ended;

    public void Restart() => StatusType.Value = OperationStatusType.InProcess;

    public void Success(T? response)
    {
        // Set before anyone is told, so handlers can read the reply. They run before the status
        // changes, whereas in Fail they run after.
        Result = response;
        _succeeded.OnNext(this);
        StatusType.Value = OperationStatusType.Success;
    }

    public void Fail(T? response)
    {
        Result = response;
        StatusType.Value = OperationStatusType.Fail;
        _failed.OnNext(this);
    }

    public void End()
    {
        // Subscribers run before the cell lets waiting routines go on.
        _ended.OnNext(this);
        OperationIsCompleteCell.Value = true;
    }
}

/*
 * Settles a command's OperationResult from its ResponseResultType, which must be set before
 * ApplyResult is called. OperationFor maps the outcome to a small operation object, whose Apply
 * calls Success or Fail with the command's ResponseData. Only the success operation can call
 * Success; the others log an error and fail the message. None of them calls End or OnComplete,
 * which is left to the caller.
 */
namespace Loftwick.Game.Framework;

/// <summary>Chooses how a message's result is completed, by its outcome.</summary>
public static class MessageResultOperationFabric
{
    public static void ApplyResult<TResponse>(MessageCommand<TResponse> command) where TResponse : ResponseBase =>
        OperationFor(command.ResponseResultType).Apply(command);

    /// <summary>
    /// The "&lt;=" arm relies on the numeric order of the enum: it takes outcomes not named above
    /// it, such as ServerCrash or ClientSideProcessingError, up to DuplicateMessage. A member added
    /// after DuplicateMessage would throw here until it gets an arm.
    /// </summary>
    private static ResultOperation OperationFor(MessageResponseResultType outcome) => outcome switch
    {
        MessageResponseResultType.None => new NoneMessageResultOperation(),
        MessageResponseResultType.Success => new SuccessMessageResultOperation(),
        MessageResponseResultType.NoInternet => new NoConnectionMessageResultOperation(),
        MessageResponseResultType.TechnicalError => new TechnicalResultOperation(),
        MessageResponseResultType.JsonInvalid => new JsonInvalidMessageResultOperation(),
        MessageResponseResultType.AuthorizationError => new AuthFailMessageResultOperation(),
        <= MessageResponseResultType.DuplicateMessage => new ErrorMessageResultOperation(),
        _ => throw new ArgumentOutOfRangeException(nameof(outcome)),
    };

    /// <summary>Unless overridden, fails the message and logs the operation's own name as the reason.</summary>
    private abstract class ResultOperation
    {
        /// <summary>
        /// GetType().Name gives the derived class, so an empty subclass is enough to make its
        /// outcome recognisable in the log.
        /// </summary>
        public virtual void Apply<TResponse>(MessageCommand<TResponse> command) where TResponse : ResponseBase
        {
            Log.Error($"{command.GetType()} {GetType().Name}");
            command.OperationResult.Fail(command.ResponseData);
        }
    }

    private sealed class NoneMessageResultOperation : ResultOperation;

    private sealed class NoConnectionMessageResultOperation : ResultOperation;

    private sealed class TechnicalResultOperation : ResultOperation;

    private sealed class JsonInvalidMessageResultOperation : ResultOperation;

    private sealed class AuthFailMessageResultOperation : ResultOperation;

    private sealed class SuccessMessageResultOperation : ResultOperation
    {
        public override void Apply<TResponse>(MessageCommand<TResponse> command)
        {
            // A reply that was read correctly can still carry a refusal: code 201 fails the
            // message, unless AllGameCodeSuccess accepts whatever code came.
            if (command.AllGameCodeSuccess || command.ResponseData?.Result?.code == ResultCode.Success)
                command.OperationResult.Success(command.ResponseData);
            else
                command.OperationResult.Fail(command.ResponseData);
        }
    }

    private sealed class ErrorMessageResultOperation : ResultOperation
    {
        public override void Apply<TResponse>(MessageCommand<TResponse> command)
        {
            // Several outcomes share this operation, so the log names the outcome and adds the
            // text gathered during the last try. JsonResponse may be null here.
            Log.Error($"ErrorMessageResultOperation:  {command.GetType()} Reason: {command.ResponseResultType}\n"
                + $"Json Response: {LogText.Excerpt(command.JsonResponse?.ToString())}\nMessage Log: {command.MessageLog.ResultString}");
            command.OperationResult.Fail(command.ResponseData);
        }
    }
}

namespace Loftwick.Game.Framework;

/// <summary>Completes a message's result by its outcome, and logs why when it is not a readable reply.</summary>
public static class MessageResultOperationFabric
{
    public static void ApplyResult<TResponse>(MessageCommand<TResponse> command) where TResponse : ResponseBase
    {
        var parsed = command.ResponseResultType == MessageResponseResultType.Success;
        if (!parsed)
            Log.Error(Describe(command));

        if (parsed && (command.AllGameCodeSuccess || command.ResponseData?.Result?.code == ResultCode.Success))
            command.OperationResult.Success(command.ResponseData);
        else
            command.OperationResult.Fail(command.ResponseData);
    }

    private static string Describe<TResponse>(MessageCommand<TResponse> command) where TResponse : ResponseBase
    {
        var name = command.GetType().ToString();
        return command.ResponseResultType switch
        {
            MessageResponseResultType.None => name + " NoneMessageResultOperation",
            MessageResponseResultType.NoInternet => name + " NoConnectionMessageResultOperation",
            MessageResponseResultType.TechnicalError => name + " TechnicalResultOperation",
            MessageResponseResultType.JsonInvalid => name + " JsonInvalidMessageResultOperation",
            MessageResponseResultType.AuthorizationError => name + " AuthFailMessageResultOperation",
            > MessageResponseResultType.DuplicateMessage => throw new ArgumentOutOfRangeException(nameof(command)),
            var outcome => $"ErrorMessageResultOperation:  {name} Reason: {outcome}\nJson Response: {command.JsonResponse}\n"
                + "Message Log: " + command.MessageLog.ResultString,
        };
    }
}

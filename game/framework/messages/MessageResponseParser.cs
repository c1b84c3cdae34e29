using Newtonsoft.Json.Linq;

namespace Loftwick.Game.Framework;

/// <summary>Verifies the signed last line of a reply and reads its "data" into the message. Safe on a worker thread.</summary>
public static class MessageResponseParser
{
    public static MessageResponseResultType ParseResult<TResponse>(string body, Message<TResponse> command, string secretKey)
        where TResponse : ResponseBase
    {
        var failure = MessageResponseResultType.JsonInvalid;
        try
        {
            var payload = JsonWebToken.Decode(body.Split('\n')[^1], secretKey);
            command.MessageLog.AppendResultString(LogText.Excerpt(payload));
            if (JObject.Parse(payload)["data"] is not { Type: not JTokenType.Null } data)
                return failure;

            failure = MessageResponseResultType.ExceptionInDataProcessing;
            if (data.ToObject<TResponse>() is not { Result: not null } response)
            {
                CustomDebug.LogError(DebugLogType.ServerMessage, "response in null");
                return failure;
            }

            command.ResponseData = response;
            command.JsonResponse = data;
            return MessageResponseResultType.Success;
        }
        catch (Exception exception)
        {
            // The body is the server's to choose, and whatever is wrong with it, the sender must still hear back.
            command.MessageLog.AppendResultString($"{LogText.Excerpt(exception.Message)}\n{exception.StackTrace}");
            return failure;
        }
    }
}

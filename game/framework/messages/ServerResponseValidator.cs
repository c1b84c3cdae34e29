/*
 * Turns a finished request into the outcome that decides whether the sender tries again, parses
 * the body or gives up. CheckResponse also records the outcome and a short text in the try's log.
 */
namespace Loftwick.Game.Framework;

/// <summary>Classifies how a web request ended.</summary>
public static class ServerResponseValidator
{
    public static MessageResponseResultType CheckResponse(HttpRequest request, MessageLog log)
    {
        var (outcome, text) = Classify(request);
        log.ResultType = outcome;
        log.AppendResultString(text);
        return outcome;
    }

    private static (MessageResponseResultType, string?) Classify(HttpRequest request)
    {
        var status = $"Response Code {request.StatusCode} {request.Error}";
        // The first matching arm wins, so order matters. Status 0 means NoInternet with a
        // connection error but ServerNotAvailable without one, and the named codes must stand
        // before the ">= 400" arm: 404 is NotFoundError, while 500 falls through to ServerCrash.
        // Codes from 1 to 399 without a connection error count as Success.
        return request switch
        {
            { IsDone: false } => (MessageResponseResultType.WebRequestWasNotDone, request.Error),
            // A reply that came but was not taken, such as one too large, says that the server is there.
            { Result: HttpResult.ConnectionError, StatusCode: > 0 } => (MessageResponseResultType.ServerCrash, status),
            { Result: HttpResult.ConnectionError } => (MessageResponseResultType.NoInternet, request.Error),
            { StatusCode: 401 } => (MessageResponseResultType.AuthorizationError, status),
            { StatusCode: 403 } => (MessageResponseResultType.PermissionError, status),
            { StatusCode: 404 } => (MessageResponseResultType.NotFoundError, status),
            { StatusCode: 422 } => (MessageResponseResultType.ValidationError, status),
            { StatusCode: 429 } => (MessageResponseResultType.DuplicateMessage, status),
            { StatusCode: 503 } => (MessageResponseResultType.TechnicalError, status),
            { StatusCode: 0 } => (MessageResponseResultType.ServerNotAvailable, status),
            { StatusCode: >= 400 } => (MessageResponseResultType.ServerCrash, $"{request.Error}\n{LogText.Excerpt(request.Text)}"),
            _ => (MessageResponseResultType.Success, ""),
        };
    }
}

/*
 * Tells the sender whether to try again, whether to parse the body and how to settle the result.
 */
namespace Loftwick.Game.Framework;

/// <summary>How the sending of one message ended.</summary>
public enum MessageResponseResultType
{
    None,
    Success,
    NoInternet,
    ServerCrash,
    ServerNotAvailable,
    TechnicalError,
    JsonInvalid,
    UnknownError,
    ExceptionInDataProcessing,
    WebRequestWasNotDone,
    AuthorizationError,
    PermissionError,
    NotFoundError,
    ValidationError,
    ClientSideProcessingError,
    /// <summary>
    /// Keep this last: MessageResultOperationFabric uses it as the upper bound of its error
    /// outcomes.
    /// </summary>
    DuplicateMessage,
}

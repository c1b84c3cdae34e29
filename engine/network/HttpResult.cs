namespace Loftwick.Engine;

/// <summary>How a request ended.</summary>
public enum HttpResult
{
    InProgress,
    Success,

    /// <summary>No reply: a bad address, no connection, a time-out or an abort.</summary>
    ConnectionError,

    /// <summary>A reply with a status of 400 or above.</summary>
    HttpError,
}

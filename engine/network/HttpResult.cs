namespace Loftwick.Engine;

/// <summary>How a request ended.</summary>
public enum HttpResult
{
    InProgress,
    Success,

    /// <summary>No whole reply: a bad address or header, no connection, a time-out, an abort, or a reply too large to take.</summary>
    ConnectionError,

    /// <summary>A reply with a status of 400 or above.</summary>
    HttpError,
}

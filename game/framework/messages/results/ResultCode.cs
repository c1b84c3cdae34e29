namespace Loftwick.Game.Framework;

/// <summary>The server's own verdict on a message.</summary>
public enum ResultCode
{
    Unknown = -1,
    Unset = 0,
    Success = 200,
    UNKNOWN_ERROR = 201,
}

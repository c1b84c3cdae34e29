namespace Loftwick.Game.Framework;

/// <summary>How a message travels.</summary>
public enum MessageHttpType
{
    Get,
    Post,
}

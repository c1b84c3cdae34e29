namespace Loftwick.Engine.Services;

/// <summary>How much of a notification's body is shown.</summary>
public enum NotificationStyle
{
    OneLine,
    BigText,
}

namespace Loftwick.Game.Framework;

/// <summary>Where an operation stands.</summary>
public enum OperationStatusType
{
    InProcess,
    Success,
    Fail,
}

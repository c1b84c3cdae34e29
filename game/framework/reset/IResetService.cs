namespace Loftwick.Game.Framework;

/// <summary>Returns the player's progress to first-launch values. The caller saves if the reset is to be kept.</summary>
public interface IResetService : IService
{
    Task Reset(ResetType resetType);
}

namespace Loftwick.Game.Framework;

/// <summary>A service that can return its progress to first-launch values.</summary>
public interface IResetable
{
    Task Reset();
}

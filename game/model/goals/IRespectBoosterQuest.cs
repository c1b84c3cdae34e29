namespace Loftwick.Game.Model;

/// <summary>A goal whose reward is sized from the next item of the respect shop.</summary>
public interface IRespectBoosterQuest
{
    /// <summary>The respect of the item that was next when this was first asked.</summary>
    int GetBoosterRespect();
}

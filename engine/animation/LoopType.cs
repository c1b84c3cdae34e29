namespace Loftwick.Engine.Animation;

/// <summary>What a looping tween does at the end of a pass.</summary>
public enum LoopType
{
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    Yoyo,
}

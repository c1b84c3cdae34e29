namespace Loftwick.Engine.Animation;

/// <summary>The shape of a tween's movement over time.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutExpo,

    /// <summary>Draws back a little before it leaves.</summary>
    InBack,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
}

/*
 * Moves, scales and turns nodes through Tween.To, with the node as target. TweenRotation wraps
 * only its start: 270 degrees begins at -90, since 450 repeats to 90 before 180 is taken off. The
 * end is used as given, so going from 170 to -170 turns back through 340 degrees. Its writes also
 * set the X and Y angles to zero.
 */
namespace Loftwick.Engine.Animation;

/// <summary>Tweens of a node's placement. Each ends with its node.</summary>
public static class NodeTweens
{
    public static Tween TweenScale(this Node node, float end, float duration) => node.TweenScale(new Vector3(end), duration);

    public static Tween TweenScale(this Node node, Vector3 end, float duration) =>
        Tween.To(() => node.LocalScale, scale => node.LocalScale = scale, end, duration).SetTarget(node);

    /// <summary>
    /// Y and Z are taken from the node at each write, so another tween may change them meanwhile.
    /// </summary>
    public static Tween TweenScaleX(this Node node, float end, float duration) =>
        Tween.To(() => node.LocalScale.X, x => node.LocalScale = node.LocalScale with { X = x }, end, duration).SetTarget(node);

    public static Tween TweenLocalY(this Node node, float end, float duration) =>
        Tween.To(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, end, duration).SetTarget(node);

    public static Tween TweenAnchoredPosition(this Node node, Vector2 end, float duration) =>
        Tween.To(() => node.AnchoredPosition, position => node.AnchoredPosition = position, end, duration).SetTarget(node);

    /// <summary>Turns the node in the screen's plane, anticlockwise, from its present angle taken between -180 and 180 degrees.</summary>
    public static Tween TweenRotation(this Node node, float endDegrees, float duration) => Tween.To(
        () => Maths.Repeat(node.LocalRotation.ToEuler().Z + 180, 360) - 180,
        degrees => node.LocalRotation = Rotations.Euler(new Vector3(0, 0, degrees)),
        endDegrees,
        duration).SetTarget(node);
}

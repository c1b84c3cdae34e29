/*
 * Builds tweens from a getter, a setter and an end value, tied to the component they change. The
 * start value is read once, at the first step after the delay, so changes made during the delay
 * count.
 */
using Loftwick.Engine.Audio;
using Loftwick.Engine.UI;

namespace Loftwick.Engine.Animation;

/// <summary>Tweens of colour, opacity, fill and volume. Each ends with its component.</summary>
public static class ComponentTweens
{
    public static Tween TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Tween.To(() => group.Alpha, alpha => group.Alpha = alpha, end, duration).SetTarget(group);

    /// <summary>
    /// The other channels are read afresh at each step, so only the opacity is overwritten.
    /// TweenColor sets the whole colour, so the two compete if run together.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tween.To(() => graphic.Color.A, alpha => graphic.Color = graphic.Color.WithAlpha(alpha), end, duration).SetTarget(graphic);

    public static Tween TweenColor(this Graphic graphic, Color end, float duration) =>
        Tween.To(() => graphic.Color, color => graphic.Color = color, end, duration).SetTarget(graphic);

    public static Tween TweenFill(this Image image, float end, float duration) =>
        Tween.To(() => image.FillAmount, fill => image.FillAmount = fill, end, duration).SetTarget(image);

    public static Tween TweenVolume(this AudioSource source, float end, float duration) =>
        Tween.To(() => source.Volume, volume => source.Volume = volume, end, duration).SetTarget(source);
}

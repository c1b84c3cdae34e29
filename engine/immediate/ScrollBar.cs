/*
 * Computes where a scroll view's bar and its thumb lie along one axis, and turns a dragged thumb
 * corner back into a scroll offset.
 */
namespace Loftwick.Engine.Immediate;

/// <summary>The geometry of one of a scroll view's two bars.</summary>
internal readonly struct ScrollBar(GuiControl view, bool vertical)
{
    private const float ShortestThumb = 24;

    private readonly int _axis = vertical ? 1 : 0;

    public bool IsShown => view.ScrollRange[_axis] > 0;

    public Rect Track => vertical
        ? view.Rect with { X = view.Rect.XMax - GuiSkin.BarThickness, Width = GuiSkin.BarThickness }
        : view.Rect with { Y = view.Rect.YMax - GuiSkin.BarThickness, Height = GuiSkin.BarThickness };

    public Rect Thumb
    {
        get
        {
            // Divides by the range, so it has a meaning only while IsShown holds. Length 200,
            // range 200 and value 100 give a 100-long thumb that starts 50 in.
            var start = Track.Min[_axis] + (Length - ThumbLength) * view.Value[_axis] / view.ScrollRange[_axis];
            return new Rect(Track.Min.WithElement(_axis, start), Track.Size.WithElement(_axis, ThumbLength));
        }
    }

    private float Length => view.Rect.Size[_axis];

    private float ThumbLength => Math.Max(ShortestThumb, Length * Length / (Length + view.ScrollRange[_axis]));

    /// <summary>
    /// The inverse of Thumb: a corner 50 into that 100 of free travel gives 0.5, hence offset 100.
    /// The other axis keeps its value.
    /// </summary>
    public Vector2 OffsetWithThumbAt(Vector2 corner) =>
        view.Value.WithElement(_axis, view.ScrollRange[_axis] * Maths.Clamp01((corner - Track.Min)[_axis] / (Length - ThumbLength)));
}

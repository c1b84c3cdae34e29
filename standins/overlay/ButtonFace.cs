/*
 * Paints the button anew from its pressed and hovered state, and shifts the content node by the
 * same lift, so that label and face move together.
 */
using Loftwick.Engine.Rendering;
using Loftwick.Engine.UI;

namespace Loftwick.StandIns;

/// <summary>Draws a button that lightens under the pointer, and sinks with its content when pressed.</summary>
internal sealed class ButtonFace(Button button, Node content, Tone tone) : Graphic
{
    private const float Radius = 36;
    private const float Edge = 12;
    private const float PressedEdge = 4;

    private float Lift => button.IsPressed ? PressedEdge : Edge;

    /// <summary>
    /// Both offsets move by the same amount, so the content keeps its height: 12 and 0 at rest, 4
    /// and -8 when pressed.
    /// </summary>
    protected override void OnLateUpdate() => content.SetOffsets(new Vector2(0, Lift), new Vector2(0, Lift - Edge));

    protected override void Draw(Painter painter)
    {
        var rect = Node.Rect;
        var face = rect with { Y = rect.Y + Lift, Height = rect.Height - Edge };
        var shine = new Rect(face.X + 14, face.YMax - 42, face.Width - 28, 32);
        // Painted first, so that the face covers all but its lowest strip, 12 high at rest and 4
        // when pressed.
        painter.FillRoundRect(face with { Y = rect.Y }, Radius, tone.Edge);
        painter.FillRoundRect(face, Radius, Color.Lerp(tone.Face, Color.White, button.IsHovered ? 0.15f : 0));
        painter.FillRoundRect(shine, shine.Height / 2, Color.White.WithAlpha(0.2f));
    }
}

/*
 * Paints a ring, the gaps of a ring, or a strip, with fill, thickness and separators read from the
 * material. Draw reuses the kept picture while the look is unchanged; otherwise DrawBar cuts the
 * bar into segments and hands those that the fill has reached to DrawStrip or DrawRing. Positions
 * along the bar are fractions from 0 to 1, which those two turn into lengths or degrees.
 */
using Loftwick.Engine.Materials;

namespace Loftwick.Game.Presentation;

/// <summary>Draws a progress bar from its material alone: a ring clockwise from the top, or a strip from the left.</summary>
public sealed class ProgressShader : GraphicShader
{
    public const string FillProperty = "_FillPortion";
    public const string ThicknessProperty = "_Thickness";
    public const string SeparatorsProperty = "_SEPARATORS";
    public const string SeparatorsCountProperty = "_SeparatorsCount";

    /// <summary>1 rounds the ends of an unsegmented ring, 0 cuts them square.</summary>
    public const string RoundEndsProperty = "_RoundEnds";

    private const float Gap = 8;
    private static readonly PropertyId Fill = FillProperty;
    private static readonly PropertyId Thickness = ThicknessProperty;
    private static readonly PropertyId Separators = SeparatorsProperty;
    private static readonly PropertyId SeparatorsCount = SeparatorsCountProperty;
    private static readonly PropertyId RoundEnds = RoundEndsProperty;

    private readonly Form _form;

    public ProgressShader(string name, Form form)
        : base(name)
    {
        _form = form;
        Defaults.SetFloat(Fill, 0);
        Defaults.SetFloat(Thickness, form == Form.Strip ? 1 : 0.2f);
        Defaults.SetFloat(Separators, 0);
        Defaults.SetFloat(SeparatorsCount, 1);
        Defaults.SetFloat(RoundEnds, 1);
    }

    public enum Form
    {
        Ring,

        /// <summary>Only the gaps of a segmented ring, to lay over a ring that fills smoothly.</summary>
        RingSeparators,
        Strip,
    }

    public override void Draw(Painter painter, Image image, Material material)
    {
        var look = new Look(image.Node.Rect, image.Color, material, material.Version);
        // The inflated area leaves room for separators, which reach 1 past the ring's outer edge.
        using var keeping = painter.Keep(image.StillPicture<Look>(), look, image.Node.Rect.Inflate(Gap));
        if (!keeping.IsCopied)
            DrawBar(painter, image, material);
    }

    private void DrawBar(Painter painter, Image image, Material material)
    {
        var segments = material.GetFloat(Separators) > 0 ? Math.Max(1, (int)material.GetFloat(SeparatorsCount)) : 1;
        var fill = material.GetFloat(Fill);
        var thickness = material.GetFloat(Thickness);
        // Visits only the segments that the fill has entered: with 4 segments and a fill of 0.6
        // the limit is 2.4, so 0, 1 and 2 are visited and the last is partly filled. A fill of 0
        // draws nothing.
        for (var i = 0; i < segments && i < fill * segments; i++)
        {
            var segment = new Segment((float)i / segments, (i + 1f) / segments, segments > 1 ? Gap / 2 : 0);
            if (_form == Form.Strip)
                DrawStrip(painter, image, segment, fill, thickness);
            else
                DrawRing(painter, image, segment, fill, thickness, roundEnds: segments == 1 && material.GetFloat(RoundEnds) > 0);
        }
    }

    private static void DrawStrip(Painter painter, Image image, Segment segment, float fill, float thickness)
    {
        var rect = image.Node.Rect;
        var height = rect.Height * thickness;
        // Only inner ends get a margin. In a strip 400 wide with 4 segments, the second runs from
        // 104 to 196, which leaves gaps of 8 between neighbours.
        var left = rect.Width * segment.Start + (segment.Start > 0 ? segment.Margin : 0);
        var right = rect.Width * segment.End - (segment.End < 1 ? segment.Margin : 0);
        var whole = new Rect(rect.X + left, rect.Center.Y - height / 2, right - left, height);
        painter.Save();
        painter.Clip(whole, height / 2);
        // Slides the full shape left under the clip instead of shortening it, which keeps its end
        // round. At a fill of 0.4 that second segment moves by 196 - 160 = 36.
        painter.FillRoundRect(whole with { X = whole.X - Math.Max(0, right - rect.Width * fill) }, height / 2, image.Color);
        painter.Restore();
    }

    private void DrawRing(Painter painter, Image image, Segment segment, float fill, float thickness, bool roundEnds)
    {
        var rect = image.Node.Rect;
        var outer = Math.Min(rect.Width, rect.Height) / 2;
        var width = outer * thickness;
        var radius = outer - width / 2;
        // The margin is a length along the middle of the stroke; divided by the radius it gives
        // radians, and then degrees. A margin of 4 at a radius of 90 is about 2.5 degrees.
        var margin = segment.Margin / radius * Maths.Rad2Deg;
        if (_form == Form.RingSeparators)
        {
            // Centred on the segment's start, so the first gap straddles the top, and 2 wider than
            // the ring to cover both its edges.
            painter.DrawArc(rect.Center, radius, segment.Start * 360 - margin, margin * 2, width + 2, image.Color, roundEnds: false);
            return;
        }

        var start = segment.Start * 360 + margin;
        var end = Math.Min(segment.End * 360 - margin, fill * 360);
        // Nothing is drawn while the fill ends inside the gap before the segment.
        if (end > start)
            painter.DrawArc(rect.Center, radius, start, end - start, width, image.Color, roundEnds);
    }

    private readonly record struct Segment(float Start, float End, float Margin);

    // The shader's defaults are set once, before anything is drawn, so the material's version tells all of its values.
    private readonly record struct Look(Rect Rect, Color Color, Material Material, int Version);
}

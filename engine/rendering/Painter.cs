using System.Runtime.InteropServices;
using SkiaSharp;

namespace Loftwick.Engine.Rendering;

/// <summary>The surface that graphics draw on, y up. A graphic receives it set to its node's own space.</summary>
public sealed partial class Painter : IDisposable
{
    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke };
    private readonly SKRoundRect _roundRect = new();
    private readonly SKPoint[] _corners = new SKPoint[4];
    private readonly List<SKPoint> _polygon = [];
    private readonly List<SKPoint> _clipped = [];
    private readonly Stack<(SKMatrix Matrix, float Alpha, bool IsStill, bool IsLayer)> _saved = [];
    private SKCanvas _canvas = null!;

    // The pixels under the canvas, while no layer stands between them and what is drawn.
    private SKPixmap? _pixels;
    private int _layers;
    private bool _isOnCpu;
    private SKMatrix _view;
    private SKMatrix _matrix;

    internal Painter()
    {
    }

    /// <summary>Multiplies the opacity of everything drawn.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>How many device pixels one unit covers.</summary>
    public float PixelsPerUnit => MathF.Sqrt(_matrix.ScaleX * _matrix.ScaleX + _matrix.SkewY * _matrix.SkewY);

    /// <summary>What stands still is snapped to whole pixels, which is sharper and much cheaper; what moves would jitter.</summary>
    internal bool IsStill { get; set; }

    internal int SaveCount => _saved.Count;

    /// <summary>Remembers the transform, clip and alpha until the matching <see cref="Restore"/>.</summary>
    public void Save()
    {
        _saved.Push((_matrix, Alpha, IsStill, IsLayer: false));
        _canvas.Save();
    }

    public void Restore()
    {
        (_matrix, Alpha, IsStill, var isLayer) = _saved.Pop();
        _layers -= isLayer ? 1 : 0;
        _canvas.Restore();
    }

    /// <summary>Draws what follows in a space that <paramref name="matrix"/> maps into the current one.</summary>
    public void Transform(in Matrix3x2 matrix)
    {
        IsStill &= matrix is { M11: 1, M12: 0, M21: 0, M22: 1 };
        SetMatrix(_matrix.PreConcat(matrix.ToSkia()));
    }

    /// <summary>Draws what follows in screen space, within the current clip.</summary>
    public void UseScreenSpace() => SetMatrix(_view);

    public void Clip(Rect rect, CornerRadii radii = default)
    {
        if (radii == default)
            _canvas.ClipRect(rect.ToSkia());
        else
            _canvas.ClipRoundRect(RoundRect(rect, radii), antialias: true);
    }

    public void FillRect(Rect rect, Color color) => _canvas.DrawRect(rect.ToSkia(), Fill(color));

    public void FillRoundRect(Rect rect, CornerRadii radii, Color color) => DrawRoundRect(rect, radii, Fill(color));

    public void FillRoundRect(Rect rect, CornerRadii radii, in Gradient gradient)
    {
        SKColor[] colors = [gradient.From.ToSkia(), gradient.To.ToSkia()];
        using var shader = gradient.Radial
            ? SKShader.CreateRadialGradient(gradient.Start.ToSkia(), (gradient.End - gradient.Start).Length(), colors, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(gradient.Start.ToSkia(), gradient.End.ToSkia(), colors, SKShaderTileMode.Clamp);
        _fill.Shader = shader;
        DrawRoundRect(rect, radii, Fill(Color.White));
        _fill.Shader = null;
    }

    /// <summary>Draws a line along the inside of the shape's edge.</summary>
    public void StrokeRoundRect(Rect rect, CornerRadii radii, float width, Color color)
    {
        var middle = new Rect(rect.X + width / 2, rect.Y + width / 2, rect.Width - width, rect.Height - width);
        DrawRoundRect(middle, radii.Grown(-width / 2), Stroke(color, width, round: false));
    }

    /// <summary>Fills the shape with an edge that fades over about <paramref name="softness"/> units to either side.</summary>
    public void DrawShadow(Rect rect, CornerRadii radii, float softness, Color color)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness / 2);
        _fill.MaskFilter = blur;
        DrawRoundRect(rect, radii, Fill(color));
        _fill.MaskFilter = null;
    }

    public void FillEllipse(Rect rect, Color color) => _canvas.DrawOval(rect.ToSkia(), Fill(color));

    /// <summary>Strokes part of a circle. Angles are degrees clockwise from the top.</summary>
    public void DrawArc(Vector2 center, float radius, float start, float sweep, float width, Color color, bool roundEnds = true)
    {
        var oval = new Rect(center.X - radius, center.Y - radius, radius * 2, radius * 2).ToSkia();
        _canvas.DrawArc(oval, start - 90, sweep, useCenter: false, Stroke(color, width, roundEnds));
    }

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color) =>
        _canvas.DrawLine(from.ToSkia(), to.ToSkia(), Stroke(color, width, round: true));

    /// <summary>
    /// Fills the polygon with smooth edges. Only its part within the clip is handed on: smoothing costs for every row of the shape. A
    /// convex one is filled straight into raster pixels where it can be.
    /// </summary>
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        var clip = _canvas.DeviceClipBounds;
        if (points.Length < 3 || clip.IsEmpty)
            return;

        _polygon.Clear();
        foreach (var point in points)
            _polygon.Add(_matrix.MapPoint(point.ToSkia()));

        ClipPolygon(_polygon, _clipped, Side.Left, clip.Left);
        ClipPolygon(_clipped, _polygon, Side.Right, clip.Right);
        ClipPolygon(_polygon, _clipped, Side.Top, clip.Top);
        ClipPolygon(_clipped, _polygon, Side.Bottom, clip.Bottom);
        if (_polygon.Count < 3)
            return;

        var paint = Fill(color);
        if (CanDrawDirectly(paint) && PolygonFill.TryFill(_pixels!, clip, CollectionsMarshal.AsSpan(_polygon), paint.Color))
            return;

        using var builder = new SKPathBuilder();
        builder.MoveTo(_polygon[0]);
        for (var i = 1; i < _polygon.Count; i++)
            builder.LineTo(_polygon[i]);

        using var path = builder.Detach();
        _canvas.ResetMatrix();
        _canvas.DrawPath(path, paint);
        _canvas.SetMatrix(_matrix);
    }

    /// <summary>Draws the triangles in their vertex colours.</summary>
    public void DrawMesh(UiMesh mesh)
    {
        var corners = mesh.Triangles.SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C }).Select(i => mesh.Vertices[i]).ToList();
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. corners.Select(vertex => vertex.Position.XY().ToSkia())],
            [.. corners.Select(vertex => ((Color)vertex.Color).ToSkia())]);
        _canvas.DrawVertices(vertices, SKBlendMode.Modulate, Fill(Color.White));
    }

    public void Dispose()
    {
        _fill.Dispose();
        _stroke.Dispose();
        _roundRect.Dispose();
        _picture.Dispose();
        _twoTone?.Filter.Dispose();
    }

    /// <param name="pixels">The raster pixels that the canvas draws on, if it is known to have them.</param>
    internal void Begin(SKCanvas canvas, in SKMatrix view, SKPixmap? pixels = null)
    {
        _canvas = canvas;
        _isOnCpu = canvas.Context is null;
        _pixels = _isOnCpu ? pixels : null;
        _layers = 0;
        _view = view;
        _saved.Clear();
        Alpha = 1;
        IsStill = true;
        SetMatrix(view);
    }

    internal void SetWorld(in Matrix3x2 world) => SetMatrix(_view.PreConcat(world.ToSkia()));

    /// <summary>Like <see cref="Save"/>, but what follows is faded as one picture, so overlapping shapes do not show through each other.</summary>
    internal void SaveLayer(Rect bounds, float alpha)
    {
        _saved.Push((_matrix, Alpha, IsStill, IsLayer: true));
        _layers++;
        _canvas.SaveLayer(bounds.ToSkia(), Fill(Color.White.WithAlpha(alpha)));
        Alpha = 1;
    }

    private void SetMatrix(in SKMatrix matrix)
    {
        _matrix = matrix;
        _canvas.SetMatrix(matrix);
    }

    private SKPaint Fill(Color color)
    {
        _fill.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        return _fill;
    }

    private SKPaint Stroke(Color color, float width, bool round)
    {
        _stroke.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        _stroke.StrokeWidth = width;
        _stroke.StrokeCap = round ? SKStrokeCap.Round : SKStrokeCap.Butt;
        _stroke.StrokeJoin = round ? SKStrokeJoin.Round : SKStrokeJoin.Miter;
        return _stroke;
    }

    /// <summary>Keeps the part of the polygon on the inner side of one edge of the clip.</summary>
    private static void ClipPolygon(List<SKPoint> from, List<SKPoint> to, Side side, int line)
    {
        to.Clear();
        for (var i = 0; i < from.Count; i++)
        {
            var (point, next) = (from[i], from[(i + 1) % from.Count]);
            var isInside = IsInside(point, side, line);
            if (isInside)
                to.Add(point);

            if (isInside != IsInside(next, side, line))
                to.Add(Crossing(point, next, side, line));
        }
    }

    private static bool IsInside(SKPoint point, Side side, int line) => side switch
    {
        Side.Left => point.X >= line,
        Side.Right => point.X <= line,
        Side.Top => point.Y >= line,
        _ => point.Y <= line,
    };

    private static SKPoint Crossing(SKPoint a, SKPoint b, Side side, int line)
    {
        if (side is Side.Left or Side.Right)
            return new SKPoint(line, a.Y + (b.Y - a.Y) * (line - a.X) / (b.X - a.X));

        return new SKPoint(a.X + (b.X - a.X) * (line - a.Y) / (b.Y - a.Y), line);
    }

    private void DrawRoundRect(Rect rect, CornerRadii radii, SKPaint paint)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return;

        if (radii.IsUniform)
            _canvas.DrawRoundRect(rect.ToSkia(), radii.TopLeft, radii.TopLeft, paint);
        else
            _canvas.DrawRoundRect(RoundRect(rect, radii), paint);
    }

    private SKRoundRect RoundRect(Rect rect, CornerRadii radii)
    {
        _corners[0] = new SKPoint(radii.TopLeft, radii.TopLeft);
        _corners[1] = new SKPoint(radii.TopRight, radii.TopRight);
        _corners[2] = new SKPoint(radii.BottomRight, radii.BottomRight);
        _corners[3] = new SKPoint(radii.BottomLeft, radii.BottomLeft);
        _roundRect.SetRectRadii(rect.ToSkia(), _corners);
        return _roundRect;
    }

    private enum Side
    {
        Left,
        Right,
        Top,
        Bottom,
    }
}

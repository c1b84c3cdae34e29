namespace Loftwick.Game.Presentation;

/// <summary>
/// Rays that turn slowly around the middle of their square. They are shapes, since turning a picture this large is slow without a GPU.
/// </summary>
public sealed class Sunburst : Graphic
{
    private const int Rays = 12;
    private const float RadiansPerSecond = 0.12f;
    private const float RayAngle = MathF.PI / Rays;

    private float _angle;

    protected override void OnUpdate() => _angle = Maths.Repeat(_angle + RadiansPerSecond * Time.DeltaTime, RayAngle * 2);

    protected override void Draw(Painter painter)
    {
        var centre = Node.Rect.Center;
        var radius = Node.Rect.Width / 2;
        for (var ray = 0; ray < Rays; ray++)
        {
            var from = _angle + ray * RayAngle * 2;
            painter.FillPolygon([centre, centre + Direction(from) * radius, centre + Direction(from + RayAngle) * radius], Color);
        }
    }

    private static Vector2 Direction(float angle) => new(MathF.Sin(angle), MathF.Cos(angle));
}

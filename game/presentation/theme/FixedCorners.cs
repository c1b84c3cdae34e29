namespace Loftwick.Game.Presentation;

/// <summary>Keeps the corners of its node's rounded graphic at set radii, whatever size the node takes.</summary>
public sealed class FixedCorners : Component
{
    public CornerRadii Radii { get; init; }

    protected override void OnEnable() => OnSizeChanged();

    protected override void OnSizeChanged()
    {
        var graphic = Node.Get<RoundedGraphic>()!;
        var fullyRound = Math.Min(Node.Size.X, Node.Size.Y) / 2;
        if (fullyRound <= 0)
            return;

        graphic.LinkedCorners = Radii.IsUniform;
        ReadOnlySpan<float> radii = [Radii.BottomLeft, Radii.TopLeft, Radii.TopRight, Radii.BottomRight];
        for (var corner = 0; corner < radii.Length; corner++)
            graphic.SetCorner(corner, Maths.Clamp01(1 - radii[corner] / fullyRound));
    }
}

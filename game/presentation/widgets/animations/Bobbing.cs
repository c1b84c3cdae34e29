namespace Loftwick.Game.Presentation;

/// <summary>Floats its node up and down around its anchor.</summary>
public sealed class Bobbing : Component
{
    public float Reach { get; init; } = 24;

    /// <summary>In radians a second.</summary>
    public float Speed { get; init; } = 2;

    public float Phase { get; init; }

    protected override void OnUpdate() =>
        Node.AnchoredPosition = Node.AnchoredPosition with { Y = Reach * (float)Math.Sin(Time.UnscaledElapsed * Speed + Phase) };
}

namespace Loftwick.Engine.UI;

/// <summary>Sizes its node to what its layout group or label would like.</summary>
public sealed class ContentFitter : Component
{
    public bool FitWidth { get; set => Layout.Change(this, ref field, value); }

    public bool FitHeight { get; set => Layout.Change(this, ref field, value); }

    internal bool Fits(Axis axis) => Enabled && (axis == Axis.Horizontal ? FitWidth : FitHeight);

    protected override void OnEnable() => Layout.MarkDirty(Node);
}

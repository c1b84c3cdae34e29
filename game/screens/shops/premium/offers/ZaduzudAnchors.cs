namespace Loftwick.Game.Screens;

/// <summary>The four places on an offer's picture where its amount of premium money can go.</summary>
public sealed class ZaduzudAnchors : Component
{
    private const float Aside = 110;
    private const float Inset = 44;

    private Node _anchorFirst = null!;
    private Node _anchorSecond = null!;
    private Node _anchorThird = null!;
    private Node _anchorFourth = null!;

    /// <summary>Covers the picture, with a place in each corner: lower right first, then clockwise.</summary>
    public static ZaduzudAnchors Template()
    {
        var anchors = new ZaduzudAnchors();
        return Ui.Stack(
            anchors._anchorFirst = Ui.Space(1).CenterAt(Anchor.BottomRight, -Aside, -Inset),
            anchors._anchorSecond = Ui.Space(1).CenterAt(Anchor.BottomLeft, Aside, -Inset),
            anchors._anchorThird = Ui.Space(1).CenterAt(Anchor.TopLeft, Aside, Inset),
            anchors._anchorFourth = Ui.Space(1).CenterAt(Anchor.TopRight, -Aside, Inset)).Named("Anchors").Cover().Attach(anchors);
    }

    public void SetParent(Node frame, AnchorType anchorType)
    {
        var anchor = anchorType switch
        {
            AnchorType.first => _anchorFirst,
            AnchorType.second => _anchorSecond,
            AnchorType.third => _anchorThird,
            AnchorType.fourth => _anchorFourth,
            _ => null,
        };
        if (anchor is not null)
            frame.SetParent(anchor);

        frame.LocalPosition = Vector3.Zero;
        frame.LocalScale = Vector3.One;
    }
}

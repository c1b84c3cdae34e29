/*
 * Gives a speech bubble its tail. Template places every tail around the edge of the bubble, and
 * GetTailFromString picks one by the name that a step carries. The caller switches on the image it
 * gets. Nothing here switches a tail off again, so a second request on the same bubble would leave
 * two tails showing.
 */
namespace Loftwick.Game.Screens;

/// <summary>The tails that a speech bubble can have. All start switched off.</summary>
public sealed class TailsView : Component
{
    private Image _sideTail = null!;
    private Image _bottomRightStraightTail = null!;
    private Image _bottomRightAngledTail = null!;
    private Image _topRightTail = null!;
    private Image _topLeftTail = null!;
    private Image _bottomLeftStraightTail = null!;
    private Image _bottomLeftAngledTail = null!;
    private Image _emptyTail = null!;

    /// <summary>Covers the bubble, and belongs behind its face.</summary>
    public static TailsView Template(Color color)
    {
        var node = new Node("Tails").Cover();
        return node.Add(new TailsView
        {
            _sideTail = Tail(Anchor.Left, right: -18, down: -36, degrees: -90),
            _bottomRightStraightTail = Tail(Anchor.BottomRight, right: -110, down: 30, degrees: 0),
            _bottomRightAngledTail = Tail(Anchor.BottomRight, right: -90, down: 16, degrees: 25),
            _topRightTail = Tail(Anchor.TopRight, right: -110, down: -18, degrees: 180),
            _topLeftTail = Tail(Anchor.TopLeft, right: 110, down: -18, degrees: 180),
            _bottomLeftStraightTail = Tail(Anchor.BottomLeft, right: 110, down: 30, degrees: 0),
            _bottomLeftAngledTail = Tail(Anchor.BottomLeft, right: 90, down: 16, degrees: -25),
            _emptyTail = node.AddChild(new Node("NoTail")).Add(new Image { Color = Color.Clear, Enabled = false }),
        });

        // One icon serves all sides: unturned or slightly tilted at the bottom, turned by 180
        // degrees at the top and by -90 at the left. Offsets count from the anchor, so a negative
        // right moves a tail inwards from a right corner.
        Image Tail(Anchor anchor, float right, float down, float degrees)
        {
            var tail = Ui.Icon("ui/bubble_tail", 72).Tint(color).CenterAt(anchor, right, down).Rotated(degrees);
            tail.Enabled = false;
            node.With(tail);
            return tail;
        }
    }

    /// <summary>
    /// Names must match exactly, including case: "SideTail" would count as missing.
    /// </summary>
    public Image GetTailFromString(string tailType) => tailType switch
    {
        "sideTail" => _sideTail,
        "bottomRightStraightTail" => _bottomRightStraightTail,
        "bottomRightAngledTail" => _bottomRightAngledTail,
        "topRightTail" => _topRightTail,
        "topLeftTail" => _topLeftTail,
        "bottomLeftStraightTail" => _bottomLeftStraightTail,
        "bottomLeftAngledTail" => _bottomLeftAngledTail,
        _ => Missing(tailType),
    };

    private Image Missing(string tailType)
    {
        // The fallback is a transparent image, so the caller can enable the result without a null
        // check and nothing appears.
        Log.Error($"No tail with type {tailType} found", this);
        return _emptyTail;
    }
}

/*
 * Builds eleven empty rows under one covering node and hands out the row that belongs to a step's
 * anchor type. Template creates the rows from the top down, and GetTransform maps the enum to
 * them, so that the guide can become a child of the row. The numbers in the names have gaps and do
 * not give the position; the index passed to Row does.
 */
namespace Loftwick.Game.Screens;

/// <summary>The places where the guide can stand: evenly spaced rows, from just under the top bar down to the bottom bar.</summary>
public sealed class AnchorsView : Component
{
    private const float FirstRow = 290;
    private const float RowDistance = 120;

    private Node _step1 = null!;
    private Node _step4 = null!;
    private Node _step5 = null!;
    private Node _step7 = null!;
    private Node _step8 = null!;
    private Node _step10 = null!;
    private Node _step11 = null!;
    private Node _step14 = null!;
    private Node _step15 = null!;
    private Node _step19 = null!;
    private Node _step19_1 = null!;

    public static AnchorsView Template()
    {
        var node = new Node("Anchors").Cover();
        return node.Add(new AnchorsView
        {
            _step1 = Row(0),
            _step4 = Row(1),
            _step5 = Row(2),
            _step7 = Row(3),
            _step8 = Row(4),
            _step10 = Row(5),
            _step11 = Row(6),
            _step14 = Row(7),
            _step15 = Row(8),
            _step19 = Row(9),
            _step19_1 = Row(10),
        });

        // Index 0 is centred 290 below the top, and index 10 at 290 + 10 * 120 = 1490. A row is as
        // high as the distance between two, so neighbours touch without overlapping.
        Node Row(int index) =>
            node.AddChild(new Node("Anchor").Size(Screen.Width, RowDistance).CenterAt(Anchor.Top, down: FirstRow + index * RowDistance));
    }

    public Node GetTransform(TutorialViewAnchorType type) => type switch
    {
        TutorialViewAnchorType.step1 => _step1,
        TutorialViewAnchorType.step4 => _step4,
        TutorialViewAnchorType.step5 => _step5,
        TutorialViewAnchorType.step7 => _step7,
        TutorialViewAnchorType.step8 => _step8,
        TutorialViewAnchorType.step10 => _step10,
        TutorialViewAnchorType.step11 => _step11,
        TutorialViewAnchorType.step14 => _step14,
        TutorialViewAnchorType.step15 => _step15,
        TutorialViewAnchorType.step19 => _step19,
        TutorialViewAnchorType.step19_1 => _step19_1,
        _ => Missing(type),
    };

    private Node Missing(TutorialViewAnchorType type)
    {
        // A type without a row gets the covering node itself, so the caller still has a parent for
        // the guide.
        Log.Warning($"No tutorial anchor with type {type}", this);
        return Node;
    }
}

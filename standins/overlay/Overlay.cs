using Loftwick.Engine.Assets;
using Loftwick.Engine.Rendering;
using Loftwick.Engine.UI;

namespace Loftwick.StandIns;

/// <summary>Builds the sheets that the stand-ins show over the game. Boxes are measured from the parent's top left corner.</summary>
internal static class Overlay
{
    private const int AboveTheGame = 100;
    private const float SmallestText = 30;

    /// <summary>A layer over the whole screen that keeps the pointer from the game.</summary>
    public static Node Open(string name, Action<Painter, Rect> drawBackdrop)
    {
        var layer = new Node(name);
        layer.Add(new Canvas { SortOrder = AboveTheGame });
        // As a raycast target over the whole layer, the backdrop takes the pointer even where it
        // is drawn transparent.
        layer.Add(new Drawing(drawBackdrop) { RaycastTarget = true });
        // The layer joins the persistent scene, so whoever opens it has to destroy it, as
        // PurchaseSheet does once it has slid away.
        return Scenes.Persistent.Add(layer);
    }

    public static Node Box(this Node parent, float left, float top, float width, float height)
    {
        var box = new Node { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.UnitY, SizeDelta = new Vector2(width, height) };
        parent.AddChild(box);
        // Y grows upwards and the position is that of the box's centre, hence the minus signs and
        // the halves. A box of 142 by 142 at left 28, top 24 is placed at (99, -95).
        box.AnchoredPosition = new Vector2(left + width / 2, -top - height / 2);
        return box;
    }

    public static Node Plate(this Node box, Color color, CornerRadii radii) =>
        box.Add(new Drawing((painter, rect) => painter.FillRoundRect(rect, radii, color))).Node;

    public static Node Card(this Node box, Tone tone, float radius = 36) => box.Add(new Drawing((painter, rect) =>
    {
        // The edge reaches 10 below the box, so leave that much room under a card.
        painter.FillRoundRect(rect with { Y = rect.Y - 10 }, radius, tone.Edge);
        painter.FillRoundRect(rect, radius, tone.Face);
    })).Node;

    public static Node Picture(this Node box, string address) =>
        box.Add(new Image { Sprite = AssetCatalog.Get<Sprite>(address), PreserveAspect = true }).Node;

    public static Label Heading(this Node box, string text, float size, Color color, TextAlignment alignment = TextAlignment.Center) =>
        box.Add(new Label
        {
            Text = text,
            FontSize = size,
            MinFontSize = SmallestText,
            Weight = FontWeight.ExtraBold,
            Color = color,
            Alignment = alignment,
        });

    public static Label Sentence(this Node box, string text, float size, Color color, TextAlignment alignment = TextAlignment.Center)
    {
        var label = box.Heading(text, size, color, alignment);
        label.Weight = FontWeight.SemiBold;
        label.Wrap = true;
        return label;
    }

    /// <summary>Makes the box a button, and returns the node for what it shows.</summary>
    public static Node PushButton(this Node box, string name, Tone tone, Action onClick)
    {
        // Fill this node rather than the box: ButtonFace moves only the content when the button is
        // pressed.
        var content = new Node("Content").Stretch();
        var button = box.Add<Button>();
        button.OnClick.AddListener(onClick);
        box.Name = name;
        box.Add(new ButtonFace(button, content, tone));
        box.AddChild(content);
        return content;
    }

    /// <summary>
    /// The text also becomes the name of the box's node.
    /// </summary>
    public static void TextButton(this Node box, string text, Tone tone, Action onClick) =>
        box.PushButton(text, tone, onClick).Heading(text, 48, Color.White);
}

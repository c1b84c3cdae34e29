/*
 * Times one small scene drawn directly by ReferenceFrame and again as a tree of nodes, and reports
 * the second as a ratio of the first. BuildScene takes its rectangles, texts and icon from
 * ReferenceFrame, so that both sides can stay alike. The scene is added before anything is timed,
 * and the local Frame serves for both the time and the allocation count.
 */
using Loftwick.Engine.Hosting;
using Loftwick.Engine.Rendering;
using Loftwick.Engine.UI;

namespace Loftwick.Tools;

/// <summary>What the scene tree adds to the cost of drawing: one small scene, with bare Skia and as nodes.</summary>
public sealed class FrameBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run()
    {
        using var host = new HeadlessHost();
        using var reference = new ReferenceFrame();
        Scenes.Persistent.Add(BuildScene());

        var bare = Measure.Seconds(reference.Draw);
        var engine = Measure.Seconds(Frame);
        // Dividing by the bare time takes out most of the machine's speed: 3 ms against 2.5 ms
        // gives 1.2. The bytes are averaged over 200 frames with a limit of 0, so a single
        // allocation among them breaks it.
        return
        [
            new Figure("reference_frame_ms", bare * 1000),
            new Figure("engine_frame_ratio", engine / bare, AtMost: 1.5),
            new Figure("still_frame_bytes", Measure.Bytes(Frame, 200), AtMost: 0),
        ];

        void Frame()
        {
            host.Step();
            reference.DrawScreen();
        }
    }

    private static Node BuildScene()
    {
        var root = new Node();
        root.Add<Canvas>();
        // One sprite is shared by all rows.
        var icon = Sprite.FromSvg(ReferenceFrame.Icon);
        for (var i = 0; i < ReferenceFrame.Rows; i++)
        {
            var card = Place(root, ReferenceFrame.Card(i));
            card.Add<Card>();
            Place(card, ReferenceFrame.IconArea).Add(new Image { Sprite = icon });
            for (var line = 0; line < ReferenceFrame.Texts.Length; line++)
            {
                Place(card, ReferenceFrame.TextArea(line)).Add(new Label
                {
                    Text = ReferenceFrame.Texts[line],
                    FontSize = ReferenceFrame.FontSize,
                    Alignment = TextAlignment.Left,
                    Color = Color.Black,
                });
            }
        }

        return root;
    }

    /// <summary>
    /// Returns the new node, so that callers can hang a graphic or further nodes on it.
    /// </summary>
    private static Node Place(Node parent, Rect rect) => parent.AddChild(new Node
    {
        AnchorMin = Vector2.Zero,
        AnchorMax = Vector2.Zero,
        SizeDelta = rect.Size,
        AnchoredPosition = rect.Center,
    });

    private sealed class Card : Graphic
    {
        protected override void Draw(Painter painter) => painter.FillRoundRect(Node.Rect, ReferenceFrame.Radius, Color);
    }
}

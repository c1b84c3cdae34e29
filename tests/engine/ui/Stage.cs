using Loftwick.Engine.Hosting;
using Loftwick.Engine.Rendering;
using Loftwick.Engine.UI;

namespace Loftwick.Tests.Engine;

/// <summary>A headless host with one canvas, and short ways to put things on it and look at them.</summary>
internal sealed class Stage : IDisposable
{
    public static readonly Color Red = Color.Hex("#FF0000");
    public static readonly Color Blue = Color.Hex("#0000FF");

    public Stage()
    {
        Root.Add<Canvas>();
        Root.Add(new Image { Color = Color.Black });
        Scenes.Persistent.Add(Root);
    }

    public HeadlessHost Host { get; } = new();

    public Node Root { get; } = new("Canvas");

    /// <summary>A node whose lower left corner is at (x, y) from its parent's.</summary>
    public Node Box(float x, float y, float width, float height, Node? parent = null) => (parent ?? Root).AddChild(new Node
    {
        AnchorMin = Vector2.Zero,
        AnchorMax = Vector2.Zero,
        SizeDelta = new Vector2(width, height),
        AnchoredPosition = new Vector2(x + width / 2, y + height / 2),
    });

    public Color32 Pixel(int x, int y) => Host.Capture().GetPixel(x, y);

    public void Dispose()
    {
        var failures = Host.Failures.ToList();
        Host.Dispose();
        Assert.Empty(failures);
    }
}

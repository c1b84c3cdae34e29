namespace Loftwick.Game.Presentation;

public abstract partial class MessageWindowView
{
    /// <summary>Builds the frame, both layouts of the message and the close button on the view's own node.</summary>
    protected void BuildMessage()
    {
        Node.Stretch().Add(new Image { Color = Color.White, RaycastTarget = true });
        TitleContent = Node.AddChild(new Node(nameof(TitleContent)).Stretch());
        OnlyDescContent = Node.AddChild(new Node(nameof(OnlyDescContent)).Stretch());
        _titleText = AddLine(TitleContent, 300);
        _descTextWithTitle = AddLine(TitleContent, 100);
        _descAlone = AddLine(OnlyDescContent, 100);
        _closeButton = AddButton("Close", 500);
    }

    protected Button AddButton(string name, float y)
    {
        var label = AddLine(Node, y);
        label.Name = label.Text = name;
        return label.Node.Add<Button>();
    }

    private static Label AddLine(Node parent, float y) =>
        parent.AddChild(new Node { SizeDelta = new Vector2(800, 160), AnchoredPosition = new Vector2(0, y) }).Add(new Label { Color = Color.Black });
}

namespace Loftwick.Game.Presentation;

/// <summary>A window that shows a message, laid out one way with a title and another way without.</summary>
public abstract partial class MessageWindowView : TypedViewWithCloseButton
{
    protected Label _titleText = null!;
    protected Label _descTextWithTitle = null!;
    protected Label _descAlone = null!;

    public Node TitleContent { get; protected set; } = null!;

    public Node OnlyDescContent { get; protected set; } = null!;

    protected void ShowMessage(string title, string desc)
    {
        var hasTitle = !string.IsNullOrEmpty(title);
        if (hasTitle)
            _titleText.Text = title;

        (hasTitle ? _descTextWithTitle : _descAlone).Text = desc;
        TitleContent.SetActive(hasTitle);
        OnlyDescContent.SetActive(!hasTitle);
    }
}

namespace Loftwick.Game.Presentation;

/// <summary>A window that shows a message, laid out one way with a title and another way without.</summary>
public abstract partial class MessageWindowView : TypedViewWithCloseButton
{
    protected Label _descTextWithTitle = null!;
    protected Label _descAlone = null!;

    public Node TitleContent { get; protected set; } = null!;

    public Node OnlyDescContent { get; protected set; } = null!;

    /// <summary>The label of the title, which each window keeps in a field of its own.</summary>
    protected abstract Label TitleLabel { get; set; }

    protected void ShowMessage(string title, string desc)
    {
        var hasTitle = !string.IsNullOrEmpty(title);
        if (hasTitle)
            TitleLabel.Text = title;

        (hasTitle ? _descTextWithTitle : _descAlone).Text = desc;
        TitleContent.SetActive(hasTitle);
        OnlyDescContent.SetActive(!hasTitle);
    }
}

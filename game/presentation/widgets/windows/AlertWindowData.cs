namespace Loftwick.Game.Presentation;

/// <summary>What an alert says, and what follows when it is dismissed. An empty title means none.</summary>
public sealed class AlertWindowData(string desc, string titleText = "", Action? onCloseAction = null) : ViewData
{
    public AlertWindowData(string desc, Action? onCloseAction) : this(desc, "", onCloseAction)
    {
    }

    public string Desc { get; } = desc;

    public string TitleText { get; } = titleText;

    public Action? OnCloseAction { get; } = onCloseAction;
}

namespace Loftwick.Game.Presentation;

/// <summary>Holds a button for a view to bind.</summary>
public sealed class UIButton : Component
{
    public Button Button { get; private init; } = null!;

    public static UIButton Attach(Button button) => button.Node.Add(new UIButton { Button = button });

    public IDisposable BindClick(Action action) => Button.BindClick(action);
}

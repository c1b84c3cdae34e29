namespace Loftwick.Game.Services;

/// <summary>Makes the button on its node open the debug inspector. Outside a debug build it hides.</summary>
public sealed class InspectorButton : GameBehaviour
{
    private Button _cheatButton = null!;

    public static InspectorButton Template() => Ui.IconButton(Theme.Plain, "ui/bug", 108).Named("Inspector").Attach(new InspectorButton());

    public void OnCheatInspectorButton()
    {
        if (App.IsDebug)
            _viewService.Show(ViewType.Inspector);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _cheatButton = Node.Get<Button>()!;
    }

    protected override void OnStarted() => SetCheatInspectorButton();

    private void SetCheatInspectorButton()
    {
        if (App.IsDebug)
        {
            BindClick(_cheatButton, OnCheatInspectorButton);
            return;
        }

        _cheatButton.Interactable = false;
        Node.SetActive(false);
    }
}

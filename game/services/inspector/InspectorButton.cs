namespace Loftwick.Game.Services;

/// <summary>Makes the button on its node open the debug inspector. Outside a debug build it hides.</summary>
public sealed class InspectorButton : GameBehaviour
{
    [Inject] private readonly ITutorialService _tutorialService = null!;

    private Button _cheatButton = null!;
    private Canvas _ownLayer = null!;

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
        _ownLayer = Node.Add(new Canvas { Enabled = false, SortOrder = GameScenes.FingerOrder });
    }

    protected override void OnStarted() => SetCheatInspectorButton();

    // Lifted over the tutorial's blocker, since the inspector is where a tutorial is stopped.
    protected override void OnUpdate() => _ownLayer.Enabled =
        _tutorialService.TutorialIsRun && _viewService.CurrentSetupOrOpenViewCell.CurrentValue == ViewType.MainMenuWindowView;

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

/*
 * Shows the level number inside a ring that moves to the current progress over one second.
 * Template turns the ring itself into the button and attaches the view to it, and OnStarted ties
 * the number to the level. The window that holds it binds LevelButton and writes the tooltip's
 * text.
 */
namespace Loftwick.Game.Screens;

/// <summary>The player's level inside a ring that fills towards the next one. Its window binds the button.</summary>
public sealed class LevelProgressProgressBar : ReactiveHubBehaviour
{
    private const float FillSeconds = 1;

    [Inject] private readonly IPlayerService _playerService = null!;
    private Label _levelText = null!;
    private ProgressBarMaterialController _levelProgressBar = null!;

    public Button LevelButton { get; private set; } = null!;
    public ToolTipAnimation TooltipAnimation { get; private set; } = null!;

    public static LevelProgressProgressBar Template(float size)
    {
        var view = new LevelProgressProgressBar();
        view._levelProgressBar = Ui.Ring(Theme.Respect, size, view._levelText = Ui.Label(Theme.Title));
        view.LevelButton = view._levelProgressBar.Named("Level").With(view.TooltipAnimation = Ui.Tooltip(Align.Start)).Pressable();
        return view.LevelButton.Attach(view);
    }

    protected override void OnStarted()
    {
        Bind(_playerService.Level, level => _levelText.Text = $"{level}");
        // Version, level and respect all lead to the one reaction below, which asks for the
        // progress anew instead of working it out from what changed.
        LateUpdateBind(_playerService.Version);
        LateUpdateBind(_playerService.Level);
        LateUpdateBind(_playerService.Respect);
        LateUpdateReaction(() => _levelProgressBar.DOFillAmount(_playerService.LevelsData.GetLevelProgress(), FillSeconds));
    }
}

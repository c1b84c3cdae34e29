/*
 * Introduces the character under the chosen name and turns the start button into a new game. Setup
 * fills the avatar before it waits for the base, then adds the name and the click.
 */
using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>Shows the chosen character and starts the game.</summary>
public sealed partial class CompanySelectWindow : TypedViewWithCloseButton
{
    private const float AvatarScale = 2;

    [Inject] private readonly IPlayerService _playerService = null!;
    [Inject] private readonly IAnalyticService _analyticService = null!;
    private Label _characterName = null!;
    private Button _startButton = null!;
    private CharacterControllerView _controller = null!;

    public override ViewType Type => ViewType.CompanySelectWindowView;

    public override ViewType PreviousWindowType => ViewType.SelectCharacterWindowView;

    public override IEnumerator Setup(ViewData data)
    {
        _controller.Fill(new CharacterControllerData(new CharacterViewData(0), AvatarScale));
        yield return base.Setup(data);
        _characterName.Text = _playerService.Name;
        BindClick(_startButton, StartGame);
    }

    private void StartGame()
    {
        // The company is set before the player is activated, and the log reads it back from the
        // service, so this assignment has to stay first.
        _playerService.CompanyType = CompanyType.IT;
        _playerService.Activate();
        _analyticService.LogCareerSelected(_playerService.CompanyType);
        _analyticService.LogGameStarted();
        ChangeView(ViewType.MainMenuWindowView, true);
    }
}

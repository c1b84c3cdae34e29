/*
 * Setup ties labels to values and streams and buttons to services, after which the window updates
 * itself. Values go through Bind and streams through Listen. The plus button shows the whole loop:
 * OnPlus changes score and money in the services and writes only the random name itself, while the
 * other labels follow through their bindings. ShowMoney also has the badge checked.
 */
using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>Shows developers how a window binds values, streams and buttons. Only the inspector opens it.</summary>
public sealed partial class MainMenuWindowViewExample : TypedView
{
    private const string PianoClip = "PianoAmbientClip";
    private const string JazzClip = "JazzAmbientClip";

    [Inject] private readonly ITutorialService _tutorialService = null!;
    [Inject] private readonly IMusicService _musicService = null!;
    [Inject] private readonly IMoneyService _moneyService = null!;

    private IPlayerServiceExample _playerServiceExample = null!;
    private Button PlusButton = null!;
    private Button StartTutorialButton = null!;
    private Button ExampleMenuButton = null!;
    private Button ClickClipButton = null!;
    private Button CancelClipButton = null!;
    private Button JazzClipButton = null!;
    private Button PianoButton = null!;
    private Label ScoreCellText = null!;
    private Label ScoreStreamText = null!;
    private Label ScoreEmptyStream = null!;
    private Label RandomName = null!;
    private Label Money = null!;
    private Label Crystal = null!;
    private AlertView _exampleScoreAlertView = null!;

    public override ViewType Type => ViewType.MainMenuWindowViewExample;

    /// <summary>
    /// Injection through a method, next to the injected fields above. It has to run before Setup,
    /// which reads the service.
    /// </summary>
    [Inject]
    public void Construct(IPlayerServiceExample playerServiceExample) => _playerServiceExample = playerServiceExample;

    public override IEnumerator Setup(ViewData data)
    {
        // Starts before the base setup is awaited, so the music does not wait for the window. Both
        // clips are passed as a list here, while the buttons below pass a single one.
        _musicService.Play([PianoClip, JazzClip]);
        yield return base.Setup(data);

        BindClick(PlusButton, OnPlus);
        BindClick(StartTutorialButton, () => _tutorialService.StartTutorial(TutorialIds.Example));
        BindClick(ExampleMenuButton, () => _viewService.Show(ViewType.ExampleScreenWindowView, new ViewData { Delay = 2 }));
        BindClick(PianoButton, () => _musicService.Play(PianoClip));
        BindClick(JazzClipButton, () => _musicService.Play(JazzClip));

        // Lives on in the closure below after Setup has ended. It is raised after being read, so
        // the first signal shows 0 and the third shows 2.
        var signals = 0;
        Bind(_playerServiceExample.ScoreCell, score => ScoreCellText.Text = $"ScoreCell: {score}");
        Listen(_playerServiceExample.ScoreStream, score => ScoreStreamText.Text = $"ScoreStream: {score}");
        // A second listener on the same stream, which ignores the score and only counts the
        // signals.
        Listen(_playerServiceExample.ScoreStream, () => ScoreEmptyStream.Text = $"ScoreEmptyStream: {signals++}");
        Bind(_moneyService.Money.Current, ShowMoney);
        Bind(_moneyService.PremiumMoney.Current, amount => Crystal.Text = $"Crystal: {amount}");
    }

    private void OnPlus()
    {
        _playerServiceExample.AddScore();
        RandomName.Text = $"{LocalizationUtils.GetLocalizedString("name_id")} {_playerServiceExample.GetRandomName()}";
        // No label is written here: the money binding calls ShowMoney with the new amount.
        _moneyService.Money.Add(5);
    }

    private void ShowMoney(double amount)
    {
        Money.Text = $"Money: {amount}";
        _exampleScoreAlertView.Check(AlertType.MoneyExampleAlert);
    }
}

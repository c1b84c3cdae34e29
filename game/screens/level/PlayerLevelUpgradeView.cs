/*
 * Shows the player's level, respect, health and happiness on one card, and what the next level
 * asks and gives on another. Fill is the way in: it clears what the previous showing bound and
 * then fills both cards, whose texts follow the player service through Bind. The next level's data
 * is read once per Fill, so its title and limits stay the same until the page is filled again.
 */
namespace Loftwick.Game.Screens;

/// <summary>The page that sets the present level beside the next one.</summary>
public sealed partial class PlayerLevelUpgradeView : InnerView<Void>
{
    /// <summary>
    /// Given to HappinessRate for the present card, where the next card gives the number of a real
    /// level.
    /// </summary>
    private const int LevelOfRespect = -1;

    [Inject] private readonly IPlayerService _playerService = null!;
    private Label _currentLevelTitle = null!;
    private Label _currentLevelRespect = null!;
    private Label _currentLevelHealth = null!;
    private Label _currentLevelHealthSpeed = null!;
    private Label _currentLevelHappy = null!;
    private Label _currentLevelHappySpeed = null!;
    private Image _happinessImg = null!;
    private Sprite _happinessSpriteUp = null!;
    private Sprite _happinessSpriteDown = null!;
    private Image _healtImg = null!;
    private Sprite _healthSpriteUp = null!;
    private Sprite _healthSpriteDown = null!;
    private Node _nextLevelPanel = null!;
    private Node _maxLevelPanel = null!;
    private Label _nextLevelTitle = null!;
    private Label _nextLevelRespect = null!;
    private Image _nextLevelBar = null!;
    private Label _nextLevelHealth = null!;
    private Label _nextLevelHappy = null!;
    private Label _nextLevelHappySpeed = null!;
    private Label _panelDescText = null!;

    public override void Fill(Void data)
    {
        base.Fill(data);
        // The window fills this page each time its tab is shown, so bindings from the last time
        // must go first or they would pile up. Clearing after the two calls below would drop the
        // new ones instead.
        Collector.Clear();
        FillCurrentLevel();
        FillNextLevel();
    }

    public void FillCurrentLevel()
    {
        Bind(_playerService.Level, level => _currentLevelTitle.Text = LevelPage.CurrentLevel(level));
        Bind(_playerService.Respect, respect => _currentLevelRespect.Text = respect.ToShortQyrString());
        // The value, its rate and the arrow are written together when the health value changes.
        // The rate is not watched by itself, only read again at that moment.
        Bind(_playerService.HealthStat.ValueProperty, () =>
        {
            _currentLevelHealth.Text = _playerService.HealthStat.ToStringWithSlash();
            // The time text is left out because the template already sets the hourly unit beside
            // this label.
            _currentLevelHealthSpeed.Text = _playerService.GetStatRateString(CohortType.health, withTimeText: false, withIcon: false);
            _healtImg.Sprite = IsFalling(CohortType.health) ? _healthSpriteDown : _healthSpriteUp;
        });
        Bind(_playerService.HappinessStat.ValueProperty, () =>
        {
            _currentLevelHappy.Text = _playerService.HappinessStat.ToStringWithSlash();
            _currentLevelHappySpeed.Text = HappinessRate(LevelOfRespect);
            _happinessImg.Sprite = IsFalling(CohortType.happiness) ? _happinessSpriteDown : _happinessSpriteUp;
        });
    }

    public void FillNextLevel()
    {
        var level = _playerService.Level.Value;
        // IsMaxLevel is asked first, so NextLevelPrototype is read only when a next level exists.
        // Null stands for the highest level, and the method returns before it touches next.
        var next = _playerService.LevelsData.IsMaxLevel(level) ? null : _playerService.NextLevelPrototype;
        _panelDescText.Node.SetActive(next is not null);
        _nextLevelPanel.SetActive(next is not null);
        _maxLevelPanel.SetActive(next is null);
        if (next is null)
            return;

        _nextLevelTitle.Text = $"<sprite name=level> {next.Level}";
        _nextLevelHealth.Text = next.PotMaxHealth.ToShortQyrString();
        _nextLevelHappy.Text = next.PotMaxHappiness.ToShortQyrString();
        // A change of level only makes the rate be read again. The lambda keeps the next level
        // that this Fill found.
        Bind(_playerService.Level, () => _nextLevelHappySpeed.Text = HappinessRate(next.Level));
        // With a mark of 500 and respect of 350, 150 is missing. With respect of 620 the
        // difference is -120, which Math.Max holds at 0, while the label still shows the full
        // respect against the mark.
        Bind(_playerService.Respect, respect =>
        {
            // The level follows respect one celebration at a time, so respect can be past the mark already.
            var missing = Math.Max(0, next.CharLevelReq - respect);
            _nextLevelRespect.Text = $"{respect.ToShortQyrString()}/{next.CharLevelReq.ToShortQyrString()}";

            // The bar fills with the same respect against the same mark as its label, so both are full together.
            _nextLevelBar.FillAmount = next.CharLevelReq > 0 ? (float)(respect / next.CharLevelReq) : 1;
            _panelDescText.Text = LocalizationUtils.GetLocalizedString("player_level.desc").F(next.Level, missing.ToShortQyrString());
        });
    }

    private bool IsFalling(CohortType stat) => _playerService.GetRatePerHour(stat) > 0;

    private string HappinessRate(int level) => _playerService.GetHappinessRateString(withTimeText: false, withIcon: false, level);
}

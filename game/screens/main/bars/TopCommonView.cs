/*
 * Runs the full top bar: counters for money, gems, knowledge and respect, a shadow, and a job card
 * below. Template decides through two flags whether the shadow and the card are wanted, and
 * OnStarted acts on them before it gives each counter its source.
 */
namespace Loftwick.Game.Screens;

/// <summary>The top bar with all four counters, and optionally the job card below them.</summary>
public sealed partial class TopCommonView : BaseView
{
    [Inject] private readonly IMoneyService _moneyService = null!;
    [Inject] private readonly IPlayerService _playerService = null!;
    /// <summary>
    /// Template overwrites both flags before OnStarted reads them. The job card is on only if a
    /// work margin was given.
    /// </summary>
    private bool _isShadowOn = true;
    private bool _isWorkViewOn = true;
    private Node _shadowRT = null!;
    private CurrencyFlyAnimationWithText _goldVaueAnimation = null!;
    private CurrencyFlyAnimationWithText _expVaueAnimation = null!;
    private CurrencyFlyAnimationWithText _premVaueAnimation = null!;
    private CurrencyFlyAnimationWithText _prestiegeVaueAnimation = null!;
    private Button _addPremBtn = null!;

    public WorkView WorkView { get; private set; } = null!;

    public Button AddPremiumButton => _addPremBtn;

    public Node KnowledgeCounter => _expVaueAnimation.Node;

    /// <summary>Switched off, the counters stand still.</summary>
    public bool IsCurrentlyVisible
    {
        set => _goldVaueAnimation.Enabled = _expVaueAnimation.Enabled = _premVaueAnimation.Enabled = _prestiegeVaueAnimation.Enabled = value;
    }

    protected override void OnStarted()
    {
        _shadowRT.SetActive(_isShadowOn);
        // The card is built in any case and starts hidden. Without a work margin it is never
        // filled here.
        if (_isWorkViewOn)
            WorkView.Fill();

        _goldVaueAnimation.Fill(_moneyService.Money.Current, AnimatedStatType.Money);
        _premVaueAnimation.Fill(_moneyService.PremiumMoney.Current, AnimatedStatType.PremiumMoney);
        _expVaueAnimation.Fill(_playerService.Knowledge, AnimatedStatType.Knowledge);
        _prestiegeVaueAnimation.Fill(_playerService.Respect, AnimatedStatType.Respect);
        BindClick(_addPremBtn, () => _viewService.Show(ViewType.PremiumShopWindowView));
    }
}

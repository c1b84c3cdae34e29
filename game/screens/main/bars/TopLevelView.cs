/*
 * Runs the top bar used by windows that need only the job, money and gems, such as the player
 * level window. Template builds the parts and OnStarted connects them to the money service.
 */
namespace Loftwick.Game.Screens;

/// <summary>The top bar with the money and gem counters, and the job beside them.</summary>
public sealed class TopLevelView : BaseView
{
    [Inject] private readonly IMoneyService _moneyService = null!;
    private Button _addPremBtn = null!;
    private CurrencyFlyAnimationWithText _goldVaueAnimation = null!;
    private CurrencyFlyAnimationWithText _premVaueAnimation = null!;

    public WorkView WorkView { get; private set; } = null!;

    public static TopLevelView Template()
    {
        var view = new TopLevelView();
        // No label is passed to JobWell, so nothing lies beneath the job view here.
        return Ui.TopBar(
            TopBarParts.JobWell(view.WorkView = WorkView.Compact()),
            view._goldVaueAnimation = Ui.Counter("coin"),
            view._premVaueAnimation = Ui.Counter("gem", view._addPremBtn = TopBarParts.AddPremiumButton())).Attach(view);
    }

    /// <summary>
    /// Each counter is given the property it follows together with the kind of stat it stands for,
    /// and the two must match.
    /// </summary>
    protected override void OnStarted()
    {
        WorkView.Fill();
        _goldVaueAnimation.Fill(_moneyService.Money.Current, AnimatedStatType.Money);
        _premVaueAnimation.Fill(_moneyService.PremiumMoney.Current, AnimatedStatType.PremiumMoney);
        BindClick(_addPremBtn, () => _viewService.Show(ViewType.PremiumShopWindowView));
    }
}

/*
 * Shows level, job, money and gems in a top bar whose labels are written straight from the
 * services. Template builds the labels and keeps them in properties that other code can read, and
 * OnStarted fills the job view and binds the rest.
 */
namespace Loftwick.Game.Screens;

/// <summary>The top bar whose money, gems and level change at once, without counting or flying icons.</summary>
public sealed class PremiumTopView : BaseView
{
    [Inject] private readonly IMoneyService _moneyService = null!;
    [Inject] private readonly IPlayerService _playerService = null!;
    private Button _addPremBtn = null!;

    public Label GoldText { get; private set; } = null!;
    public Label ZaduzudsText { get; private set; } = null!;
    public Label LevelText { get; private set; } = null!;
    public Label JobText { get; private set; } = null!;
    public WorkView WorkView { get; private set; } = null!;

    public static PremiumTopView Template()
    {
        var view = new PremiumTopView();
        // The no-job text goes into the well beneath the compact job view, so both take up the
        // same place.
        return Ui.TopBar(
            Ui.Disc(Theme.Respect, 80, view.LevelText = Ui.Label(Theme.Number).Tint(Theme.White)),
            TopBarParts.JobWell(view.WorkView = WorkView.Compact(), view.JobText = Ui.Text("ui.top.nojob", Theme.Small)),
            Amount("coin", view.GoldText = Ui.Label(Theme.Number)).Grow(235),
            Amount("gem", view.ZaduzudsText = Ui.Label(Theme.Number), view._addPremBtn = TopBarParts.AddPremiumButton()).Grow(280))
            .Attach(view);
    }

    protected override void OnStarted()
    {
        WorkView.Fill();
        Bind(_moneyService.Money.Current, money => GoldText.Text = money.ToShortQyrString());
        Bind(_moneyService.PremiumMoney.Current, gems => ZaduzudsText.Text = gems.ToShortQyrString());
        Bind(_playerService.Level, level => LevelText.Text = $"{level}");
        // Opens the premium shop over the current window instead of replacing it.
        BindClick(_addPremBtn, () => _viewService.Show(ViewType.PremiumShopWindowView));
    }

    /// <summary>
    /// Lays out an icon, an amount that takes up the free width, and an optional button at the end.
    /// Only the gem pill passes a button; for money it stays null.
    /// </summary>
    private static RoundedGraphic Amount(string icon, Label amount, Button? trailing = null) =>
        Ui.Pill(Theme.Well, Ui.Icon(icon), amount.Tint(Theme.White).Grow(), trailing).Pad(8, 0).Height(80);
}

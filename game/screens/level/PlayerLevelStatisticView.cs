/*
 * Keeps the page's labels in step with the player's level, scores and totals. Fill binds each
 * label to its value, most of them through BindAmount, so later changes need no new fill.
 */
namespace Loftwick.Game.Screens;

/// <summary>The page of what the player has earned and spent.</summary>
public sealed partial class PlayerLevelStatisticView : InnerView<Void>
{
    [Inject] private readonly IPlayerService _playerService = null!;
    [Inject] private readonly IPlayerStatisticsService _statisticsService = null!;
    private Label _currentLevelTitle = null!;
    private Label _knowledge = null!;
    private Label _respect = null!;
    private Label _earnForCareer = null!;
    private Label _spentForHouses = null!;
    private Label _spentForCars = null!;
    private Label _spentForClother = null!;

    public override void Fill(Void data)
    {
        base.Fill(data);
        // Without this a second fill would add another set of bindings to the same labels.
        Collector.Clear();
        Bind(_playerService.Level, level => _currentLevelTitle.Text = LevelPage.CurrentLevel(level));
        BindAmount(_playerService.Knowledge, _knowledge);
        BindAmount(_playerService.Respect, _respect);
        BindAmount(_statisticsService.EarnedForCareer, _earnForCareer, "+");
        BindAmount(_statisticsService.SpentForHouses, _spentForHouses, "-");
        BindAmount(_statisticsService.SpentForCars, _spentForCars, "-");
        BindAmount(_statisticsService.SpentForClothes, _spentForClother, "-");
    }

    /// <summary>
    /// The sign is text put before the formatted value, which is itself not negated. Respect and
    /// knowledge pass none.
    /// </summary>
    private void BindAmount(Observable<double> amount, Label label, string sign = "") =>
        Bind(amount, value => label.Text = sign + value.ToShortQyrString());
}

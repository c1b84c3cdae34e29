/*
 * Builds the page of earnings and spendings: a card with the level, respect and knowledge beside
 * the portrait, and a ledger card below. The labels go straight into the fields of the view as the
 * nodes are made, so Fill has them ready to bind.
 */
namespace Loftwick.Game.Screens;

public sealed partial class PlayerLevelStatisticView
{
    public static PlayerLevelStatisticView Template()
    {
        var view = new PlayerLevelStatisticView();
        var scores = Ui.Card(
            LevelPage.Title(out view._currentLevelTitle),
            LevelPage.Stat("respect", Theme.Respect, "player_level.respect", view._respect = Ui.Label(Theme.Heading)),
            LevelPage.Stat("skill", Theme.Knowledge, "player_level.knowledge", view._knowledge = Ui.Label(Theme.Heading)),
            Ui.Panel(Theme.WarmCard, 28).AsColumn().Pad(24).With(Ui.Text("player_level.scores.desc", Theme.Caption).Centered()));

        var ledger = Ui.Card(
            Ui.Text("player_level.ledger", Theme.Heading),
            LevelPage.Line("bag", Theme.Confirm, "player_level.earned", Amount(Theme.Confirm, out view._earnForCareer)),
            Ui.Divider(),
            LevelPage.Line("home", Theme.Violet, "player_level.spent.houses", Amount(Theme.Health, out view._spentForHouses)),
            LevelPage.Line("car", Theme.Violet, "player_level.spent.rides", Amount(Theme.Health, out view._spentForCars)),
            LevelPage.Line("shirt", Theme.Violet, "player_level.spent.attire", Amount(Theme.Health, out view._spentForClother)));

        // The view is attached to the node that holds both cards, so it belongs to the page as a
        // whole.
        return LevelPage.Of(scores, ledger.Along(Align.Stretch).Cover()).Attach(view);
    }

    /// <summary>
    /// Returns the row for the layout and hands the label out separately, which lets one expression
    /// place the row and set the field.
    /// </summary>
    private static Node Amount(Swatch swatch, out Label amount) =>
        Ui.Row(amount = Ui.Label(Theme.Heading).Tint(swatch.Edge), Ui.Icon("coin", 52)).Gap(12);
}

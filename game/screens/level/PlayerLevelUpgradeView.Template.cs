/*
 * Builds the node tree of the level page and keeps the labels, images and sprites it makes in
 * fields that the other half of the class writes to. The card for the current level and the card
 * for the next are built first, then joined by LevelPage.Of, whose result carries the view. No
 * player data is read here; it arrives when the page is filled.
 */
namespace Loftwick.Game.Screens;

public sealed partial class PlayerLevelUpgradeView
{
    public static PlayerLevelUpgradeView Template()
    {
        var view = new PlayerLevelUpgradeView();
        // Ui.Sprite runs once per arrow, and health and happiness then share the same two sprites.
        view._healthSpriteUp = view._happinessSpriteUp = Ui.Sprite("ui/arrow_up");
        view._healthSpriteDown = view._happinessSpriteDown = Ui.Sprite("ui/arrow_down");

        var current = Ui.Card(
            LevelPage.Title(out view._currentLevelTitle),
            LevelPage.Stat("respect", Theme.Respect, "player_level.respect", view._currentLevelRespect = Ui.Label(Theme.Heading)),
            LevelPage.Stat("health", Theme.Health, "player_level.health",
                view._currentLevelHealth = Ui.Label(Theme.Heading),
                Rate(view._healtImg = Ui.Icon("ui/arrow_up", 36), out view._currentLevelHealthSpeed)),
            LevelPage.Stat("happiness", Theme.Money, "player_level.happiness",
                view._currentLevelHappy = Ui.Label(Theme.Heading),
                Rate(view._happinessImg = Ui.Icon("ui/arrow_up", 36), out view._currentLevelHappySpeed)));

        var next = Ui.Card(
            Ui.Row(Ui.Text("player_level.next", Theme.Heading).Grow(), view._nextLevelTitle = Ui.Label(Theme.Title)),
            Ui.Row(Ui.Icon("respect", 72), view._nextLevelRespect = Ui.Label(Theme.Number)),
            view._panelDescText = Ui.Label(Theme.Body).Tint(Theme.SoftInk),
            Ui.Divider(),
            LevelPage.Line("health", Theme.Health, "player_level.max_health", view._nextLevelHealth = Ui.Label(Theme.Heading)),
            LevelPage.Line("happiness", Theme.Money, "player_level.max_happiness", view._nextLevelHappy = Ui.Label(Theme.Heading)),
            LevelPage.Line(
                "time", Theme.Knowledge, "player_level.happiness_rate", PerHour(view._nextLevelHappySpeed = Ui.Label(Theme.Heading), Theme.Heading)));

        // FillNextLevel switches the whole next card on or off through this node. Attach gives
        // back the view itself, so a caller can go on to place or hide it.
        return LevelPage.Of(current, view._nextLevelPanel = next.Gap(12).Along(Align.Stretch).Cover().Node).Attach(view);
    }

    /// <summary>
    /// Hands the new label out, so that the caller can store it within the same expression. Only
    /// the number belongs in that label, as PerHour adds the unit.
    /// </summary>
    private static Node Rate(Image arrow, out Label rate) =>
        Ui.Row(arrow, PerHour(rate = Ui.Label(Theme.Small), Theme.Caption)).Gap(8);

    // A rate reads "-72/h" here as everywhere else, its unit set beside the number in a look of its own.
    private static Node PerHour(Label rate, TextLook unit) =>
        Ui.Row(rate, Ui.Text("player_level.per_hour", unit).Wrapped(false)).Gap(0);
}

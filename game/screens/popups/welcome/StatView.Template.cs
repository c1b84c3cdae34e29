/*
 * Lays out the card of one stat: ring, name with percentage, change while away, multiplier and
 * bonus button. The caller supplies the ring and the text keys, so one layout serves health and
 * happiness.
 */
namespace Loftwick.Game.Screens;

public sealed partial class StatView
{
    /// <param name="effectKey">Names what the stat's efficiency multiplies.</param>
    public static StatView Template(StatProgressBarBase ring, string spriteName, string nameKey, string effectKey)
    {
        // Made before the card, since the nested calls below write its labels, ring and button
        // into it as they run.
        var view = new StatView
        {
            _declineColor = Theme.Health.Edge,
            _raiseColor = Theme.Confirm.Edge,
            _watchedIcon = Ui.Sprite("success"),
            _spriteName = spriteName,
        };
        // Attach comes last and yields the view, so callers get a StatView they can both place and
        // fill.
        return Ui.Card(
            Ui.Row(
                view._fill = ring,
                Ui.Column(
                    Ui.Row(Ui.Text(nameKey, Theme.Heading), view._currentPercent = Ui.Label(Theme.Heading).Tint(Theme.SoftInk)).Gap(14),
                    view._statChanged = Ui.Label(Theme.Small),
                    Ui.Row(Ui.Text(effectKey, Theme.Caption).Wrapped(false), view._currentStatMultiplier = Ui.Label(Theme.Small)).Gap(12))
                    .Gap(10).Grow(),
                view._statButton = Ui.Button(
                    Theme.Video,
                    view._buttonIcon = Ui.Icon("ui/play", 48),
                    view._statButtonPercent = Ui.Label(Theme.ButtonText with { Size = 36 })).Named("Boost").Width(280)))
            .Attach(view);
    }
}

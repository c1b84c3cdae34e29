/*
 * Builds the stat panel and hands its moving parts to the view: both arrow sprites, the trend
 * icon, the value and speed labels and the bar. The ring and the offer come in ready-made from the
 * caller and are only placed. The card starts hidden, and its texts stay blank until a stat is
 * filled in.
 */
namespace Loftwick.Game.Screens;

public sealed partial class BoosterValueAndChangeSpeed
{
    /// <summary>How far the panel reaches below the top bar.</summary>
    public const float Height = 290;

    /// <summary>A panel that hangs from under the top bar.</summary>
    public static BoosterValueAndChangeSpeed Template(Swatch swatch, StatProgressBarBase ring, OfferView boost, string nameKey)
    {
        var view = new BoosterValueAndChangeSpeed { _spriteUp = Ui.Sprite("ui/arrow_up"), _spriteDown = Ui.Sprite("ui/arrow_down") };
        var trend = Ui.Pill(
            Theme.Well,
            view._statImg = Ui.Icon("ui/arrow_up", 40),
            view._currentSpeed = Ui.Label(Theme.Number).Tint(Theme.White)).Pad(16, 8);
        view._bar = Ui.Bar(swatch, 60, Theme.White).With(view._currentValue = Ui.Label(Theme.Number).Centered().Outlined().Cover());
        // The card also spans the strip behind the top bar, hence that height both as top padding
        // and in the total.
        return Ui.Card(
            Ui.Solid(),
            Ui.Row(
                ring,
                Ui.Column(
                    Ui.Row(Ui.Text(nameKey, Theme.Heading with { Size = 48 }).Grow(), trend),
                    view._bar).Gap(14).Grow(),
                boost).Gap(24))
            .Tint(swatch.Pale).Pad(new Padding(Theme.Margin, Theme.TopBarHeight, Theme.Margin, 0)).Along(Align.Center)
            .Height(Theme.TopBarHeight + Height).DockTop().Hidden().Attach(view);
    }
}

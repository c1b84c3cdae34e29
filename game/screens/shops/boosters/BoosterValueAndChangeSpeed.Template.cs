namespace Loftwick.Game.Screens;

public sealed partial class BoosterValueAndChangeSpeed
{
    /// <summary>How far the panel reaches below the top bar.</summary>
    public const float Height = 290;

    /// <summary>A panel that hangs from under the top bar.</summary>
    public static BoosterValueAndChangeSpeed Template(Swatch swatch, string icon, string nameKey, string hintKey)
    {
        var view = new BoosterValueAndChangeSpeed { _spriteUp = Ui.Sprite("ui/arrow_up"), _spriteDown = Ui.Sprite("ui/arrow_down") };
        var trend = Ui.Pill(
            Theme.Well,
            view._statImg = Ui.Icon("ui/arrow_up", 48),
            view._currentSpeed = Ui.Label(Theme.Number).Tint(Theme.White),
            Ui.Text("ui.booster.perhour", Theme.Caption).Wrapped(false).Tint(Theme.Disabled));
        view._bar = Ui.Bar(swatch, 60, Theme.White).With(view._currentValue = Ui.Label(Theme.Number).Centered().Outlined().Cover());
        return Ui.Card(
            Ui.Row(
                Ui.Disc(Theme.White, 200, Ui.Icon(icon, 140)),
                Ui.Column(Ui.Row(Ui.Text(nameKey, Theme.Title).Grow(), trend), view._bar, Ui.Text(hintKey, Theme.Caption).Tint(Theme.Ink))
                    .Gap(14).Grow()).Gap(Theme.CardPadding),
            Ui.Solid())
            .Tint(swatch.Pale).Pad(new Padding(Theme.Margin, Theme.TopBarHeight, Theme.Margin, 0)).Along(Align.Center)
            .Height(Theme.TopBarHeight + Height).DockTop().Hidden().Attach(view);
    }
}

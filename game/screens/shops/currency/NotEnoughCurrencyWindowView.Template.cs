/*
 * Builds the refusal pop-up with both its parts, of which ShowPart keeps one, and supplies the
 * explanation row and shortcut button that both parts' templates use. The pop-up gets no close
 * button of its own, because each part brings an OK button.
 */
namespace Loftwick.Game.Screens;

public sealed partial class NotEnoughCurrencyWindowView
{
    public static Node Template()
    {
        var view = new NotEnoughCurrencyWindowView();
        return Ui.PopUp(
            view,
            closeButton: null,
            view._viewMoney = NotEnoughCurrencyWindowViewMoney.Template(),
            view._viewPremium = NotEnoughCurrencyWindowViewPremium.Template().Hidden());
    }

    /// <summary>The missing currency beside a word about it.</summary>
    internal static Node Explanation(Swatch swatch, string picture, string textKey) => Ui.Row(
        Ui.Disc(swatch.Pale, 260, Ui.Icon(picture, 200)).With(Ui.Icon("fail", 84).At(Anchor.BottomRight)),
        Ui.Text(textKey, Theme.Body with { Size = 40 }).Grow()).Gap(36);

    internal static Button Shortcut(string icon, string textKey) =>
        Ui.Button(Theme.Plain, Ui.Icon(icon, 60), Ui.Text(textKey, Theme.ButtonText)).Grow();
}

/*
 * Builds the loading screen's node tree and, on the way, stores the bar, the label and the canvas
 * group in the new view's fields. Fill and Hide use those fields without a null check, so a view
 * has to come from Template.
 */
namespace Loftwick.Game.Framework;

public sealed partial class LoadingWindowView
{
    public static Node Template()
    {
        var view = new LoadingWindowView();
        var title = Ui.Label(Theme.Display with { Size = 176 }, "Loftwick").Centered().Outlined().Tint(Theme.Money);
        var root = Ui.Stack(
            Ui.Blocker(Theme.Bars),
            Ui.Picture("ui/loading").Cover(),
            Cloud(x: -380, y: 560, width: 260, speed: 14),
            Cloud(x: 300, y: 700, width: 190, speed: 9),
            title.Size(1000, 260).CenterAt(Anchor.Top, down: 270),
            Ui.Column(
                view._fillProgress = Ui.Bar(Theme.Money, height: 48, track: Theme.Well),
                view._progressInfo = Ui.Label(Theme.Number).Tint(Theme.White).Centered()).DockBottom(56, margin: 120));
        view._canvasGroup = root.Group();
        return root.Named(nameof(LoadingWindowView)).Cover().Attach(view).Node;
    }

    /// <summary>
    /// The height is half the width, so a cloud 260 wide is 130 high.
    /// </summary>
    private static LoadingCloudView Cloud(float x, float y, float width, float speed) =>
        LoadingCloudView.Attach(Ui.Picture("ui/cloud").Size(width, width / 2).CenterAt(Anchor.Top, x, y).Node, speed);
}

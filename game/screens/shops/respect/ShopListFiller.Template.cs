/*
 * Lays out one tower as a single-column grid that scrolls from the bottom, under a blur overlay,
 * and gives the list filler that grid as the parent of its cells. The pitch passed to the cell
 * must equal the grid's cell height plus gap, or the rail bars miss the stops.
 */
using static Loftwick.Game.Presentation.ScrollRectangleAnimation;

namespace Loftwick.Game.Screens;

public sealed partial class ShopListFiller
{
    private const float RowGap = 44;

    /// <summary>A hidden tower that covers the window and runs on under its bars.</summary>
    public static ShopListFiller Template(string typeIcon)
    {
        var tower = Ui.Grid(Screen.Width, ShopCellView.Height, columns: 1, RowGap)
            .Pad(new Padding(0, Theme.TopBarHeight + RowGap, 0, Theme.BottomBarHeight + RowGap));
        var scroll = Ui.ScrollOf(tower, fromBottom: true).Cover();
        var list = new ShopListFiller
        {
            content = tower.Node,
            prefabs = { ShopCellView.Template(typeIcon, rowPitch: ShopCellView.Height + RowGap) },
            _overlay = Ui.BlurOverlay().Group(),
            _scrollAnimation = Attach<ScrollRectAnimationForGridLayout>(scroll, ScrollDirection.Down, AnimationSpeedMode.PortionPerSecond, 3),
        };
        return Ui.Stack(scroll, list._overlay).Named("Tower").Cover().Hidden().Attach(list);
    }
}

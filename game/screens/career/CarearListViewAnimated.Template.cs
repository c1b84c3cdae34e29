using static Loftwick.Game.Presentation.ScrollRectangleAnimation;

namespace Loftwick.Game.Screens;

public sealed partial class CarearListViewAnimated
{
    /// <summary>Room above the current job for the next job's card and a glimpse of what follows it.</summary>
    private const float CurrentJobDepth = 780;

    /// <summary>
    /// Room below the foot, which the list never scrolls to by itself, for the first job's three skills to fold. The first job has
    /// nothing else below it and so rests at the end of the list: without this room a fold would shorten the list past that rest,
    /// and the view would pull it back, and with it the skills above the fold, away from a finger that holds one of them. The
    /// rows of a later job have the earlier jobs below them.
    /// </summary>
    private const float FoldRoom = 3 * 108;

    /// <summary>Covers the whole screen, and runs beneath both bars.</summary>
    public static CarearListViewAnimated Template()
    {
        const float belowFoot = Theme.BottomBarHeight + FoldRoom;
        var rail = Ui.Panel(Theme.Disabled, 0).Named("Rail").Cover(CareerCellView.LineInset(top: 0, bottom: belowFoot + FootHeight));
        var foot = Ui.Stack(CareerCellView.Marker("ui/ladder_foot"));

        var content = Ui.Column(rail, foot.Height(FootHeight).DockBottom(belowFoot))
            .Pad(new Padding(0, Theme.TopBarHeight + Theme.Gap, 0, belowFoot)).Gap(0).Height(Screen.Height);
        var scroll = Ui.ScrollOf(content).Cover();
        return scroll.Attach(new CarearListViewAnimated
        {
            content = content,
            prefabs = { CareerCellView.Template() },
            _layoutGroup = content.Get<VerticalLayout>()!,
            _scrollAnimator = Attach<ScrollRectAnimationCustom>(scroll, ScrollDirection.Up, AnimationSpeedMode.PortionPerSecond, 3, skipFirst: true),
            baseOffset = -CurrentJobDepth,
            minTopOffset = 0,
            minBottomOffset = Screen.Height + FoldRoom,
        });
    }
}

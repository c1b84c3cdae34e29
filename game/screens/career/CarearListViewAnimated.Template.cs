using static Loftwick.Game.Presentation.ScrollRectangleAnimation;

namespace Loftwick.Game.Screens;

public sealed partial class CarearListViewAnimated
{
    /// <summary>Room above the current job for the next job's card and a glimpse of what follows it.</summary>
    private const float CurrentJobDepth = 780;

    /// <summary>Covers the whole screen, and runs beneath both bars.</summary>
    public static CarearListViewAnimated Template()
    {
        var rail = Ui.Panel(Theme.Disabled, 0).Named("Rail").Cover(CareerCellView.LineInset(top: 0, bottom: Theme.BottomBarHeight + FootHeight));
        var foot = Ui.Stack(CareerCellView.Marker("ui/ladder_foot"));

        var content = Ui.Column(rail, foot.Height(FootHeight).DockBottom(Theme.BottomBarHeight))
            .Pad(new Padding(0, Theme.TopBarHeight + Theme.Gap, 0, Theme.BottomBarHeight)).Gap(0).Height(Screen.Height);
        var scroll = Ui.ScrollOf(content).Cover();
        return scroll.Attach(new CarearListViewAnimated
        {
            content = content,
            prefabs = { CareerCellView.Template() },
            _layoutGroup = content.Get<VerticalLayout>()!,
            _scrollAnimator = Attach<ScrollRectAnimationCustom>(scroll, ScrollDirection.Up, AnimationSpeedMode.PortionPerSecond, 3, skipFirst: true),
            baseOffset = -CurrentJobDepth,
            minTopOffset = 0,
        });
    }
}

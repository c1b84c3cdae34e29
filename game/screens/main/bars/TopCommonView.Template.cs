namespace Loftwick.Game.Screens;

public sealed partial class TopCommonView
{
    /// <summary>How far down the screen the bar reaches with its job card.</summary>
    public const float HeightWithWork = Theme.TopBarHeight + WorkGap + WorkView.CardHeight;

    private const float WorkGap = 28;

    /// <param name="workMargin">The room left on both sides of the job card, or null for a bar without it.</param>
    public static TopCommonView Template(float? workMargin = null, bool shadow = true)
    {
        var view = new TopCommonView { _isShadowOn = shadow, _isWorkViewOn = workMargin is not null };
        view.WorkView = WorkView.Card();
        return Ui.Stack(
            view._shadowRT = TopBarParts.Shadow(),
            view.WorkView.DockTop(Theme.TopBarHeight + WorkGap, workMargin ?? Theme.Margin).Hidden(),
            Ui.TopBar(
                view._goldVaueAnimation = Ui.Counter("coin").Grow(250),
                view._premVaueAnimation = Ui.Counter("gem", view._addPremBtn = TopBarParts.AddPremiumButton()).Grow(280),
                view._expVaueAnimation = Ui.Counter("skill").Grow(216),
                view._prestiegeVaueAnimation = Ui.Counter("respect").Grow(230)))
            .Named("Top").Height(HeightWithWork).DockTop().Attach(view);
    }
}

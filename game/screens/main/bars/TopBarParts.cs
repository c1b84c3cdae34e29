namespace Loftwick.Game.Screens;

/// <summary>What the three top bars have in common.</summary>
internal static class TopBarParts
{
    public const float JobWidth = 380;

    private const float ShadowDepth = 10;

    /// <summary>The whole height of the bar takes the click, although the disc is smaller.</summary>
    public static Button AddPremiumButton() =>
        Ui.Stack(Ui.Disc(Theme.Confirm, 60, Ui.Icon("ui/plus", 40)).CenterAt(Anchor.Center))
            .Named("AddGems").Size(64, Theme.TopBarHeight).Pressable();

    public static Node Shadow() => Ui.TopBar().Tint(Theme.Shadow).Named("Shadow").Height(Theme.TopBarHeight + ShadowDepth).Node;

    /// <summary>The job's well, with a label of the bar's own under the job, if it has one.</summary>
    public static RoundedGraphic JobWell(WorkView work, Label? jobText = null) =>
        Ui.Panel(Theme.Well).Size(JobWidth, 100).With(jobText?.Tint(Theme.Disabled).Centered().Cover(), work.Cover());
}

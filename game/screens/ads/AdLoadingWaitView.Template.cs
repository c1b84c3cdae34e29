/*
 * Builds the pop-up shown while an ad loads: the notice, then the progress bar, then the no-ads
 * footer. The view keeps the close button, bar and footer, because Setup and OnUpdate work on
 * them.
 */
namespace Loftwick.Game.Screens;

public sealed partial class AdLoadingWaitView
{
    public static Node Template()
    {
        var view = new AdLoadingWaitView();
        return Ui.PopUp(view, view._closeButton = Ui.CloseButton(),
        [
            .. Notice(),
            view._progressBar = AdLoadingProgressBar.Template(),
            view._noAdsFooter = NoAdsOfferFooterView.Template(),
        ]);
    }

    /// <summary>The title, picture and sentence of a pop-up that waits for an ad.</summary>
    public static EngineObject[] Notice() =>
    [
        Ui.Banner(Ui.Text("ui.adwait.header", Theme.Title), Theme.Video),
        Ui.Stack(Ui.Icon("ui/television", 340).CenterAt(Anchor.Center).Attach(new Bobbing { Reach = 8 })).Height(340),
        Ui.Text("ui.adwait.body", Theme.Body).Centered(),
    ];
}

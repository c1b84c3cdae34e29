/*
 * Holds the request that came with Setup and asks the ad service at every SecondTick whether an ad
 * is ready. The first success closes the window and sends the same placement and action back to
 * ShowRewardedVideo.
 */
using System.Collections;

namespace Loftwick.Game.Services;

/// <summary>A plain wait for an ad: it looks once a second, then returns to the previous window and repeats the request.</summary>
public sealed class AdWindowView : TypedViewWithCloseButton
{
    [Inject] private readonly IAdService _adService = null!;
    [Inject] private readonly ILifeCycleService _lifeCycleService = null!;

    private bool isAdLoaded;

    public override ViewType Type => ViewType.AdWindowView;

    public static Node Template()
    {
        var view = new AdWindowView();
        return Ui.PopUp(view, view._closeButton = Ui.CloseButton(), AdLoadingWaitView.Notice());
    }

    public override IEnumerator Setup(ViewData data)
    {
        yield return base.Setup(data);
        Listen(_lifeCycleService.SecondTick, () => PlayIfLoaded(data as AdWindowViewData));
    }

    private void PlayIfLoaded(AdWindowViewData? request)
    {
        if (isAdLoaded || !_adService.IsRewardedVideoLoaded())
            return;

        // Set before leaving, so that a further tick cannot repeat the request.
        isAdLoaded = true;
        ChangeToPreviousView(false);
        // Data of another type became null at the cast, and then the window just closes.
        if (request is not null)
            _adService.ShowRewardedVideo(request.ContentType, request.Action);
    }
}

using System.Collections;

namespace Loftwick.Game.Services;

/// <summary>
/// A plain wait for an ad: it looks once a second and, once an ad is there and no window is opening, returns to the previous window
/// and repeats the request.
/// </summary>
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
        // While a window opens (this one too, as it appears) the change back would only wait in the queue and not close this
        // window: so it looks again at the next tick.
        if (isAdLoaded || _viewService.IsShowProcess || !_adService.IsRewardedVideoLoaded())
            return;

        isAdLoaded = true;
        ChangeToPreviousView(false);
        if (request is not null)
            _adService.ShowRewardedVideo(request.ContentType, request.Action);
    }
}

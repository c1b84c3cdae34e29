using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>Holds a request for an ad until one has loaded, or until the player has bought their way out of ads.</summary>
public sealed partial class AdLoadingWaitView : TypedViewHub
{
    private const float FullestFill = 0.9f;
    private const float FillSpeed = 0.5f;
    private const double DebugDelaySeconds = 0.7;

    [Inject] private readonly IAdService _adService = null!;
    [Inject] private readonly IIAPService _iapService = null!;
    [Transient] private readonly Gate.Time _timeGate = new();

    private Button _closeButton = null!;
    private NoAdsOfferFooterView _noAdsFooter = null!;
    private AdLoadingProgressBar _progressBar = null!;
    private AdWindowViewData? adData;

    public override ViewType Type => ViewType.AdLoadingWaitView;

    public override IEnumerator Setup(ViewData data)
    {
        yield return base.Setup(data);
        adData = data as AdWindowViewData;
        _noAdsFooter.OpensOfferOver(Type);
        BindClick(_closeButton, () => _viewService.Remove(Type));
        Listen(_viewService.ClosedViewStream.Where(closed => closed == ViewType.NoAdsOfferWindowView && _iapService.OwnsNoAds()), Serve);
    }

    protected override void OnUpdate()
    {
        if (IsTimeToPlay())
            Serve();
        else if (_progressBar.FillAmount < FullestFill)
            _progressBar.FillAmount = Maths.Lerp(_progressBar.FillAmount, 1, Time.DeltaTime * FillSpeed);
    }

    private bool IsTimeToPlay() =>
        adData is not null
        && _adService.IsRewardedVideoLoaded()
        && (!App.IsDebug || _timeGate.TryUpdateIfTimePassed(DebugDelaySeconds))
        && !_viewService.IsShowProcess
        && _viewService.CurrentOpenViewCell.CurrentValue == Type;

    // A video may load just as no-ads is bought. Whichever is noticed first takes the request, so it is paid once.
    private void Serve()
    {
        var request = adData;
        adData = null;
        _viewService.Remove(Type);
        if (request is null)
            return;

        if (_iapService.OwnsNoAds())
            request.Action?.Invoke(true);
        else
            _adService.ShowRewardedVideo(request.ContentType, request.Action);
    }
}

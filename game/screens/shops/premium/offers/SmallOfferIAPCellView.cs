namespace Loftwick.Game.Screens;

/// <summary>A store offer on a small card, which turns over to show what it holds.</summary>
public sealed partial class SmallOfferIAPCellView : IAPOfferCellView
{
    private readonly float _flipLength = 0.4f;
    private Label _frontPrice = null!;
    private Label _backPrice = null!;
    private Button _infoButton = null!;
    private Button _closeInfoButton = null!;
    private Node _frontSide = null!;
    private Node _backSide = null!;
    private Node _dynamicContent = null!;
    private ZaduzudAnchors _zaduzudAnchors = null!;
    private DescriptionView _descriptionView = null!;

    public Button BackBuyButton { get; private set; } = null!;

    public override void Fill(IAPOfferPrototype? data)
    {
        base.Fill(data);
        if (data is null)
            return;

        try
        {
            _spriteService.SetSprite(Icon, Frame, ZaduzudsFrame, sideIcon: null, data);
            _zaduzudAnchors.SetParent(ZaduzudsFrame.Node, data.AnchorType);
            var info = _iapService.GetIapProductInfo(data.ID, IAPType.offer) ?? throw new InvalidOperationException($"{data.ID} has no price");
            _frontPrice.Text = _backPrice.Text = info.PriceString;
            BindClick(_infoButton, () => OnInfoClicked(frontActive: true, targetScale: -1));
            BindClick(_closeInfoButton, () => OnInfoClicked(frontActive: false, targetScale: 1));
            _descriptionView.Fill(Descriptions);
        }
        catch (Exception exception)
        {
            Abort(exception, "small iap cell");
        }
    }

    /// <summary>Turns the card away from the side that shows now.</summary>
    public void OnInfoClicked(bool frontActive, float targetScale)
    {
        // A second click in the middle of a turn would otherwise set two tweens against each other.
        Tween.KillAll(_dynamicContent);
        _dynamicContent.TweenScaleX(0, _flipLength).SetEase(Ease.InCubic).OnComplete(() =>
        {
            _frontSide.SetActive(!frontActive);
            _backSide.SetActive(frontActive);
            _dynamicContent.TweenScaleX(targetScale, _flipLength).SetEase(Ease.OutCubic);
        });
    }
}

namespace Loftwick.Game.Screens;

/// <summary>One pack of premium money. It hides itself when it has nothing to give or no price.</summary>
public sealed partial class IapCellView : InnerView<IAPProductPrototype>
{
    [Inject] private readonly IVyxSpriteService _spriteService = null!;
    [Inject] private readonly IRewardService _rewardService = null!;
    [Inject] private readonly IIAPService _iapService = null!;
    private Label _name = null!;
    private Label _countText = null!;
    private Label _price = null!;
    private Node _bestPriceSticker = null!;

    public Button BuyButton { get; private set; } = null!;

    public Image Icon { get; private set; } = null!;

    /// <summary>Premium money for each unit of the price.</summary>
    public double Efficiency { get; set; }

    public override void Fill(IAPProductPrototype? data)
    {
        if (data is null)
        {
            CustomDebug.LogError(DebugLogType.IAP, "IAPProductPrototype data is null, aborting");
            return;
        }

        Initialize();
        Collector.Clear();

        // A reused cell that ends up hidden must not win the sticker with its earlier pack's figure.
        Efficiency = 0;
        _spriteService.SetSprite(Icon, data);
        if (data.Rewards is not [var first, ..] || _rewardService.CreateReward(first).Info is not { } reward)
        {
            this.Abort($"{data.ID} has no reward to show");
            return;
        }

        _name.Text = PremiumShopParts.NameOf(data);
        _countText.Text = FormattableString.Invariant($"{reward.Value}");
        if (_iapService.GetIapProductInfo(data.ID, IAPType.premiumBooster) is not { } info)
        {
            this.Abort("info is null");
            return;
        }

        Efficiency = reward.Value / info.Price;
        _price.Text = info.PriceString;
        base.Fill(data);
    }

    public void SetBestPriceStickerEnabled(bool isEnabled) => _bestPriceSticker.SetActive(isEnabled);
}

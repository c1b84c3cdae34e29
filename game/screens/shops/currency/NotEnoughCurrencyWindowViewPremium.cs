/*
 * Holds the buttons that Template creates and exposes them for the window to bind; it has no label
 * for the price it is given.
 */
namespace Loftwick.Game.Screens;

/// <summary>The ways to more premium money.</summary>
public sealed partial class NotEnoughCurrencyWindowViewPremium : InnerView<double>
{
    private Button _questButton = null!;
    private Button _shopButton = null!;
    private Button _offerButton = null!;

    public Button OkButton { get; private set; } = null!;

    public Button QuestButton => _questButton;

    public Button ShopButton => _shopButton;

    public Button OfferButton => _offerButton;
}

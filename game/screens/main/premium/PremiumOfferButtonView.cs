/*
 * Shows one running store offer as a tile with a countdown. The list that owns the buttons calls
 * Fill for each offer and then binds the click, and OnUpdate renews the time from the stored
 * state.
 */
namespace Loftwick.Game.Screens;

/// <summary>The emblem of a timed store offer, and the time it has left.</summary>
public sealed class PremiumOfferButtonView : ReactiveHubBehaviour
{
    [Inject] private readonly IActiveInShopService _activeInShopService = null!;
    [Inject] private readonly IIAPService _iapService = null!;
    private Label _timerText = null!;
    private Image _icon = null!;
    private List<SpriteWithKey> sprites = [];
    private TimedProductState? _timedProduct;

    public Button OpenButton { get; private set; } = null!;

    public static PremiumOfferButtonView Template()
    {
        var view = new PremiumOfferButtonView
        {
            sprites =
            [
                new("iap.offer.7", Ui.Sprite("IAPOffers/side_starter")),
                new("iap.offer.13", Ui.Sprite("IAPOffers/side_promotion")),
                new("iap.offer.14", Ui.Sprite("IAPOffers/side_tycoon")),
            ],
        };
        view._timerText = MainMenuParts.Caption().Tint(Theme.Premium.Edge);
        view.OpenButton = MainMenuParts.Tile(Theme.Premium, view._icon = Ui.Picture("ui/stopwatch"), view._timerText);
        return view.OpenButton.Named("TimedOffer").Attach(view);
    }

    public void Fill(TimedProductState state)
    {
        Initialize();
        // Drops the click binding of the offer shown before. The caller adds its own to this
        // Collector, so it has to do that after Fill.
        Collector.Clear();
        _timedProduct = state;

        // As an override, so that a reused button does not keep the emblem of its last offer.
        var id = state.Prototype.ID;
        var hasEmblem = _activeInShopService.ShowOfferOnMainScreen(id) && !_iapService.IsBought(id);
        // An offer without an entry in the list gets null here, as does one that should not show
        // its emblem, and the stopwatch picture from the template remains.
        _icon.OverrideSprite = hasEmblem ? sprites.Find(entry => entry.Key == id)?.sprite : null;
        // Sets the time at once, so that a reused button does not show that of its last offer
        // until the next update.
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        if (_timedProduct is not null)
            _timerText.Text = _timedProduct.GetInfo().Value;
    }

    private sealed record SpriteWithKey(string Key, Sprite? sprite);
}

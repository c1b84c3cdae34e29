/*
 * Shows one shop item and handles its purchase button. Fill writes the texts and price, starts the
 * picture load and works out the state from the shop service; the State setter then passes it on
 * to the rail, plates, padlock, picture and button. A purchase tap only checks and plays effects
 * here, then calls back to the list, which runs the rest of the sequence and later calls
 * PlayUnlockAnimation on the cells above. The state is worked out only in Fill, so a bought item
 * counts as Purchased here after the next fill.
 */
namespace Loftwick.Game.Screens;

/// <summary>One item of the respect shop, with its stop on the tower's rail.</summary>
public sealed partial class ShopCellView : GameBehaviour
{
    private const string TutorialItemId = "respectbooster.it.rags";
    private const string FocusClip = "camera focus";
    private const string UnlockClip = "unlock";
    /// <summary>
    /// Shared by the unlock tweens and the unlock sound, so both move together. It must stay above
    /// 0.6, which the padlock's swell subtracts from it to get its duration.
    /// </summary>
    private const float LockOpensAfterSeconds = 1.8f;

    [Inject] private readonly IVyxSpriteService? spriteService = null;
    [Inject] private readonly IShopService shopService = null!;
    [Inject] private readonly IMoneyService moneyService = null!;
    [Inject] private readonly SpecialEffectsService specialEffectsService = null!;
    [Inject] private readonly ISoundService soundService = null!;
    /// <summary>
    /// Holds one price subscription at a time: assigning a new one disposes the last, so a refilled
    /// cell stops watching its old price.
    /// </summary>
    [Transient] private readonly SerialDisposable _priceWatch = new();
    private ShopCellProgressBar _progressBar = null!;
    private Animator _cameraFocusAnimation = null!;
    private Animator _unlockAnimation = null!;
    private ShopItemState _state;
    private RespectBoosterProtorype data = null!;
    private Action<ShopCellView>? _onPurchase;
    /// <summary>
    /// Stays true after the first picture arrives, so a later fill can show an unlocked item in
    /// colour as soon as State is set.
    /// </summary>
    private bool _itemLoaded;

    /// <summary>
    /// For one item type these follow the climb: with A bought, B on sale, and C and D locked
    /// above, the cells read Purchased, Available, WillBeUnlocked and Unavailable.
    /// </summary>
    public enum ShopItemState
    {
        Unavailable,
        WillBeUnlocked,
        Available,
        Purchased,
    }

    public new Label Name { get; private set; } = null!;

    public Label PresiegeAdd { get; private set; } = null!;

    public Label Level { get; private set; } = null!;

    public Image ItemGraphic { get; private set; } = null!;

    public Image ItemTypeGraphic { get; private set; } = null!;

    public ShopCellUnlockConditionsList UnlockConditions { get; private set; } = null!;

    public ButtonWithToolTip PurchaseButton { get; private set; } = null!;

    /// <summary>Shown from the moment the item is next but one.</summary>
    public List<Node> UnlockedContents { get; } = [];

    /// <summary>
    /// Holds the owned plate and the green disc on the stop. BeginPurchase shows them ahead of the
    /// State change.
    /// </summary>
    public List<Node> PurchasedContents { get; } = [];

    public TutorialTarget ProductTutorialTarget { get; private set; } = null!;

    public TutorialTarget ButtonTutorialTarget { get; private set; } = null!;

    public RespectBoosterProtorype Item => data;

    public ShopItemState State
    {
        get => _state;
        set
        {
            // Stored first, because UpdateItemColor and IsUnlocked below read the field.
            _state = value;
            _progressBar.Fill(value);
            // WillBeUnlocked already shows the price, though the padlock stays on and the button
            // cannot be clicked. For a purchased item the owned plate lies over it.
            UnlockedContents.ForEach(content => content.SetActive(value != ShopItemState.Unavailable));
            UpdateItemColor();
            _unlockAnimation.Node.SetActive(!IsUnlocked);
            PurchasedContents.ForEach(content => content.SetActive(value == ShopItemState.Purchased));
            PurchaseButton.CanClick = value == ShopItemState.Available;
        }
    }

    /// <summary>The first item has nothing below it for the rail to come from.</summary>
    public bool IsFirstInList
    {
        set => _progressBar.Node.SetActive(!value);
    }

    private bool IsUnlocked => _state is ShopItemState.Available or ShopItemState.Purchased;

    /// <summary>Returns the load of the item's picture.</summary>
    public List<Task> Fill(RespectBoosterProtorype prot, Action<ShopCellView> onPurchase)
    {
        Initialize();
        if (prot.ID == TutorialItemId)
        {
            ProductTutorialTarget.TutorialId = "shopWindowView.firstAttire";
            ButtonTutorialTarget.TutorialId = "shopWindowView.firstAttireButton";
        }

        (_onPurchase, data) = (onPurchase, prot);
        ItemGraphic.Color = Color.Black;
        // Needs data, assigned just above. If the picture arrives before State is set below, it is
        // coloured by the old state, and the setter then corrects it.
        var loads = LoadPicture();

        Name.Text = LocalizationUtils.GetLocalizedString(prot.Name);
        PresiegeAdd.Text = $"{prot.RespectAdded}";
        Level.Text = $"{prot.RBTier}";
        var cost = shopService.GetCost(prot);
        PurchaseButton.Fill(cost);
        _priceWatch.Disposable = PurchaseButton.Button.GreyWhileShort(moneyService.Money, cost);
        Node.Name = $"{Name.Text} ({prot.RBType})";
        State = StateOf(prot);
        UnlockConditions.Node.SetActive(false);
        _progressBar.FillAmount = 0.5f;
        return loads;
    }

    /// <summary>
    /// Black until the item is both unlocked and loaded, so a locked item shows only as a
    /// silhouette.
    /// </summary>
    public void UpdateItemColor() => ItemGraphic.Color = IsUnlocked && _itemLoaded ? Color.White : Color.Black;

    /// <summary>
    /// Leaves State alone: the tweens change the look, and the fill that follows the sequence makes
    /// it last. Without fullyUnlocked only the rail bar plays, as a hint at the item after next.
    /// </summary>
    public void PlayUnlockAnimation(bool fullyUnlocked)
    {
        _progressBar.PlayFill(fullyUnlocked);
        if (!fullyUnlocked)
            return;

        soundService.PlayOneShot(SoundKeys.ItemUnlocked, LockOpensAfterSeconds);
        _unlockAnimation.Play(UnlockClip);
    }

    protected override void OnStarted()
    {
        // Bound here and not in Fill, which runs again on each refresh and would add another
        // handler each time.
        BindClick(PurchaseButton.Button, OnPurchaseClick);
        Collector.Add(_priceWatch);
    }

    /// <summary>
    /// Without a sprite service it returns an empty list, so the tower has nothing to wait for from
    /// this cell.
    /// </summary>
    private List<Task> LoadPicture()
    {
        if (spriteService is null)
        {
            Log.Error("Qyr Sprite Service Is Null", this);
            return [];
        }

        return [spriteService.GetSprite(data, ShowPicture)];

        void ShowPicture(AssetHandle<Sprite> load)
        {
            ItemGraphic.Sprite = load.Result;
            _itemLoaded = true;
            UpdateItemColor();
        }
    }

    /// <summary>
    /// Ownership is tested first, then the item on sale, then the next locked one. Items are
    /// matched by ID, and when the service returns null for a type, that test fails and the next
    /// one decides.
    /// </summary>
    private ShopItemState StateOf(RespectBoosterProtorype item)
    {
        if (shopService.IsBought(item))
            return ShopItemState.Purchased;

        if (shopService.GetNextAvailableForPurchase(item.RBType)?.ID == item.ID)
            return ShopItemState.Available;

        return shopService.GetNextLocked(item.RBType)?.ID == item.ID ? ShopItemState.WillBeUnlocked : ShopItemState.Unavailable;
    }

    private void OnPurchaseClick()
    {
        // A tap while another view is being shown is dropped, not queued.
        if (_viewService.IsShowProcess)
            return;

        var cost = shopService.GetCost(data);
        // Only asks whether the purchase would succeed. The list calls TryPurchase later, when the
        // celebration window opens.
        switch (shopService.CanPurchase(data))
        {
            case TransactionOperationResult.Success:
                BeginPurchase(cost);
                break;

            case TransactionOperationResult.NotEnoughCurrency:
                _viewService.Show(ViewType.NotEnoughCurrencyWindowView, new NotEnoughCurrencyWindowViewData(CurrencyType.Money, cost));
                break;

            case var refusal:
                Log.Error($"Purchase failed because {refusal}", this);
                break;
        }
    }

    /// <summary>Only looks the part: the money is taken when the celebration opens.</summary>
    private void BeginPurchase(double cost)
    {
        // Moves only the animated counter: with 500 in hand and a cost of 120 it heads for 380,
        // while the balance itself stays at 500.
        specialEffectsService.GetAnimatedVaue(AnimatedStatType.Money).TargetValue = moneyService.Money.Current.Value - cost;
        PurchaseButton.PlayTooltipAnimation(canPlayAgain: false);
        PurchasedContents.ForEach(content => content.SetActive(true));
        _cameraFocusAnimation.Play(FocusClip);
        soundService.PlayOneShot(SoundKeys.ItemBought);
        // Hands over to the list, which locks the shop's content and starts the timed sequence.
        _onPurchase?.Invoke(this);
    }
}

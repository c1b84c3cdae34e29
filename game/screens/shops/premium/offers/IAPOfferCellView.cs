/*
 * Fills what both kinds of offer card share: reward lines, state, highlight, particles, name and
 * price. A derived card creates the labels and pictures in its template, calls this Fill first,
 * and then reads the state and the description lines for its own layout. Null data returns early
 * here, so the derived Fill tests for it again.
 */
namespace Loftwick.Game.Screens;

/// <summary>One store offer. A cell is filled once, and hides itself when that fails.</summary>
public abstract partial class IAPOfferCellView : InnerView<IAPOfferPrototype>
{
    [Inject] protected readonly IVyxSpriteService _spriteService = null!;
    [Inject] protected readonly IIAPService _iapService = null!;
    protected Label _name = null!;
    protected Label _price = null!;
    protected IActiveProductState? _state;

    [Inject] private readonly IRewardService _rewardService = null!;
    [Inject] private readonly IActiveInShopService _activeInShopService = null!;
    private Label _zaduzudsAmount = null!;
    private Node _highlight = null!;
    private SkeletonGraphic _particles = null!;

    public Button BuyButton { get; protected set; } = null!;

    public Image Icon { get; private set; } = null!;

    public Image Frame { get; private set; } = null!;

    public Image ZaduzudsFrame { get; private set; } = null!;

    /// <summary>A line for each reward.</summary>
    public List<string> Descriptions { get; } = [];

    /// <summary>The same lines as one rich text.</summary>
    public string AllDescriptions { get; private set; } = "";

    public override void Fill(IAPOfferPrototype? data)
    {
        Initialize();
        Collector.Clear();
        if (data is null)
        {
            this.Abort("IAPOfferPrototype data is null");
            return;
        }

        // An exception in this block ends in Abort and is not thrown on, so one bad row does not
        // stop the loop that fills the other cells.
        try
        {
            Describe(data.Rewards.ConvertAll(_rewardService.CreateReward));
            _state = _activeInShopService.GetActiveState(data.ID);
            _highlight.SetActive(data.Highlighted);
            SetParticles(data.ParticleType);
            _name.Text = PremiumShopParts.NameOf(data);
            // Without product info there is no price to show, so the cell aborts before the base
            // class gets the data.
            if (_iapService.GetIapProductInfo(data.ID, IAPType.offer) is not { } info)
            {
                this.Abort("info is null");
                return;
            }

            _price.Text = info.PriceString;
            base.Fill(data);
        }
        catch (Exception exception)
        {
            Abort(exception, "iap cell");
        }
    }

    public void SetParticles(ParticleType type)
    {
        _particles.Initialize();
        // The enum member's name is used as the skin's name, so the two must match. For none, no
        // skin is set here.
        if (type != ParticleType.none)
            _particles.SetSkin(type.ToString());

        _particles.Play("start", "idle");
    }

    protected void Abort(Exception exception, string kind) =>
        this.Abort($"Error {exception.Message} while filling {kind} \n StackTrace: {exception.StackTrace}");

    /// <summary>
    /// Both results only grow, so a second call would repeat the lines.
    /// </summary>
    private void Describe(List<IReward> rewards)
    {
        foreach (var reward in rewards)
        {
            var line = reward is ZaduzudsReward gems ? ShowGems(gems.Info.Value) : LocalizationUtils.GetLocalizedString(reward.Info?.Name);
            AllDescriptions += $"<sprite name=success> {line}\n";
            Descriptions.Add(line);
        }

        // The pattern matches a list with exactly one reward. Then the joined text is replaced by
        // a fuller sentence, while Descriptions keeps its single line.
        if (rewards is [NoAdsReward])
            AllDescriptions = LocalizationUtils.GetLocalizedString("premiumshop.noadsoffer.desc");
    }

    /// <summary>Puts the amount on the picture, and returns its line.</summary>
    private string ShowGems(double amount)
    {
        // The plate starts hidden and is switched on only here. An amount of 500 puts "+500" on
        // the plate and returns "500" followed by the currency's name.
        ZaduzudsFrame.Node.SetActive(true);
        _zaduzudsAmount.Text = FormattableString.Invariant($"+{amount}");
        return FormattableString.Invariant($"{amount} {LocalizationUtils.GetLocalizedString("currency.hard")}");
    }
}

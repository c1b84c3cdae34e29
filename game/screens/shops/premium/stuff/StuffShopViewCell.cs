/*
 * Shows a booster as priced or owned, and plays the change between the two. Fill sets the resting
 * look through OnStateChanged, which asks the shop service. After a purchase,
 * PurchaseAnimationCoro makes the same switch in timed steps instead.
 */
using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>One premium booster, with its price or the mark that it is owned.</summary>
public sealed partial class StuffShopViewCell : UniversalTableCellView<PremiumBoosterPrototype>
{
    private const float BuildUpSeconds = 0.5f;
    private const float ButtonLingerSeconds = 1;

    [Inject] private readonly IVyxSpriteService _spriteService = null!;
    [Inject] private readonly IPremiumShopService _shopService = null!;
    [Inject] private readonly ISoundService _soundService = null!;
    private Image _icon = null!;
    private Label _name = null!;
    private Label _desc = null!;
    private Node _boughtContent = null!;
    private SkeletonGraphic _spineBottom = null!;
    private SkeletonGraphic _spineTop = null!;

    public ButtonWithToolTip BuyButton { get; private set; } = null!;

    public override void Fill(PremiumBoosterPrototype? data)
    {
        // Null data leaves the cell as it was.
        if (data is null)
        {
            CustomDebug.LogError(DebugLogType.IAP, "PremiumBoosterPrototype data is null, aborting");
            return;
        }

        base.Fill(data);
        _name.Text = LocalizationUtils.GetLocalizedString(data.Name);
        _desc.Text = LocalizationUtils.GetLocalizedString(data.Desc);
        OnStateChanged(data);
        // Both effects are switched off, since the animation turns them on and does not turn them
        // off itself.
        _spineBottom.Node.SetActive(false);
        _spineTop.Node.SetActive(false);
        _spriteService.SetSprite(_icon, data);
    }

    public void OnStateChanged(PremiumBoosterPrototype row)
    {
        var isOwned = _shopService.IsBought(row.ID);
        BuyButton.Node.SetActive(!isOwned);
        // The price is filled only while the button shows.
        if (!isOwned)
            BuyButton.Fill(row.Cost);

        _boughtContent.SetActive(isOwned);
    }

    /// <summary>
    /// The back effect starts at once, the front effect and owned mark follow at 0.5 seconds, and
    /// the button goes at 1.5.
    /// </summary>
    public IEnumerator PurchaseAnimationCoro()
    {
        _soundService.PlayOneShot(CommonSounds.PremiumStuff);
        _spineBottom.Node.SetActive(true);
        yield return new WaitForSeconds(BuildUpSeconds);

        _spineTop.Node.SetActive(true);
        // The button stays in view for another second, so it stops taking clicks here.
        BuyButton.Interactable = false;
        _boughtContent.SetActive(true);
        BuyButton.PlayTooltipAnimation(canPlayAgain: true);
        _soundService.PlayOneShot(CommonSounds.Gems);
        yield return new WaitForSeconds(ButtonLingerSeconds);

        BuyButton.Node.SetActive(false);
    }
}

/*
 * Fill shows a skill's level, bonus and price and ties the button to Purchase, once for a tap and
 * once for a hold. Purchase asks the skill service whether the upgrade is possible, then either
 * upgrades or, if allowed, opens the window about missing money. It works on the skill of the last
 * Fill, so Fill has to come first. CareerSkillViewCell fills the face again on skill updates,
 * which brings the next price onto the button.
 */
namespace Loftwick.Game.Screens;

/// <summary>The face of a skill that has levels left. A tap buys one, and holding the button buys one after another.</summary>
public sealed partial class CareerSkillViewCellProgress : InnerView<SkillPrototype>
{
    private const string FirstSkillId = "1";
    private const float FadeSeconds = 1;

    [Inject] private readonly ISkillService _skillService = null!;
    [Inject] private readonly SpecialEffectsService _specialEffectsService = null!;
    [Inject] private readonly IMoneyService _moneyService = null!;
    private ButtonWithLongTapExample _holdButton = null!;
    private ButtonWithToolTip _purchaseButton = null!;
    private Node _profitContent = null!;
    private TutorialTarget _contentTarget = null!;
    private SkillPrototype prot = null!;

    public Node RT => Node;
    public CanvasGroup CG { get; private set; } = null!;
    public Label NameText { get; private set; } = null!;
    public Label PfofitText { get; private set; } = null!;
    public Label ProgressText { get; private set; } = null!;
    public Image ProgressBarFillImage { get; private set; } = null!;

    public bool Interactable
    {
        set => _purchaseButton.Interactable = value;
    }

    public override void Fill(SkillPrototype data)
    {
        prot = data;
        if (data.ID == FirstSkillId)
        {
            _purchaseButton.Node.Get<TutorialTarget>()!.TutorialId = "careerWindowView.firstSkillButton";
            _contentTarget.TutorialId = "careerWindowView.firstSkill";
        }

        // Fill runs again after an upgrade. Without this, one tap would call Purchase once for
        // each Fill so far.
        Collector.Clear();
        base.Fill(data);
        // A skill without a state counts as not open, and its bonus stays hidden.
        _profitContent.SetActive(_skillService.GetStateBy(data.ID) is { IsOpen: true });
        NameText.Text = LocalizationUtils.GetLocalizedString(data.Name);
        PfofitText.Text = _skillService.GetTotalSkillBonusStringBy(data.ID);
        ProgressText.Text = _skillService.GetSkillProgressText(data.ID);
        ProgressBarFillImage.FillAmount = _skillService.GetSkillProgress(data.ID);

        var price = _skillService.GetSkillPrice(data.ID);
        _purchaseButton.Fill(price);
        Collector.Add(_purchaseButton.Button.GreyWhileShort(_moneyService.Money, price));

        // A hold goes on until the money is gone, and its last try should not end in a popup.
        _holdButton.LongEvent = () => Purchase(showPopupOnFail: false);
        // Letting go after a hold also arrives as a click. That click still tries to buy, but it
        // opens no popup if the hold has already fired.
        BindClick(_purchaseButton.Button, () => Purchase(showPopupOnFail: !_holdButton.ClickContainedHoldEvents));
    }

    public void Purchase(bool showPopupOnFail)
    {
        if (_skillService.IsSkillUpgradePossible(prot.ID))
        {
            _specialEffectsService.RequestCurrencyAnimation(AnimatedStatType.Knowledge, _purchaseButton);
            _skillService.UpgradeSkill(prot.ID);
        }
        else if (showPopupOnFail)
        {
            _viewService.Show(
                ViewType.NotEnoughCurrencyWindowView,
                new NotEnoughCurrencyWindowViewData(CurrencyType.Money, _skillService.GetSkillPrice(prot.ID)));
        }
    }

    /// <summary>Fades the face in while it slides down from as many of its own heights above.</summary>
    public void AnimateFade(int index)
    {
        // At a height of 228, index 2 starts 456 away and index 0 only fades, so faces further
        // along travel faster to arrive in the same second.
        RT.LocalPosition = new Vector3(0, RT.Size.Y * index, 0);
        RT.TweenLocalY(0, FadeSeconds);
        CG.Alpha = 0;
        CG.TweenAlpha(1, FadeSeconds);
    }

    public Vector2 GetDeltaSize() => RT.SizeDelta;
}

namespace Loftwick.Game.Presentation;

/// <summary>A price button. A purchase plays its sound and tooltip, and locks it for a moment or until it is filled again.</summary>
public sealed partial class ButtonWithToolTip : ToolTipAnimation
{
    [Inject] private readonly ISoundService soundService = null!;
    private List<Label> _priceTexts = [];
    private CommonSounds _purchaseSound = CommonSounds.Coins;

    public Button Button { get; private set; } = null!;

    /// <summary>The price, not the tooltip.</summary>
    public override string Text
    {
        set => _priceTexts.ForEach(label => label.Text = value);
    }

    public override bool CanClick
    {
        set
        {
            Interactable = value;
            base.CanClick = value;
        }
    }

    /// <summary>The button's own flag, without the animation that <see cref="CanClick"/> brings.</summary>
    public bool Interactable
    {
        get => Button.Interactable;
        set => Button.Interactable = value;
    }

    public static ButtonWithToolTip Attach(
        Button button, Animator animator, List<Label> prices, Label? tooltip = null, CommonSounds purchaseSound = CommonSounds.Coins) =>
        button.Node.Add(new ButtonWithToolTip
        {
            Button = button,
            _animator = animator,
            _priceTexts = prices,
            tooltipText = tooltip,
            _purchaseSound = purchaseSound,
        });

    public void Fill(double price)
    {
        Text = NotationConverter.FormatNumber(price, 4, "0.##");
        CanClick = true;
    }

    public override void PlayTooltipAnimation(bool canPlayAgain)
    {
        base.PlayTooltipAnimation(canPlayAgain);
        soundService.PlayOneShot(_purchaseSound);
    }
}

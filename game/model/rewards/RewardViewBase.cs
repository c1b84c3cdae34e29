namespace Loftwick.Game.Model;

/// <summary>Shows one reward as its icon and amount, and nothing for a reward without an info.</summary>
public sealed partial class RewardViewBase : InnerView<IRewardInfo?>
{
    [Inject] private readonly IVyxSpriteService _spriteService = null!;

    public Label Count { get; set; } = null!;

    public Image Icon { get; set; } = null!;

    public override void Fill(IRewardInfo? data)
    {
        if (data is null)
        {
            Hide();
            return;
        }

        base.Fill(data);
        _spriteService.SetSprite(Icon, data);
        Count.Text = data.Value.ToShortQyrString();
    }
}

namespace Loftwick.Game.Model;

/// <summary>Shows one reward as its icon and amount.</summary>
public partial class RewardViewBase : InnerView<IRewardInfo>
{
    [Inject, Transient] private IVyxSpriteService _spriteService = null!;

    public Label Count { get; set; } = null!;

    public Image Icon { get; set; } = null!;

    public override void Fill(IRewardInfo data)
    {
        base.Fill(data);
        _spriteService.SetSprite(Icon, data);
        Count.Text = NotationConverter.FormatNumber(data.Value, 4, "0.#");
    }
}

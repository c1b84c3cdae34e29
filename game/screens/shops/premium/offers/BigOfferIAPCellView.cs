namespace Loftwick.Game.Screens;

/// <summary>A store offer on a tall card that lists what it holds, with a countdown when it is timed.</summary>
public sealed partial class BigOfferIAPCellView : IAPOfferCellView
{
    [Inject] private readonly ILifeCycleService _lifeCycleService = null!;
    private Label _description = null!;
    private Node _timerObj = null!;
    private Label _timerText = null!;

    public Image SideIcon { get; private set; } = null!;

    public override void Fill(IAPOfferPrototype? data)
    {
        base.Fill(data);
        if (data is null)
            return;

        _spriteService.SetSprite(Icon, Frame, ZaduzudsFrame, SideIcon, data);
        if (_state is TimedProductState timed)
        {
            _timerObj.SetActive(true);
            Listen(_lifeCycleService.SecondTick, () => _timerText.Text = timed.GetInfo().Value);
        }

        _description.Text = AllDescriptions;
    }
}

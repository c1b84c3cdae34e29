/*
 * Shows one stat's value, fill and hourly trend. Fill picks the stat and binds the sources of
 * change, while OnCreate registers Redraw, which reads everything afresh from the stat and the
 * player service.
 */
namespace Loftwick.Game.Screens;

/// <summary>Where a stat stands, and how fast it is rising or falling.</summary>
public sealed partial class BoosterValueAndChangeSpeed : ReactiveHubBehaviour
{
    [Inject] private readonly IPlayerService _playerService = null!;
    [Inject] private readonly IBoosterService _boosterService = null!;
    [Inject] private readonly ILifeCycleService _lifeCycleService = null!;
    private Image _statImg = null!;
    private Sprite _spriteUp = null!;
    private Sprite _spriteDown = null!;
    private Label _currentValue = null!;
    private Label _currentSpeed = null!;
    private Image _bar = null!;
    private PlayerStat? _stat;

    public void Fill(PlayerStat stat)
    {
        Initialize();
        // Drops the bindings of the stat shown before, which would otherwise pile up with each
        // Fill.
        Collector.Clear();
        _stat = stat;
        LateUpdateBind(stat.ValueProperty);
        LateUpdateBind(_playerService.Version);
        LateUpdateBind(_boosterService.OnBoosterAdded);
        LateUpdateBind(_boosterService.OnBoosterRemoved);
        LateUpdateBind(_lifeCycleService.SecondTick);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LateUpdateReaction(Redraw);
    }

    private void Redraw()
    {
        // A redraw may come before the first Fill.
        if (_stat is null)
            return;

        // A positive rate means loss: 30 shows "-30" and the down arrow, -30 shows "+30" and the
        // up arrow. Zero has no sign but keeps the up arrow.
        var decline = _playerService.GetRatePerHour(_stat.CohortType);
        var sign = decline switch
        {
            < 0 => "+",
            > 0 => "-",
            _ => "",
        };
        _statImg.Sprite = decline <= 0 ? _spriteUp : _spriteDown;
        _currentValue.Text = _stat.ToStringWithSlash();
        _currentSpeed.Text = sign + Math.Abs(decline).ToShortQyrString();
        _bar.FillAmount = _stat.Fraction;
    }
}

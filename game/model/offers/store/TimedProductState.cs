namespace Loftwick.Game.Model;

/// <summary>A store offer that announces itself when its trigger fires and stays on sale for some minutes.</summary>
public sealed partial class TimedProductState(ILifeCycleService clock, IViewService views) : IActiveProductState
{
    private const int NoEnd = -1;

    private readonly ActiveProductInfoBase _info = new("");
    private DateTime _startTime;
    private int _activeTimeMinutes;
    private long _shownSecond = long.MinValue;

    public ActiveInShopPrototype Prototype { get; private set; } = null!;
    public IShopTrigger Trigger { get; private set; } = null!;

    private TimeSpan TimeLeft => TimeSpan.FromMinutes(_activeTimeMinutes) - (clock.GameDateTime - _startTime);

    public void Init(ActiveInShopPrototype prototype, IShopTriggerFactory factory)
    {
        Prototype = prototype;
        _activeTimeMinutes = TableValue.Integer(prototype.Value);
        Trigger = factory.Create(prototype.TriggerType);
        Trigger.Initialize(prototype);
    }

    public void Start()
    {
        _startTime = clock.GameDateTime;
        views.Show(ViewType.PremiumOfferWindowView, new PremiumOfferView.Data { Product = this, AffectedByDelayToken = true });
    }

    public bool IsActive() => _activeTimeMinutes == NoEnd || TimeLeft >= TimeSpan.Zero;

    public ActiveProductSave GetSave() => new() { Id = Prototype.ID, StartTime = _startTime };

    public void Load(ActiveProductSave save) => _startTime = save.StartTime;

    /// <remarks>Read every frame. The text changes with the whole second at most, so only a new second makes a new text.</remarks>
    public IActiveProductInfo GetInfo()
    {
        var left = TimeLeft;
        var second = left < TimeSpan.Zero ? -1 : left.Ticks / TimeSpan.TicksPerSecond;
        if (second != _shownSecond)
        {
            _shownSecond = second;
            _info.Value = QyrUtils.ToQyrString(left);
        }

        return _info;
    }
}

namespace Loftwick.Game.Presentation;

/// <summary>A button with an observable on or off state.</summary>
public class ToggleReactiveBase : ReactiveBehavior
{
    protected bool _isOn;

    /// <summary>Whether a click can also turn it off.</summary>
    protected bool _canChange;

    private readonly ReactiveProperty<bool> _state = new();
    private readonly Subject<bool> _changes = new();
    private Button? _toggle;

    public bool IsOn => _isOn;

    /// <summary>Publishes real changes only.</summary>
    public ReadOnlyReactiveProperty<bool> IsOnReactive => _state;

    /// <summary>Publishes every <see cref="Change"/>, also one to the present state.</summary>
    public Observable<bool> OnValueChanged => _changes;

    public Button? Toggle => _toggle ??= Node.Get<Button>();

    public void Change(bool isOn)
    {
        _isOn = isOn;
        _state.Value = isOn;
        _changes.OnNext(isOn);
    }

    protected virtual void OnChanged(bool isOn)
    {
    }

    protected override void OnCreate()
    {
        _state.Value = _isOn;
        if (Toggle is { } button)
            Collector.Add(button.BindClick(() => Change(!_canChange || !_isOn)));
        else
            Log.Error("Toggle is NUll", this);

        Collector.Add(_state.Subscribe(OnChanged));
    }
}

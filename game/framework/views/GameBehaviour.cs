namespace Loftwick.Game.Framework;

/// <summary>A component that receives the game's services when it is first created, and binds to their state.</summary>
public abstract partial class GameBehaviour : ReactiveBehavior
{
    private const string MissingProperty = "Reactive Property is NULL";
    private const string MissingSubject = "Subject is NULL";

    [Inject] protected readonly IViewService _viewService = null!;
    [Inject] protected readonly ICoroutineService _coroutineService = null!;

    [field: Transient]
    public bool Initialized { get; private set; }

    /// <summary>Injects the services now, for a view that is filled before it has ever been active.</summary>
    public void Initialize()
    {
        if (Initialized)
            return;

        BootstrapInstaller.InjectBehaviour(this);
        Initialized = true;
    }

    protected override void OnCreate() => Initialize();

    protected void BindClick(Button? button, Action? action)
    {
        if (button is null)
            Log.Error("Button is null", this);
        else
            Collector.Add(button.BindClick(action));
    }

    /// <summary>Reacts to each value of a stream, or to a property's current value and each change.</summary>
    protected void Bind<T>(Observable<T>? source, Action<T> action) => Collect(source, action, MissingProperty);

    /// <summary>Reacts at once and on each change.</summary>
    protected void Bind<T>(ReadOnlyReactiveProperty<T>? property, Action action) => Collect(property, _ => action(), MissingProperty);

    /// <summary>Reacts at once and on each value.</summary>
    protected void Bind<T>(Observable<T>? subject, Action action) => Collect(subject?.Prepend(default(T)!), _ => action(), MissingProperty);

    protected void Listen<T>(Observable<T>? subject, Action<T> action) => Collect(subject, action, MissingSubject);

    protected void Listen<T>(Observable<T>? subject, Action action) => Collect(subject, _ => action(), MissingSubject);

    /// <summary>
    /// A token that ends with this view. It holds windows back only once given to <see cref="IViewService.AddDelayToken"/>.
    /// </summary>
    protected DelayToken CreateDelayToken(string? reason = null)
    {
        var token = new DelayToken(true, string.IsNullOrEmpty(reason) ? GetType().ToString() : reason);
        Collector.Add(token);
        return token;
    }

    private void Collect<T>(Observable<T>? source, Action<T> action, string missingMessage)
    {
        if (source is null)
        {
            Log.Error(missingMessage, this);
            return;
        }

        var failed = false;
        var subscription = source.Subscribe(action, OnError, _ => { });
        if (failed)
            subscription.Dispose();
        else
            Collector.Add(subscription);

        void OnError(Exception exception)
        {
            failed = true;
            Log.Exception(exception, this);
        }
    }
}

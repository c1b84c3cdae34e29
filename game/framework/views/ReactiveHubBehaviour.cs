namespace Loftwick.Game.Framework;

/// <summary>A component that redraws at most once a frame, after all updates.</summary>
public abstract partial class ReactiveHubBehaviour : GameBehaviour
{
    private readonly HubCollector hubCollector = new();

    public void SetDirty() => hubCollector.SetDirty();

    /// <summary>Marks dirty at once and on each change, so a screen set up from properties draws in its first frame.</summary>
    protected void LateUpdateBind<T>(ReadOnlyReactiveProperty<T>? property) => Bind(property, SetDirty);

    /// <summary>Marks dirty on each value, not at once.</summary>
    protected void LateUpdateBind<T>(Observable<T>? subject) => Listen(subject, SetDirty);

    protected void LateUpdateGate(Func<bool> validator) => hubCollector.AddGate(validator);

    protected void LateUpdateReaction(Action? action) => hubCollector.AddReaction(action);

    protected override void OnLateUpdate() => hubCollector.ManagedUpdate(Node);
}

namespace Loftwick.Game.Framework;

/// <summary>A component that redraws at most once a frame, after all updates.</summary>
public abstract partial class ReactiveHubBehaviour : GameBehaviour
{
    private readonly HubCollector _hubCollector = new();

    public void SetDirty() => _hubCollector.SetDirty();

    /// <summary>Marks dirty on each value; a property has one at once, a stream does not.</summary>
    protected void LateUpdateBind<T>(Observable<T>? source) => Listen(source, SetDirty);

    protected void LateUpdateGate(Func<bool> validator) => _hubCollector.AddGate(validator);

    protected void LateUpdateReaction(Action? action) => _hubCollector.AddReaction(action);

    protected override void OnLateUpdate() => _hubCollector.ManagedUpdate(Node);
}

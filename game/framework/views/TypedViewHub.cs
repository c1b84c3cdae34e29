namespace Loftwick.Game.Framework;

/// <summary>A window that redraws at most once a frame, after all updates.</summary>
public abstract class TypedViewHub : TypedView
{
    private readonly HubCollector hubCollector = new();

    public void SetDirty() => hubCollector.SetDirty();

    /// <summary>Marks dirty on each value; a property has one at once, a stream does not.</summary>
    protected void LateUpdateBind<T>(Observable<T>? source) => Listen(source, SetDirty);

    protected void LateUpdateValidator(Func<bool> validator) => hubCollector.AddGate(validator);

    protected void LateUpdateReaction(Action? action) => hubCollector.AddReaction(action);

    protected override void OnLateUpdate() => hubCollector.ManagedUpdate(Node);
}

using System.Collections;

namespace Loftwick.Engine;

/// <summary>A behaviour on a <see cref="Engine.Node"/>. An error in one of its hooks is logged and stops nothing else.</summary>
public abstract class Component : EngineObject
{
    private bool _enabled = true;
    private Node? _node;
    private bool _isCreated;
    private List<Routine>? _routines;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    public override string Name
    {
        get => _node?.Name ?? GetType().Name;
        set => Node.Name = value;
    }

    /// <summary>Whether the update hooks run. Disabling does not stop routines; deactivating the node does.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            SyncState();
        }
    }

    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>The node, or null while an object initialiser is still setting the component up.</summary>
    internal Node? AttachedNode => _node;

    internal bool IsStarted { get; set; }

    /// <summary>The frame hooks in whose lists <see cref="ComponentLoop"/> holds this component now.</summary>
    internal FrameHooks Listed { get; set; }

    /// <summary>Runs the routine's first step at once, and the rest frame by frame while the node stays active.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps, this);
        if (IsDestroying || _node is not { ActiveInHierarchy: true })
        {
            Log.Error($"A routine cannot start on the inactive {this}.", this);
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.Add(routine);
        Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    internal void AttachTo(Node node)
    {
        if (_node is not null)
            throw new InvalidOperationException($"{this} is already on a node.");

        _node = node;
    }

    /// <summary>
    /// Runs whichever of the create, enable and disable hooks are due. Hooks may change the state again, so each step re-reads it.
    /// </summary>
    internal void SyncState()
    {
        if (_node is null)
            return;

        if (!_isCreated && IsOnActiveNode())
        {
            _isCreated = true;
            Call(static component => component.OnCreate());
        }

        var shouldRun = _enabled && IsOnActiveNode();
        if (shouldRun != IsActiveAndEnabled)
        {
            IsActiveAndEnabled = shouldRun;
            if (shouldRun)
                ComponentLoop.Enlist(this);

            Call(shouldRun ? static component => component.OnEnable() : static component => component.OnDisable());
        }

        if (!IsOnActiveNode())
            StopAllRoutines();
    }

    internal void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    internal void Start() => Call(static component => component.OnStarted());

    internal void Run(FrameHooks hook) => Call(hook switch
    {
        FrameHooks.OnFixedUpdate => static component => component.OnFixedUpdate(),
        FrameHooks.OnUpdate => static component => component.OnUpdate(),
        FrameHooks.OnLateUpdate => static component => component.OnLateUpdate(),
        _ => static component => component.OnGui(),
    });

    internal void Notify(NodeChange change) => Call(change switch
    {
        NodeChange.Size => static component => component.OnSizeChanged(),
        NodeChange.Children => static component => component.OnChildrenChanged(),
        _ => static component => component.OnParentChanged(),
    });

    protected sealed override void Release()
    {
        SyncState();
        if (_isCreated)
            Call(static component => component.OnDestroy());

        _node?.Detach(this);
    }

    /// <summary>Once, when the node is first active in a scene, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>In every immediate-mode pass.</summary>
    protected virtual void OnGui() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component whose <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The node's rectangle has another size.</summary>
    protected virtual void OnSizeChanged() { }

    /// <summary>A child came, went, moved in the order, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>The node, or one above it, has another parent.</summary>
    protected virtual void OnParentChanged() { }

    protected internal virtual void OnApplicationFocus(bool focused) { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationQuit() { }

    private bool IsOnActiveNode() => !IsDestroying && _node is { ActiveInHierarchy: true };
}

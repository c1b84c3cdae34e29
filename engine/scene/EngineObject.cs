using System.Runtime.CompilerServices;

namespace Loftwick.Engine;

/// <summary>
/// Anything with a name and a lifetime that the engine manages. A destroyed object is still a reference: test with <c>IsAlive()</c>.
/// </summary>
public abstract class EngineObject
{
    private static readonly ConditionalWeakTable<EngineObject, object?> LoadedAssets = [];
    private static readonly Queue<EngineObject> Doomed = new();
    private static int _lastInstanceId;

    [Transient]
    private bool _isDestroying;

    static EngineObject() => RunState.OnReset(Doomed.Clear);

    protected EngineObject()
    {
        if (this is not (Node or Component))
            LoadedAssets.Add(this, null);
    }

    public virtual string Name { get; set; } = "";

    public int InstanceId { get; } = Interlocked.Increment(ref _lastInstanceId);

    [field: Transient]
    public bool IsDestroyed { get; private set; }

    /// <summary>True from the moment destruction begins, so also inside the destroy hooks.</summary>
    internal bool IsDestroying => _isDestroying;

    /// <summary>Every living object of a type: those in the open scenes, active or not, and the assets in memory.</summary>
    public static List<T> FindLoaded<T>() where T : class =>
    [
        .. Scenes.AllNodes().SelectMany(node => node.Components.Prepend<EngineObject>(node))
            .Concat(LoadedAssets.Select(pair => pair.Key).OrderBy(asset => asset.InstanceId))
            .Where(candidate => !candidate.IsDestroyed)
            .OfType<T>(),
    ];

    /// <summary>Destroys the object at the end of this frame's updates; until then it lives on.</summary>
    public void Destroy()
    {
        if (!_isDestroying)
            Doomed.Enqueue(this);
    }

    public void DestroyImmediate()
    {
        if (_isDestroying)
            return;

        _isDestroying = true;
        Release();
        IsDestroyed = true;
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var doomed))
            doomed.DestroyImmediate();
    }

    /// <summary>Frees what the object holds. Runs once, as it is destroyed.</summary>
    protected virtual void Release()
    {
    }
}

namespace Loftwick.Engine.Animation;

/// <summary>Lets a view say what state it is in, by boolean and trigger, and leaves how that looks to its template.</summary>
public sealed class Animator(AnimatorController controller, params Node[] parts) : Component
{
    private readonly Dictionary<string, bool> _bools = [];
    [Transient] private readonly Dictionary<string, Tween[]> _held = [];
    [Transient] private Tween[] _oneShot = [];

    public Animator() : this(new AnimatorController())
    {
    }

    public AnimatorController Controller { get; set; } = controller;

    /// <summary>The nodes that the clips move, beside the animator's own.</summary>
    public Node[] Parts { get; set; } = parts;

    public bool GetBool(string name) => _bools.GetValueOrDefault(name);

    public void SetBool(string name, bool value)
    {
        if (GetBool(name) == value)
            return;

        _bools[name] = value;
        if (IsActiveAndEnabled)
            Enter(name);
    }

    public void SetTrigger(string name) => Play(name);

    /// <summary>Plays a one-shot clip. One that is under way jumps to its end first, so quick repeats never drift.</summary>
    public void Play(string name)
    {
        if (!IsActiveAndEnabled || !Controller.Triggers.TryGetValue(name, out var clip))
            return;

        Stop(_oneShot, complete: true);
        _oneShot = clip(this);
    }

    protected override void OnEnable()
    {
        foreach (var name in Controller.Bools.Keys)
            Enter(name);
    }

    protected override void OnDisable()
    {
        Stop(_oneShot, complete: true);
        foreach (var tweens in _held.Values)
            Stop(tweens, complete: true);

        _held.Clear();
    }

    private static void Stop(Tween[] tweens, bool complete)
    {
        foreach (var tween in tweens)
            tween.Kill(complete);
    }

    private void Enter(string name)
    {
        if (_held.Remove(name, out var previous))
            Stop(previous, complete: false);

        var (whenTrue, whenFalse) = Controller.Bools.GetValueOrDefault(name);
        if ((GetBool(name) ? whenTrue : whenFalse) is { } clip)
            _held[name] = clip(this);
    }
}

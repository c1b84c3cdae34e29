namespace Loftwick.Engine.Animation;

/// <summary>Moves a value over time, from wherever it is when the delay ends. It plays from the moment it is made.</summary>
public sealed class Tween
{
    /// <summary>The loop count of a tween that runs until it is killed.</summary>
    public const int Endless = -1;

    // Frame steps do not add up exactly; without this a tween could end a frame late.
    private const double Tolerance = 1e-6;

    private static readonly List<Tween> Running = [];

    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private EngineObject? _target;
    private Ease _ease = Ease.OutQuad;
    private LoopType _loopType;
    private int _loops = 1;
    private float _delay;
    private double _elapsed;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Action? _onKill;

    static Tween() => RunState.OnReset(Running.Clear);

    private Tween(float duration, Func<Action<float>> begin)
    {
        Duration = Math.Max(duration, 0);
        _begin = begin;
        Running.Add(this);
    }

    /// <summary>The seconds of one pass.</summary>
    public float Duration { get; }

    /// <summary>True until the tween has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True while the tween is active and its target alive, its delay included.</summary>
    public bool IsPlaying => IsActive && _target is not { IsDestroyed: true };

    /// <summary>How many tweens are playing or waiting out their delay.</summary>
    public static int Count => Running.Count(tween => tween.IsActive);

    /// <summary>
    /// The node that each tween playing or waiting out its delay moves, itself or through one of its components; null for a tween made
    /// without a target, or whose target is destroyed or on no node.
    /// </summary>
    public static IEnumerable<Node?> ActiveNodes => Running.Where(tween => tween.IsActive).Select(tween => tween._target switch
    {
        Node { IsDestroyed: false } node => node,
        Component { IsDestroyed: false } component => component.AttachedNode,
        _ => null,
    });

    public static Tween To(Func<float> read, Action<float> write, float end, float duration) => To(read, write, end, duration, float.Lerp);

    public static Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 end, float duration) =>
        To(read, write, end, duration, Vector2.Lerp);

    public static Tween To(Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration) =>
        To(read, write, end, duration, Vector3.Lerp);

    public static Tween To(Func<Color> read, Action<Color> write, Color end, float duration) => To(read, write, end, duration, Color.Lerp);

    /// <summary>A tween that moves nothing and calls back when it completes.</summary>
    public static Tween After(float seconds, Action action) => new Tween(seconds, () => _ => { }).OnComplete(action);

    public static void KillAll(EngineObject target, bool complete = false)
    {
        foreach (var tween in Running.FindAll(tween => tween._target == target))
            tween.Kill(complete);
    }

    public Tween SetEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Sets the number of passes: there and back is two.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        _loops = loops < 0 ? Endless : Math.Max(loops, 1);
        _loopType = type;
        return this;
    }

    /// <summary>Ties the tween to an object: it is killed when that is destroyed.</summary>
    public Tween SetTarget(EngineObject target)
    {
        _target = target;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        _onUpdate += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Adds a callback for the tween's end, however that comes: after completion too.</summary>
    public Tween OnKill(Action action)
    {
        _onKill += action;
        return this;
    }

    /// <summary>Stops the tween where it is, or jumps to its end and completes it. An endless tween has no end to jump to.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;

        complete &= IsPlaying && _loops != Endless;
        if (complete)
            Apply(_loops - 1, 1);

        End(complete);
    }

    internal static void UpdateAll()
    {
        // A tween that a callback starts takes its first step in the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            try
            {
                tween.Step();
            }
            catch (Exception error)
            {
                Log.Exception(error, tween._target);
                tween.End(completed: false);
            }
        }

        Running.RemoveAll(static tween => !tween.IsActive);
    }

    private static Tween To<T>(Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> lerp) => new(duration, () =>
    {
        var start = read();
        return share => write(share == 1 ? end : lerp(start, end, share));
    });

    private static void Notify(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private void Step()
    {
        if (!IsPlaying)
        {
            End(completed: false);
            return;
        }

        _elapsed += Time.DeltaTime;
        var time = _elapsed - _delay;
        if (time < 0)
            return;

        var isOver = _loops != Endless && time + Tolerance >= (double)Duration * _loops;
        if (isOver || Duration == 0)
            Apply(Math.Max(_loops - 1, 0), 1);
        else
            Apply((long)(time / Duration), (float)(time / Duration % 1));

        _onUpdate?.Invoke();
        if (isOver)
            End(completed: true);
    }

    private void Apply(long pass, float share)
    {
        _apply ??= _begin();
        _apply(_ease.Evaluate(_loopType == LoopType.Yoyo && pass % 2 == 1 ? 1 - share : share));
    }

    private void End(bool completed)
    {
        if (!IsActive)
            return;

        IsActive = false;
        if (completed)
            Notify(_onComplete);

        Notify(_onKill);
    }
}

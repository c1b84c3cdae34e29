using System.Collections;

namespace Loftwick.Game.Framework;

/// <summary>Hosts the game's routines on one persistent node.</summary>
public sealed partial class CoroutineService : ICoroutineService, IInitializable
{
    private static CoroutineService? instance;

    private readonly List<Coro> _runningCoros = [];
    private CoroBehaviour coroutineBehaviour = null!;

    static CoroutineService() => RunState.OnReset(() => instance = null);

    public IReadOnlyList<Coro> RunningCoros => _runningCoros;

    internal static CoroutineService Instance => instance ?? throw new InvalidOperationException("The routine service has not started");

    public void Initialize()
    {
        coroutineBehaviour = Scenes.Persistent.Add(new Node("corocontroller")).Add<CoroBehaviour>();
        instance = this;
        Log.Info("Initialize CoroutineService");
    }

    public Coro Run(IEnumerator? routine, Action? onComplete = null)
    {
        var coro = new Coro(coroutineBehaviour, routine);
        _runningCoros.Add(coro);
        coro.OnCompleted(() => Guarded.Run(onComplete));

        // A stopped routine calls nothing back, but it will never run again, and kept listed it would hold all that it used.
        coro.OnEnded(() => _runningCoros.Remove(coro));
        return coro;
    }
}

namespace Loftwick.Game.Framework;

/// <summary>Starts the services one at a time: on the tables, on the save, and last the economy. An error ends the sequence.</summary>
public sealed class LoadingService(Container container) : ILoadingService
{
    public const int PollMilliseconds = 100;

    public bool IsDone { get; private set; }

    public void Initialize() => GameLoading();

    public void GameLoading() => RunPhases().Forget();

    private static async Task WaitUntilLoaded(ILoading service)
    {
        while (service.LoadingState != LoadingState.Loaded)
            await Time.Delay(PollMilliseconds);
    }

    private static async Task RunPhase<T>(List<T> services, string phase, Func<T, Task> start) where T : notnull
    {
        foreach (var service in services)
        {
            Log.Info($"{service.GetType()} {phase}");
            await start(service);
        }
    }

    private async Task RunPhases()
    {
        var resourceDependencies = container.ResolveAll<IResourceDependency>();
        var saveLoaded = container.ResolveAll<ISaveLoaded>();
        var gameDependencies = container.ResolveAll<IGameDependency>();
        var save = container.Resolve<ISaveService>();

        // The tables are read by a later initialiser, so this wait is also what lets all the others run first.
        await WaitUntilLoaded(container.Resolve<ResourceService>());
        await RunPhase(resourceDependencies, nameof(IResourceDependency.OnResourceLoaded), service => service.OnResourceLoaded());

        save.Initialize();
        await WaitUntilLoaded(save);
        await RunPhase(saveLoaded, nameof(ISaveLoaded.OnSaveLoaded), service => service.OnSaveLoaded());
        await RunPhase(gameDependencies, nameof(IGameDependency.OnGameLoaded), service => service.OnGameLoaded());
        IsDone = true;
    }
}

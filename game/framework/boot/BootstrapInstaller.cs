/*
 * Fills the container with the game's services and puts the game into its first state.
 * LoftwickGame.Start calls InstallBindings once the boot scene has been asked for, and initializes
 * the container afterwards. InstallBindings sets the number format, binds the services, hooks up
 * the inspector, enters the boot state and ranks the services for initialization. It also keeps
 * the container in a static field, through which InjectBehaviour serves scene components.
 */
using System.Globalization;

namespace Loftwick.Game.Framework;

/// <summary>The composition root. Loading, saving and resetting all visit the services in the order in which they are bound here.</summary>
public static class BootstrapInstaller
{
    /// <summary>
    /// Null until InstallBindings runs and again after a reset of the run state. InjectBehaviour
    /// throws in both cases.
    /// </summary>
    private static Container? _diContainer;

    /// <summary>
    /// A static constructor runs once, before the class is first used, so the reset hook is in
    /// place before a container can be stored.
    /// </summary>
    static BootstrapInstaller() => RunState.OnReset(() => _diContainer = null);

    /// <summary>Gives a scene component its services.</summary>
    public static void InjectBehaviour(Component behaviour) =>
        (_diContainer ?? throw new InvalidOperationException("The game has not started")).Inject(behaviour);

    /// <summary>
    /// The steps depend on each other: the boot state is resolved from the container, so the
    /// services must be bound before it is entered. The inspector that BindInspector looks for is
    /// added by the boot scene's builder, which is why Start loads that scene first.
    /// </summary>
    public static void InstallBindings(Container container)
    {
        // Stored before the other steps, so that a component injected during any of them finds a
        // container.
        _diContainer = container;
        InstallCulture();
        InstallServices(container);
        BindInspector(container);
        CreateLoadingGameState(container);
        BindInitializeOrder(container);

        // Bound after the boot state has been entered, so nothing that it needs may depend on them.
        container.BindSingleton<PlayerStatisticsService>();
        container.BindSingleton<SpecialEffectsService>();
    }

    private static void InstallCulture()
    {
        // The current culture may be read-only, and changing its number format would then throw. A
        // clone can be written to.
        var culture = (CultureInfo)CultureInfo.CurrentCulture.Clone();
        // With this, 1.5 is written and parsed with a point even where the player's culture uses a
        // comma. The other settings of the culture stay.
        culture.NumberFormat.NumberDecimalSeparator = ".";
        CultureInfo.CurrentCulture = culture;
    }

    /// <summary>
    /// Needs nothing but the container and the debug flag, and does not touch the static field.
    /// Moving a line here changes when that service is loaded, saved and reset in relation to its
    /// neighbours.
    /// </summary>
    public static void InstallServices(Container container)
    {
        // Tables, windows, the save and the clock
        container.BindSingleton<ResourceService>();
        container.BindSingleton<ViewService>();
        container.BindSingleton<QyrSpriteService>();
        container.BindSingleton<CoroutineService>();
        container.BindSingleton<SaveService>();
        container.BindSingleton<LifeCycleService>();
        container.BindSingleton<PlayerServiceExampleExample>();

        // Assets, ads and analytics
        container.BindSingleton<AddressableService>();
        container.BindSingleton<AdService>();
        container.BindSingleton<AnalyticService>();
        // This interface is bound four times, once for each analytics target, whereas each factory
        // interface below has a single implementation.
        container.BindSingleton<IAnalyticImplementation, AttributionAnalyticImplementation>();
        container.BindSingleton<IAnalyticImplementation, ProductAnalyticsImplementation>();
        container.BindSingleton<IAnalyticImplementation, SocialAnalyticImplementation>();
        container.BindSingleton<IAnalyticImplementation, CorvantaAnalyticImplementation>();

        // Texts, sound and the tutorial
        container.BindSingleton<LocalizationService>();
        container.BindSingleton<SoundService>();
        container.BindSingleton<MusicService>();
        container.BindSingleton<TutorialService>();

        // Factories
        container.BindSingleton<ITutorialStepFactory, TutorialStepFactory>();
        container.BindSingleton<ITutorialConditionFactory, TutorialConditionFactory>();
        container.BindSingleton<IRewardFactory, RewardFactory>();
        container.BindSingleton<IQuestFactory, QuestFactory>();
        container.BindSingleton<IQuestTriggerFactory, QuestTriggerFactory>();
        container.BindSingleton<ITypedViewFactory, TypedViewFactory>();
        container.BindSingleton<IAlertFactory, AlertFactory>();
        container.BindSingleton<IAudioToolFactory, AudioToolFactory>();
        container.BindSingleton<IOfferStateFactory, OfferStateFactory>();
        container.BindSingleton<IShopTriggerFactory, ShopTriggerFactory>();
        container.BindSingleton<IActiveInShopStateFactory, ActiveInShopStateFactory>();

        // The player's life
        container.BindSingleton<RewardService>();
        container.BindSingleton<MoneyService>();
        container.BindSingleton<QuestService>();
        container.BindSingleton<TutorialQuestService>();
        container.BindSingleton<SkillService>();
        container.BindSingleton<JobsService>();
        container.BindSingleton<PlayerService>();
        container.BindSingleton<MoneyGenerateService>();
        container.BindSingleton<QyrNotificationService>();
        container.BindSingleton<ShopService>();
        container.BindSingleton<AlertService>();
        container.BindSingleton<BoosterService>();

        // States, the network, the store and offers
        container.BindSingleton<SceneService>();
        container.BindSingleton<GameStateService>();
        container.BindSingleton<MessageExecutorService>();
        // Chosen in the middle of the sequence, so that either store class takes the same place in
        // the binding order.
        BindIapService(container);
        container.BindSingleton<PremiumShopService>();
        container.BindSingleton<OfferService>();
        container.BindSingleton<InternetReachabilityService>();
        container.BindSingleton<LoadingService>();
        container.BindSingleton<GameEventsService>();
        container.BindSingleton<ActiveInShopService>();

        // Diagnostics and resets
        container.BindSingleton<MonitoringService>();
        container.BindSingleton<QYRResetService>();
        container.BindSingleton<LogSenderService>();
        container.BindSingleton<VersionService>();
    }

    /// <summary>A debug build buys from the simulated store.</summary>
    private static void BindIapService(Container container) =>
        container.BindSingleton(App.IsDebug ? typeof(EditorIapService) : typeof(IAPService));

    /// <summary>Release scenes have no inspector.</summary>
    private static void BindInspector(Container container) => Scenes.Find<QyrInspector>()?.Load(container);

    /// <summary>
    /// Start calls container.Initialize only later, so the boot state is entered before that call
    /// has initialized the services.
    /// </summary>
    private static void CreateLoadingGameState(Container container) =>
        container.Resolve<IGameStateService>().ChangeState(new BootstrapGameState());

    /// <summary>
    /// Ranks the named services separately from the binding order: LoadingService is bound near the
    /// end, yet its -99 puts it right next to CoroutineService at -100. Start initializes the
    /// container after this, so the ranks are set by then.
    /// </summary>
    private static void BindInitializeOrder(Container container)
    {
        container.SetInitializeOrder<CoroutineService>(-100);
        container.SetInitializeOrder<LoadingService>(-99);
        container.SetInitializeOrder<ResourceService>(-90);
        container.SetInitializeOrder<GameEventsService>(-80);
        container.SetInitializeOrder<LifeCycleService>(-70);
        container.SetInitializeOrder<ViewService>(-60);
        container.SetInitializeOrder<LocalizationService>(90);
    }
}

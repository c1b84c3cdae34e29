/*
 * Pins down what the container hands out and what the save file contains, as literal lists of
 * names. AssertOrder resolves every service behind an interface and compares the class names with
 * such a list, so adding, removing or moving a binding fails here until the list is changed too.
 * The other tests check the order of initialisation in the log, that services depending on each
 * other are built once, that the window templates match their types, and the keys of a freshly
 * written save.
 */
using Loftwick.Engine.Assets;
using Loftwick.Engine.Hosting;
using Loftwick.Engine.Injection;
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Game.Services;
using Loftwick.StandIns;
using Loftwick.Tools;

namespace Loftwick.Tests.Framework;

/// <summary>The orders and the save keys that the composition root must keep.</summary>
public sealed class CompositionTests
{
    [Theory]
    [InlineData(false, "IAPService")]
    [InlineData(true, "EditorIapService")]
    public void Loading_saving_and_resetting_visit_the_services_in_their_fixed_order(bool isDebug, string store)
    {
        using var game = GameRig.Start(new RigOptions { IsDebug = isDebug });

        AssertOrder<ILoading>(game, "ResourceService SaveService LifeCycleService");
        AssertOrder<IResourceDependency>(game, "LocalizationService TutorialService PlayerService ActiveInShopService");
        AssertOrder<IGameDependency>(game, "MoneyGenerateService");
        // The store is the one entry that depends on isDebug; it takes the same place in the list
        // under either name.
        AssertOrder<ISaveLoaded>(game, $"""
            LifeCycleService AnalyticService SoundService MusicService TutorialService MoneyService QuestService TutorialQuestService
            SkillService JobsService PlayerService MoneyGenerateService QyrNotificationService ShopService BoosterService {store}
            PremiumShopService OfferService ActiveInShopService QYRResetService LogSenderService VersionService PlayerStatisticsService
            """);
        AssertOrder<IManualPersistent>(game, """
            QuestService TutorialQuestService PlayerService MoneyGenerateService BoosterService OfferService ActiveInShopService
            QYRResetService
            """);
        AssertOrder<IResetable>(game, $"""
            SaveService TutorialService MoneyService QuestService TutorialQuestService SkillService JobsService PlayerService ShopService
            BoosterService {store} PremiumShopService OfferService GameEventsService
            """);
        // This is the order of resolving, not of running: the log in the next test has
        // CoroutineService initialised first and ViewService only after LifeCycleService.
        AssertOrder<IInitializable>(game, """
            ResourceService ViewService CoroutineService LifeCycleService LocalizationService RewardService LoadingService
            GameEventsService MonitoringService
            """);
        // The full list. The shorter ones above keep this same order with services left out,
        // except that LoadingService is initialised without being an IService.
        AssertOrder<IService>(game, $"""
            ResourceService ViewService QyrSpriteService CoroutineService SaveService LifeCycleService PlayerServiceExampleExample
            AddressableService AdService AnalyticService LocalizationService SoundService MusicService TutorialService RewardService
            MoneyService QuestService TutorialQuestService SkillService JobsService PlayerService MoneyGenerateService
            QyrNotificationService ShopService AlertService BoosterService SceneService GameStateService {store} PremiumShopService
            OfferService InternetReachabilityService GameEventsService ActiveInShopService MonitoringService QYRResetService
            LogSenderService VersionService PlayerStatisticsService SpecialEffectsService
            """);
    }

    [Fact]
    public void Routines_start_first_then_the_tables_the_clock_and_the_windows()
    {
        using var game = GameRig.Launch();
        string[] expected =
            ["Initialize CoroutineService", "Initialize ResourceService", "Initialize LifeCycleService", "ViewService Initialize"];

        // The filter keeps order and repeats, so a service initialised twice fails as well as one
        // out of turn. The test runs no frames of its own: the four messages must be there once
        // Launch returns.
        Assert.Equal(expected, game.Host.Logs.Select(entry => entry.Message).Where(expected.Contains));
    }

    [Theory]
    [InlineData(typeof(IPlayerService))]
    [InlineData(typeof(IJobsService))]
    [InlineData(typeof(IShopService))]
    [InlineData(typeof(IAnalyticService))]
    public void Services_that_need_each_other_are_built_once_whichever_is_asked_for_first(Type first)
    {
        // Only the installer runs here, without a rig or a launch, so that the service under test
        // really is the first one resolved. A started game would have built them all before the
        // test could choose.
        using var host = new HeadlessHost();
        using var standIns = new StandInSet(host);
        var container = standIns.Container;
        BootstrapInstaller.InstallServices(container);

        var service = container.Resolve(first);

        // ResolveAll builds whatever the first request did not, and must find the instance already
        // made instead of a second one.
        Assert.Same(service, Assert.Single(container.ResolveAll<IService>(), first.IsInstanceOfType));
        // Checked in each case, not just for IAnalyticService: a second instance built while the
        // circle is being resolved would log this again.
        Assert.Single(host.Logs, entry => entry.Message == "AnalyticService Initialize");
    }

    [Fact]
    public void Every_window_type_has_an_active_template_of_that_type()
    {
        using var game = GameRig.Start(Profiles.PastTutorial);

        foreach (var type in Enum.GetValues<ViewType>().Where(type => type != ViewType.Unknown))
        {
            var template = AssetCatalog.Get<Node>(TypedViewFactory.AddressOf(type));
            // The type is compared together with the flag so that a failure names the window it
            // concerns.
            Assert.Equal((type, true), (template.Get<TypedView>()!.Type, template.ActiveSelf));
        }

        // The loop leaves out only Unknown, so None needs a template like the others, and here it
        // must also open.
        game.Show(ViewType.None);
        Assert.True(game.IsOpen(ViewType.None));
    }

    [Fact]
    public void The_save_keeps_its_keys_so_that_older_files_still_load()
    {
        using var game = GameRig.Start();
        game.Close();

        // The keys follow the ISaveLoaded order above. Those without a slash belong to exactly the
        // eight IManualPersistent services, of which PlayerService and MoneyGenerateService have
        // keys with a slash as well. Older files hold their values under these names, so a renamed
        // key would leave its old value unread.
        Assert.Equal(Words("""
            LifeCycleService/_welcomeBackShownTime LifeCycleService/_logInTime LifeCycleService/_logOutTime LifeCycleService/_gameDateTime
            AnalyticService/_eventsCount SoundService/_mute MusicService/_mute TutorialService/_tutorialsDone MoneyService/_money
            MoneyService/_premiumMoney QuestService TutorialQuestService SkillService/_skillStates JobsService/_currentJobId
            PlayerService/_profileActivated PlayerService/_healthDeclineEnabled PlayerService/_happinessDeclineEnabled PlayerService/_name
            PlayerService/_gender PlayerService/_companyType PlayerService MoneyGenerateService/_progress MoneyGenerateService
            ShopService/_purchasedRides ShopService/_purchasedClothes ShopService/_purchasedHouses ShopService/_currentTab BoosterService
            IAPService/_grantedTransactions IAPService/_boughtProduct PremiumShopService/_boughtProducts PremiumShopService/_currentTab
            OfferService ActiveInShopService
            QYRResetService LogSenderService/LogFileCounter VersionService/_savedVersion PlayerStatisticsService/_earnedForCareer
            PlayerStatisticsService/_spentForHouses PlayerStatisticsService/_spentForCars PlayerStatisticsService/_spentForClothes
            """), game.ReadSave().Keys);
    }

    /// <summary>
    /// Compares the runtime class names, not the interfaces, so swapping one implementation for
    /// another shows up too.
    /// </summary>
    private static void AssertOrder<T>(GameRig game, string names) where T : class =>
        Assert.Equal(Words(names), game.Container.ResolveAll<T>().Select(service => service.GetType().Name));

    /// <summary>
    /// Splitting on the carriage return as well makes the lists read the same whichever line
    /// endings the source file has.
    /// </summary>
    private static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}

using Loftwick.Engine.Services;
using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.Game.Presentation;
using Loftwick.Game.Screens;
using Loftwick.Game.Services;
using Loftwick.Tests.Model;
using Loftwick.Tools;
using R3;

namespace Loftwick.Tests.Services;

/// <summary>Rewarded videos against the stand-in, from the wait to the reward.</summary>
public sealed class AdTests
{
    /// <summary>
    /// Answers in the order they came. xUnit builds a new instance for each test and each theory
    /// case, so the list starts empty every time.
    /// </summary>
    private readonly List<bool> _heard = [];

    [Fact]
    public void A_whole_ad_silences_the_music_rewards_and_is_counted()
    {
        using var game = StartWithAdLoaded();
        var music = game.Get<IMusicService>();

        Ask(game);
        // Asked while the first request is still running. The callback fails the test whatever
        // value it gets, and the other content type would show up in the analytics check below.
        game.Get<IAdService>().ShowRewardedVideo(AdContentType.RVOfferRespect, _ => Assert.Fail("A second request was served"));
        Assert.True(music.Suppressed);
        game.WatchAd();

        // The same callback hears both the reward and the end of the ad, so a false after a true
        // does not take the reward back.
        Assert.Equal([true, false], _heard);
        Assert.False(music.Suppressed);
        Assert.IsType<GameplayGameState>(game.Get<IGameStateService>().Current);
        var viewed = game.StandIns.ProductAnalytics.Events.Read().FindAll(sent => sent.Name.Contains("AdViewed"));
        // Contains matches both names, so the exact list also proves that the second request added
        // no view of its own.
        Assert.Equal(["AdViewed", "FirstAdViewed"], viewed.Select(sent => sent.Name));
        Assert.Equal("RVOfferMoney", viewed[0].Parameters["ContentType"]);
    }

    /// <summary>
    /// The ad holds the clock's routine. Then the clock steps on from where it stood, half a second a wait, and makes up nothing:
    /// the time under the ad was paid live, and an absence that begins later counts it as played.
    /// </summary>
    [Fact]
    public void Game_time_holds_until_the_reward_is_paid_and_then_steps_on_from_there()
    {
        using var game = StartWithAdLoaded();
        var clock = game.Get<ILifeCycleService>();
        var (gameStart, wallStart) = (clock.GameDateTime, Time.Now);
        var ticks = 0;
        // Stays at -1 if no reward comes, which tells that apart from a reward paid at tick 0.
        var ticksAtReward = -1;
        clock.SecondTick.Subscribe(_ => ticks++);

        // The closing false must not overwrite the count taken at the reward, so it assigns the
        // old value again.
        game.Get<IAdService>().ShowRewardedVideo(AdContentType.RVOfferMoney, rewarded => ticksAtReward = rewarded ? ticks : ticksAtReward);
        game.WatchAd();
        var (heldGame, heldWall) = (clock.GameDateTime, Time.Now);
        game.Run(2);

        Assert.Equal(0, ticksAtReward);
        // At least five seconds pass on the wall while the game clock moves by half a second at
        // most, the length of one wait.
        Assert.InRange((heldGame - gameStart).TotalSeconds, 0, 0.5);
        Assert.InRange((heldWall - wallStart).TotalSeconds, 5, double.MaxValue);
        Assert.Equal(2, (clock.GameDateTime - heldGame).TotalSeconds, tolerance: 0.51);
        Assert.InRange(ticks, 1, 3);

        game.Host.Minimise();
        // GameDateTime itself lags by the length of the ad, but the logout time includes it. With
        // a 5 second ad and 2 seconds of play, the clock has moved about 2 seconds and the logout
        // time about 7.
        Assert.Equal((Time.Now - wallStart).TotalSeconds, (clock.GetLogoutTime() - gameStart).TotalSeconds, tolerance: 0.51);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_ad_closed_early_or_never_displayed_pays_nothing_and_the_next_one_works(bool failsToDisplay)
    {
        using var game = StartWithAdLoaded();
        game.StandIns.Ads.FailsToDisplay = failsToDisplay;

        Ask(game);
        // A failed display is answered almost at once. Otherwise 4.5 seconds bring the video on
        // screen but not to its end, so there is still something to skip.
        game.Run(failsToDisplay ? 0.1 : 4.5);
        if (!failsToDisplay)
            game.SkipAd();
        Assert.Equal([false], _heard);

        game.StandIns.Ads.FailsToDisplay = false;
        Ask(game);
        game.WatchAd();
        // The list runs on from the first request: its single false, then true and false from the
        // ad that worked.
        Assert.Equal([false, true, false], _heard);
    }

    [Fact]
    public void A_requester_that_throws_does_not_leave_the_game_in_the_ad()
    {
        using var game = StartWithAdLoaded();

        // Throws on any answer, so the game gets back to play only if ending the ad does not
        // depend on the requester returning normally.
        game.Get<IAdService>().ShowRewardedVideo(AdContentType.RVOfferMoney, _ => throw new InvalidOperationException("requester's bug"));
        game.WatchAd();

        Assert.IsType<GameplayGameState>(game.Get<IGameStateService>().Current);
        game.ExpectError("requester's bug");
    }

    [Fact]
    public void The_wait_window_outlasts_failed_loads_and_plays_the_first_ad_that_comes()
    {
        using var game = StartWithoutAds();

        Ask(game);
        game.Run(3.5);
        // A false here is not final. The requester has heard it three times while the window stays
        // open and keeps the request alive.
        Assert.Equal([false, false, false], _heard);
        Assert.True(game.IsOpen(ViewType.AdLoadingWaitView));

        game.StandIns.Ads.FailsToLoad = false;
        game.WatchAd();
        // Counts only the trues, so further failed loads or the closing false do not matter.
        Assert.Single(_heard, true);
        Assert.False(game.IsOpen(ViewType.AdLoadingWaitView));
    }

    [Fact]
    public void The_plain_wait_window_repeats_its_request_once_an_ad_has_loaded()
    {
        using var game = StartWithoutAds();
        // The callback goes to the window directly instead of through the ad service. The exact
        // list at the end shows that this window, unlike the loading one, answers nothing while it
        // waits.
        game.Views.Show(ViewType.AdWindowView, new AdWindowViewData { ContentType = AdContentType.RVOfferMoney, Action = _heard.Add });
        game.Run(2.5);
        Assert.True(game.IsOpen(ViewType.AdWindowView));

        game.StandIns.Ads.FailsToLoad = false;
        game.WatchAd();
        // Time enough for a request repeated by mistake to show a second ad or add more answers.
        game.Run(3);

        Assert.Equal([true, false], _heard);
        Assert.False(game.IsOpen(ViewType.AdWindowView) || game.StandIns.Ads.IsShowing);
    }

    /// <summary>An ad that is there while another window opens: the change back is made once that show has ended.</summary>
    [Fact]
    public void The_plain_wait_window_leaves_only_once_no_other_window_is_opening()
    {
        using var game = GameRig.Start(Profiles.PastTutorial);
        game.RunUntil(game.Get<IAdService>().IsRewardedVideoLoaded);
        game.Views.Show(ViewType.AdWindowView);
        // At 1.5 seconds the delay of 2 is still running, so the quest window counts as opening
        // and the wait has to stay. The later check comes at 3.5 seconds, when that show is over.
        game.Views.Show(ViewType.QuestWindowView, new ViewData { Delay = 2 });
        game.Run(1.5);
        Assert.True(game.IsOpen(ViewType.AdWindowView));

        game.Run(2);

        // Order sorts by the value of the enum, so the expected list says nothing about which
        // window lies on top.
        Assert.Equal([ViewType.MainMenuWindowView, ViewType.QuestWindowView], game.OpenWindows().Select(open => open.Type).Order());
    }

    [Fact]
    public void Leaving_the_offer_returns_to_the_wait_and_leaving_that_drops_the_request()
    {
        using var game = StartWithoutAds();
        Ask(game);
        game.Settle();
        game.Click("NoAds");
        // Closes the offer that lies over the wait. The second Close below hits the wait itself.
        game.Click("Close");
        game.Run(0.5);
        Assert.Equal(ViewType.AdLoadingWaitView, game.Views.CurrentOpenViewCell.CurrentValue);

        game.Click("Close");
        // Loading works only after the wait is closed, so a request that had survived would now
        // get its ad and show it within the three seconds.
        game.StandIns.Ads.FailsToLoad = false;
        game.Run(3);

        Assert.False(game.StandIns.Ads.IsShowing);
        Assert.DoesNotContain(true, _heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Buying_no_ads_while_waiting_pays_once_and_plays_no_video(bool videoLoadsMeanwhile)
    {
        using var game = StartWithoutAds();
        Ask(game);
        game.Settle();
        game.Click("NoAds");
        // In the true case a video becomes available while the offer covers the wait, and the
        // purchase must still win over it.
        game.StandIns.Ads.FailsToLoad = !videoLoadsMeanwhile;
        game.Run(2);

        game.Click("BuyNoAds");
        game.ConfirmPurchase();
        game.Run(2);

        // The purchase itself answers the waiting request with true. A second true would mean that
        // the player was paid twice.
        Assert.Single(_heard, true);
        Assert.False(game.StandIns.Ads.IsShowing);
        Assert.False(game.IsOpen(ViewType.AdLoadingWaitView) || game.IsOpen(ViewType.NoAdsOfferWindowView));
    }

    [Theory]
    [InlineData(false, 0, 0.5)]
    [InlineData(true, 0.7, 0.75)]
    public void A_loaded_video_waits_only_for_a_debug_build_s_pause(bool isDebug, double atLeast, double atMost)
    {
        using var game = StartWithAdLoaded(isDebug);
        var asked = Time.Now;

        game.Views.Show(ViewType.AdLoadingWaitView, new AdWindowViewData { ContentType = AdContentType.RVOfferMoney, Action = _heard.Add });
        game.RunUntil(() => game.StandIns.Ads.IsShowing);

        // A normal build must show the loaded video within half a second. A debug build pauses for
        // about 0.7 seconds, and the last 0.05 leaves room for the steps of the loop.
        Assert.InRange((Time.Now - asked).TotalSeconds, atLeast, atMost);
        Assert.False(game.IsOpen(ViewType.AdLoadingWaitView));
    }

    [Fact]
    public void The_wait_plays_only_from_the_top_and_its_bar_stops_short_of_full()
    {
        using var game = StartWithoutAds();
        Ask(game);
        game.Settle();
        var bar = game.Find<AdLoadingProgressBar>();
        game.Click("NoAds");
        game.StandIns.Ads.FailsToLoad = false;
        // Long enough for a video to load, yet none may play while the offer is on top.
        game.Run(8);
        Assert.False(game.StandIns.Ads.IsShowing);
        // The bar comes to rest at nine tenths, with a thousandth to spare above, however long the
        // wait lasts.
        Assert.InRange(bar.FillAmount, 0.9, 0.901);

        // The filled part grows from a 20 pixel sliver over the rest of the track.
        var fill = bar.Node.Children.Single(child => child.Name == "Fill");
        // No frame runs between setting and reading, so the setter must resize the fill at once.
        // On a track 420 wide, half full gives 20 + 400 / 2 = 220.
        bar.FillAmount = 0;
        Assert.Equal(20, fill.SizeDelta.X);
        bar.FillAmount = 0.5f;
        Assert.Equal(20 + (bar.Node.Size.X - 20) / 2, fill.SizeDelta.X, 3);

        game.Click("Close");
        game.Run(1);

        Assert.True(game.StandIns.Ads.IsShowing);
        // The video has only just begun, and nothing was answered while the offer covered the
        // wait.
        Assert.Empty(_heard);
    }

    [Fact]
    public void A_failed_load_does_not_end_an_absence()
    {
        using var game = StartWithoutAds();
        game.Get<IAdService>();
        game.Host.Minimise();
        // The time server answers after 2 seconds but only 1.5 are run, so the return is still
        // pending when the failed load comes in.
        Network.SetLatency(game.StandIns.TimeServer.Port, TimeSpan.FromSeconds(2));
        game.Host.Restore();

        game.Run(1.5);

        // Without proof that a load did fail, the state check below would show nothing.
        Assert.Contains(game.Host.Logs, entry => entry.Message.StartsWith("Rewarded ad failed to load"));
        Assert.IsType<OfflineGameGameState>(game.Get<IGameStateService>().Current);
    }

    /// <summary>Time spent under an ad is no absence, even when the player leaves it: the return goes back to play unpaid.</summary>
    [Fact]
    public void An_absence_in_the_middle_of_an_ad_is_not_paid_and_the_reward_still_is()
    {
        using var game = SmallGame.StartWorking();
        game.Rig.RunUntil(game.Rig.Get<IAdService>().IsRewardedVideoLoaded);
        Ask(game.Rig);
        game.Rig.Run(1);
        // Taken while the ad is already up, so that whatever the absence might pay or replay shows
        // as a difference.
        var (money, replayed) = (game.Money.Current.Value, game.Income.GetOfflineData());

        game.Rig.Host.Minimise();
        game.Rig.Host.PassTime(TimeSpan.FromHours(1));
        game.Rig.Host.Restore();
        game.Rig.Run(16);
        // Coming back does not finish the ad: the reward waits for the player's tap.
        Assert.Empty(_heard);
        game.Rig.Click("Collect reward");
        game.Rig.Run(1);

        Assert.Equal([true, false], _heard);
        Assert.IsType<GameplayGameState>(game.Rig.Get<IGameStateService>().Current);
        Assert.Equal(replayed, game.Income.GetOfflineData());
        // An hour away would pay 60 times the income per minute. Up to one minute's worth is
        // allowed, for the seconds that the game really played.
        Assert.InRange(game.Money.Current.Value - money, 0, game.Income.IncomePerMinute.Value);
        Assert.False(game.Rig.IsOpen(ViewType.WelcomeBack));
    }

    [Fact]
    public void An_ad_stays_until_the_player_collects_and_no_tap_reaches_the_game_beneath_it()
    {
        using var game = StartWithAdLoaded();
        // Chosen before the ad opens, so it is a button that the player could really have hit.
        var beneath = Scenes.FindAll<Button>().First(button => button.Interactable && GameRig.IsWithinReach(button.Node));
        var taps = 0;
        beneath.OnClick.AddListener(() => taps++);

        Ask(game);
        game.RunUntil(() => game.StandIns.Ads.IsShowing);
        game.Run(60);
        game.Host.Click(beneath.Node);
        Assert.True(game.StandIns.Ads.IsShowing);
        // After a minute without a tap the ad has neither paid nor closed.
        Assert.Equal((0, 0), (_heard.Count, taps));

        game.Click("Collect reward");
        game.Host.StepFrames(3);
        Assert.Equal([true, false], _heard);
        Assert.Equal(0, taps);

        // The same button works again, so the zero count above was due to the ad and not to a dead
        // button.
        game.Host.Click(beneath.Node);
        Assert.Equal(1, taps);
    }

    [Fact]
    public void An_event_from_another_thread_reaches_analytics_and_the_requester_on_the_main_one()
    {
        using var game = GameRig.Start();
        var mediation = new ThreadedMediation();
        var ads = new AdService(mediation, game.Get<IAnalyticService>(), game.Views, game.Get<IGameStateService>());
        var analytics = game.Get<AnalyticService>();
        // Read after the service is built and compared as a difference, because these analytics
        // belong to the running game and may already hold such events.
        var loadsBefore = analytics.GetEventCount("rewardedAdLoading");

        ads.ShowRewardedVideo(AdContentType.RVOfferMoney, _heard.Add);
        // Show has joined its worker, so both ad events have been raised by now. They must wait
        // for the next host step before anyone hears of them.
        Assert.Equal((0, loadsBefore), (_heard.Count, analytics.GetEventCount("rewardedAdLoading")));
        game.Host.Step();

        Assert.Equal([true, false], _heard);
        Assert.Equal(loadsBefore + 1, analytics.GetEventCount("rewardedAdLoading"));
    }

    /// <summary>
    /// Returns only once a video is ready, so a request can play without waiting for a load.
    /// </summary>
    private static GameRig StartWithAdLoaded(bool isDebug = false)
    {
        var game = GameRig.Start(new RigOptions { IsDebug = isDebug });
        game.RunUntil(game.Get<IAdService>().IsRewardedVideoLoaded);
        return game;
    }

    /// <summary>
    /// The failure is set before the start, so that even the first load runs into it.
    /// </summary>
    private static GameRig StartWithoutAds() => GameRig.Start(new RigOptions { BeforeStart = rig => rig.StandIns.Ads.FailsToLoad = true });

    private void Ask(GameRig game) => game.Get<IAdService>().ShowRewardedVideo(AdContentType.RVOfferMoney, _heard.Add);

    /// <summary>Always has an ad, and plays it to its end on a worker thread.</summary>
    private sealed class ThreadedMediation : IAdMediation
    {
#pragma warning disable CS0067 // Only two of the events are raised.
        public event Action? Initialized, Loaded, Displayed, Clicked, Hidden;
        public event Action<string>? LoadFailed, FailedToDisplay;
        public event Action<AdReward>? RewardReceived;
#pragma warning restore CS0067

        public void SetKey(string key) => Assert.NotEmpty(key);

        public void Initialize() => Assert.True(MainThread.IsCurrent);

        /// <summary>
        /// A load started straight from an event on the worker thread would fail here.
        /// </summary>
        public void Load(string unitId) => Assert.True(MainThread.IsCurrent);

        public bool IsReady(string unitId) => true;

        public void Show(string unitId)
        {
            var worker = new Thread(() =>
            {
                RewardReceived?.Invoke(new AdReward(IsValid: true));
                Hidden?.Invoke();
            });
            worker.Start();
            // Waiting for the worker keeps the order fixed, reward before hidden, and means that
            // both events are out when Show returns.
            worker.Join();
        }
    }
}

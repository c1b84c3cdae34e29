/*
 * Opens the player windows one at a time in a late game and reports what a frame costs, as a time
 * ratio against a reference frame and as bytes allocated. Run calls FrameCost for each window type
 * outside the developer ones, FrameCost opens the window through Open, and one local function,
 * Frame, then drives both measurements. Some windows come up only after their own sequence of
 * actions, which Request plays. The figures are yielded as they are measured, so the worst ratio,
 * the only figure with a limit, comes after the last window.
 */
using Loftwick.Engine.Rendering;
using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Game.Presentation;
using Loftwick.Game.Screens;

namespace Loftwick.Tools;

/// <summary>What a frame of each player window costs in time and memory late in a game, with its list scrolling if it has one.</summary>
public sealed class WindowBenchmark : IBenchmark
{
    private const int TopJob = 24;
    private const string OfferId = "iap.offer.14";
    private const double AppearSeconds = 2;
    private const float ScrollPerFrame = 23;

    // Ten seconds of play, so that what each second allocates is counted in.
    private const int FramesCounted = 600;

    // No ad ever loads, so the windows that wait for one stay open.
    private static RigOptions Profile => Profiles.LateGame.WithJob(TopJob) with { BeforeStart = rig => rig.StandIns.Ads.FailsToLoad = true };

    public IEnumerable<Figure> Run()
    {
        var worst = 0d;
        foreach (var window in GameRig.WindowTypes.Except(GameRig.DeveloperWindows))
        {
            var (ratio, bytes) = FrameCost(window);
            worst = Math.Max(worst, ratio);
            yield return new Figure($"frame_ratio_{window}", ratio);
            yield return new Figure($"bytes_per_frame_{window}", bytes);
        }

        yield return new Figure("worst_window_frame_ratio", worst, AtMost: 8);
    }

    private static (double Ratio, double Bytes) FrameCost(ViewType window)
    {
        // A new game for each window keeps a started offer or a simulated absence out of the next
        // measurement.
        using var game = GameRig.Start(Profile);
        using var reference = new ReferenceFrame();
        Open(game, window);
        // Picks a list that is longer than its view. With none, list is null and Frame just steps
        // and draws.
        var list = game.Views.FindView<TypedView>(window)!.Node.GetAllInChildren<ScrollView>().Find(view => view.MaxOffset > 0);
        // Frame captures this, so the scroll carries on from the time measurement into the one of
        // bytes.
        var travelled = 0f;

        var ratio = Measure.Ratio(Frame, reference.Draw);
        var bytes = Measure.BytesOfGame(game, Frame, FramesCounted);
        // If the window had closed, the figures would partly describe the screen behind it, so
        // they are thrown away.
        return game.IsOpen(window) ? (ratio, bytes) : throw new InvalidOperationException($"{window} closed while it was measured");

        void Frame()
        {
            travelled += ScrollPerFrame;
            // The remainder wraps the list round: with a MaxOffset of 100 the offsets run 23, 46,
            // 69, 92 and then 15. When list is null the right-hand side isn't evaluated either.
            list?.Offset = travelled % list.MaxOffset;
            game.Host.Step();
            reference.DrawScreen();
        }
    }

    private static void Open(GameRig game, ViewType window)
    {
        Request(game, window);
        game.RunUntil(() => game.IsOpen(window));
        // Runs on after the window counts as open, so that its first two seconds stay out of the
        // figures.
        game.Run(AppearSeconds);
    }

    private static void Request(GameRig game, ViewType window)
    {
        switch (window)
        {
            case ViewType.NoConnectionWindowView:
                Network.ForcedReachability = Reachability.None;
                game.AllowErrors("Send analytic to");
                game.Show(window);
                break;
            case ViewType.IapWaitWindowView:
                // The delay must be set before the purchase starts, since the wait window has to
                // stay open while it is measured.
                game.StandIns.Store.Delay = TimeSpan.FromHours(1);
                game.Show(ViewType.NoAdsOfferWindowView);
                game.Click("BuyNoAds");
                game.Run(AppearSeconds);
                game.Click("Buy");
                break;
            case ViewType.WelcomeBack:
                // This window isn't asked for directly: the absence brings it up, and Open waits
                // for it.
                game.StayAway(TimeSpan.FromHours(3));
                break;
            default:
                game.Show(window, DataFor(game, window));
                break;
        }
    }

    /// <summary>
    /// Null is passed on to Show as it is. The premium offer's case also changes the game, because
    /// it starts the timed offer that it returns.
    /// </summary>
    private static ViewData? DataFor(GameRig game, ViewType window) => window switch
    {
        ViewType.AlertWindowView => new AlertWindowData("The bench will miss you."),
        ViewType.AcceptWindowView => new ViewData(new AcceptWindowViewData("Move out?", "The bench will miss you.", null, null)),
        ViewType.NotEnoughCurrencyWindowView => new NotEnoughCurrencyWindowViewData(CurrencyType.Money, 2e9),
        ViewType.InstagramWindowView => new InstagramWindowView.Data
        {
            prot = game.Get<IShopService>().GetEquippedBooster(RespectBoosterType.realestate),
        },
        ViewType.PremiumOfferWindowView => new PremiumOfferView.Data { Product = game.StartTimedOffer(OfferId) },
        _ => null,
    };
}

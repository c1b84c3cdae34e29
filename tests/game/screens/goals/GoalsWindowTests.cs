/*
 * Plays the goals board through its buttons and checks the controls, money, quests and analytics
 * events that follow. Open starts a rig, shows the window and calls Deal, which replaces the board
 * with unstarted goals from the table below. Tap clicks a control by name and waits out the fade,
 * and Shown reads the controls back in the order of the cells. Tests about the fade or the slide
 * click at coordinates instead, because the wait in Tap would carry them past the moment they look
 * at.
 */
using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Game.Presentation;
using Loftwick.Game.Screens;
using Loftwick.Tools;
using static Loftwick.Tests.Screens.ScreenReading;

namespace Loftwick.Tests.Screens;

/// <summary>Starting, hurrying and claiming goals by pointer.</summary>
public sealed class GoalsWindowTests
{
    /// <summary>
    /// Only nap carries a reward and a probability; the tests count on its 40 seconds and its
    /// payment of 7. The goal dress stays locked until attire of tier 1 is owned, and learn until
    /// skill 1 reaches level 2.
    /// </summary>
    private const string Goals = """
        [
          { ID: "nap", QuestType: "TimerQuest", Goal: 40, CharacterLevel: 1, Tier: 1, Probability: 1, Rewards: [{ Type: "MoneyReward", Value: 7 }] },
          { ID: "earn", QuestType: "MoneyQuest", Goal: 100, Tier: 2 },
          { ID: "dress", QuestType: "TimerQuest", Goal: 40, Tier: 3, RBType: "attire", RBTier: 1 },
          { ID: "learn", QuestType: "TimerQuest", Goal: 40, Tier: 3, SkillRequiredId: "1", SkillRequiredValue: 2 },
        ]
        """;

    // The picture of the old board fades at 0.7 alpha a second, and takes the taps while any of it shows.
    private const double FadeSeconds = 1.5;

    /// <summary>
    /// These are names of nodes and not label texts. Shown drops an element with any other name, so
    /// a new control has to be added here to be seen.
    /// </summary>
    private static readonly string[] Controls = ["Start", "Locked", "Skip", "Finish", "Skipped", "Claim"];

    private static RigOptions Player => Profiles.Newcomer.WithTable("quest", Goals);

    [Fact]
    public void A_goal_is_started_runs_out_and_is_claimed_once()
    {
        using var game = Open(Player, "nap");
        var money = game.Get<IMoneyService>().Money.Current;
        var before = money.Value;
        Assert.Equal(["Start"], Shown());

        Tap(game, "Start");
        Assert.Equal(["Skip"], Shown());
        Assert.DoesNotContain("New goals", game.Texts());

        // Tap has already used 1.5 of the 40 seconds, so after this run 26.5 are gone and 13.5 are
        // left, when Finish has taken the place of Skip.
        game.Run(25, step: 0.1);
        Assert.Equal(["Finish"], Shown());
        // That makes 42.5 seconds, past the goal's 40.
        game.Run(16, step: 0.1);
        Assert.Equal(["Claim"], Shown());

        Tap(game, "Claim");
        Assert.Equal(before + 7, money.Value);
        // The claim has also filled the board up, from one goal to three.
        Assert.Equal(["Start", "Start", "Start"], Shown());

        // The cell has been filled three times by now, and must start only the goal that it shows.
        Tap(game, "Start");
        Assert.Equal(["GoalAccepted", "GoalRewardCollected", "GoalAccepted"], Events(game));
    }

    [Fact]
    public void An_empty_board_has_nothing_to_swap()
    {
        using var game = Open(Player);
        // ShownButton gives null for a missing button instead of throwing, so its absence can be
        // checked.
        Assert.Null(ShownButton("Refresh"));

        Deal(game, "nap");
        Assert.NotNull(ShownButton("Refresh"));
    }

    [Fact]
    public void Only_an_ad_watched_to_its_end_hurries_a_goal_or_swaps_the_board()
    {
        using var game = Open(Player, "nap", "earn");
        var board = game.Get<IQuestService>();
        // Kept so that the later checks can tell these quests from new ones dealt from the same
        // rows of the table.
        var (nap, earn) = (board.Quests[0], board.Quests[1]);
        Tap(game, "Start");

        Tap(game, "Skip", game.SkipAd);
        Tap(game, "Refresh", game.SkipAd);
        Assert.Equal(["Skip", "Start"], Shown());
        Assert.Equal([nap, earn], board.Quests);

        Tap(game, "Skip", game.WatchAd);
        Assert.Equal(["Skipped", "Start"], Shown());
        Tap(game, "Refresh", game.WatchAd);
        // The goal that was started stays through the swap, and the one that was not is replaced.
        Assert.Contains(nap, board.Quests);
        Assert.DoesNotContain(earn, board.Quests);
        // The two ads that were broken off leave no event, so there is one hurry and one swap,
        // both from the ads watched to the end.
        Assert.Equal(["GoalAccepted", "GoalTimerExpedited", "GoalListResetManually"], Events(game));
    }

    [Fact]
    public void The_owner_of_no_ads_finishes_and_swaps_goals_at_once()
    {
        using var game = Open(Player.WithNoAds(), "nap", "earn");
        Tap(game, "Start");
        game.Run(25, step: 0.1);
        Assert.DoesNotContain(Scenes.FindAll<Graphic>(), graphic => graphic.Node.Name == "AdMark");

        // No ad is answered here: the click alone has to finish the goal.
        Tap(game, "Finish");
        Tap(game, "Refresh");

        Assert.Equal(["Claim", "Start", "Start"], Shown());
        // Unlike a swap by ad, this one records no GoalListResetManually.
        Assert.Equal(["GoalAccepted", "GoalTimerExpedited", "NoAdsBought", "NoAdsBought"], Events(game));
    }

    [Fact]
    public void A_cell_that_showed_a_running_timer_offers_no_ad_for_its_next_goal()
    {
        using var game = Open(Player, "nap", "earn");
        Tap(game, "Start");
        Assert.Equal(["Skip", "Start"], Shown());

        // The reversed order puts earn where the running nap stood, and nap itself comes back
        // unstarted, so neither cell may keep its Skip.
        Deal(game, "earn", "nap");

        Assert.Equal(["Start", "Start"], Shown());
    }

    [Fact]
    public void Taps_on_one_spot_while_the_board_changes_reach_only_the_goal_that_was_shown_there()
    {
        using var game = Open(Player, "nap", "nap");
        var board = game.Get<IQuestService>();
        var money = game.Get<IMoneyService>().Money.Current;
        // Starting the quests directly records no GoalAccepted, which is why the claim is the only
        // event expected below.
        foreach (var quest in board.Quests)
            quest.Start();
        game.Run(41, step: 0.1);
        var before = money.Value;
        // A fixed point is kept instead of the button, because after the claim another goal may
        // stand there.
        var spot = Scenes.FindAll<Button>().First(button => button.Node.Name == "Claim" && GameRig.IsWithinReach(button.Node)).Node.WorldRect.Center;

        // The claim redraws the board behind the picture of the old one; taps on that picture reach nothing.
        for (var tap = 0; tap < 3; tap++)
        {
            // The three taps fall within 0.3 seconds, well inside the fade, so only the first can
            // claim.
            game.Host.Click(spot);
            game.Run(0.1);
        }

        Assert.Equal(before + 7, money.Value);
        Assert.Equal(["GoalRewardCollected"], Events(game));
        Assert.True(ScreenBlurController.instance.blurIteration > 0, "The picture of the old board is not blurred");

        game.Run(FadeSeconds);
        game.Host.Click(spot);
        game.Run(0.1);
        // The second nap pays its own 7 to a tap on the same point, once the picture is gone.
        Assert.Equal(before + 14, money.Value);
    }

    [Fact]
    public void After_a_claim_a_card_slides_from_where_it_was_seen_to_its_new_place_and_takes_taps_once_it_has_stopped()
    {
        using var game = Open(Player, "nap", "earn");
        var (nap, earn) = (game.Get<IQuestService>().Quests[0], game.Get<IQuestService>().Quests[1]);
        Tap(game, "Start");
        game.Run(41, step: 0.1);
        // Stored as numbers before the claim, because afterwards the cells move and are filled
        // again.
        var (claimedAt, seenAt) = (CardOf(nap).WorldRect.Center.Y, CardOf(earn).WorldRect.Center.Y);

        // The new goal is of a lower tier, so the one that was second goes up to the top.
        game.Click("Claim");
        // Tap would wait 1.5 seconds and miss the start of the slide, so the rig runs only until
        // earn is first and its card is sliding.
        game.RunUntil(() => game.Get<IQuestService>().Quests[0] == earn && CardOf(earn).GetInParent<QuestCellSlide>()!.IsSliding);
        Assert.Equal(seenAt, CardOf(earn).WorldRect.Center.Y, tolerance: 1);

        // The goal drawn in place of the claimed one starts where that one was.
        Assert.Equal(claimedAt, CardOf(game.Get<IQuestService>().Quests[1]).WorldRect.Center.Y, tolerance: 1);
        var start = CardOf(earn).GetAllInChildren<Button>().Single(button => button.Node.Name == "Start").Node;

        var heights = new List<float>();
        while (CardOf(earn).GetInParent<QuestCellSlide>()!.IsSliding)
        {
            heights.Add(CardOf(earn).WorldRect.Center.Y);
            // The centre is read again for each tap, so the pointer follows the button as it
            // moves.
            game.Host.Click(start.WorldRect.Center);
            game.Host.Step();
        }

        Assert.Equal(QuestState.Closed, earn.State.Value);
        // Without enough heights the order check below would pass on a slide that hardly happened.
        Assert.True(heights.Count > 5, $"The slide took {heights.Count} taps");
        // Heights grow upwards, so a record that is already sorted means the card never moved back
        // down.
        Assert.Equal(heights.Order(), heights);
        Assert.True(heights[^1] > seenAt + 100);

        // The picture of the old board outlasts the slide.
        game.Run(FadeSeconds);
        game.Host.Click(start.WorldRect.Center);
        game.Run(0.1);
        Assert.Equal(QuestState.InProgress, earn.State.Value);
    }

    [Fact]
    public void A_locked_goal_says_what_it_needs()
    {
        using var game = Open(Player, "dress", "learn");
        Assert.Equal(["Locked", "Locked"], Shown());
        // Skill 1 is at level 0 of the 2 that learn requires.
        Assert.Contains("<sprite name=fail> <sprite name=skill> Even Buttering <color=red> 0/2 </color>", game.Texts());

        var shop = game.Get<IShopService>();
        game.Get<IMoneyService>().Money.Add(1000);
        shop.TryPurchase(shop.GetPrototype(RespectBoosterType.attire, 1));
        // Dealt again so that the cell is filled after the purchase.
        Deal(game, "dress");

        Assert.Equal(["Start"], Shown());
        Assert.Contains(game.Texts(), text => text.StartsWith("<sprite name=success> <sprite name=shirt> <color=white> ", StringComparison.Ordinal));
    }

    private static GameRig Open(RigOptions options, params string[] goals)
    {
        var game = GameRig.Start(options);
        game.Show(ViewType.QuestWindowView);
        Deal(game, goals);
        return game;
    }

    /// <summary>
    /// Replaces the whole board, and leaves it empty when no ids are given. The saves carry nothing
    /// but a prototype, so a goal that was running comes back unstarted.
    /// </summary>
    private static void Deal(GameRig game, params string[] goals)
    {
        var table = game.Get<ResourceService>().QuestPrototype;
        var board = game.Get<QuestService>();
        board.LoadSave(new QuestServiceSave { QuestSaves = [.. goals.Select(id => new QuestSave { Prototype = table.Get(id) })] });
        // Raised after the load, so that whoever follows the version finds the new goals in place.
        board.Version.Value++;

        // Until the blur over the old board has faded.
        game.Run(FadeSeconds);
    }

    /// <summary>
    /// The action in then runs between the click and the wait, to answer what the click opened,
    /// such as an ad. The wait also takes 1.5 seconds off a running goal's timer.
    /// </summary>
    private static void Tap(GameRig game, string button, Action? then = null)
    {
        game.Click(button);
        then?.Invoke();
        game.Run(FadeSeconds);
    }

    /// <summary>The controls that the cells show, from the top.</summary>
    private static List<string> Shown() =>
    [
        .. Scenes.FindAll<QuestViewCell>()
            .OrderBy(cell => cell.Node.Parent!.SiblingIndex)
            .SelectMany(cell => cell.Node.GetAllInChildren<LayoutElement>())
            .Select(element => element.Node.Name)
            .Where(Controls.Contains),
    ];

    /// <summary>
    /// Looks the cell up anew at each call, because cells are filled again with other goals and a
    /// kept node could come to show a different one.
    /// </summary>
    private static Node CardOf(IQuest quest) => Scenes.FindAll<QuestViewCell>().Single(cell => cell.Quest == quest).Node;

    /// <summary>
    /// Other analytics are left out, so they cannot disturb the lists compared in order.
    /// </summary>
    private static IEnumerable<string> Events(GameRig game) =>
        game.StandIns.ProductAnalytics.Events.Read().Select(sent => sent.Name).Where(name => name.Contains("Goal") || name == "NoAdsBought");
}

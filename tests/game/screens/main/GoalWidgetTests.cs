/*
 * Drives the main menu's goal widget through a running game and reads back its captions, the
 * claimed goals and the balances. Each test starts its own GameRig and lets time run between taps,
 * so that a new goal has faded in before it is read. Two tests begin with a goal that can be
 * claimed at once; the third begins without the widget and brings it up by invoking an event.
 */
using Loftwick.Engine.UI;
using Loftwick.Game.Model;
using Loftwick.Game.Screens;
using Loftwick.Tools;
using static Loftwick.Tests.Screens.ScreenReading;

namespace Loftwick.Tests.Screens;

/// <summary>The chain's goal on the main menu.</summary>
public sealed class GoalWidgetTests
{
    [Fact]
    public void After_a_claim_the_next_goal_fades_in_and_can_be_claimed_the_moment_it_completes()
    {
        using var game = GameRig.Start(Profiles.PastTutorial);
        var goals = game.Get<ITutorialQuestService>();
        var widget = game.Find<TutorialQuestView>();

        game.Click("Goal");
        game.Run(0.5);
        Assert.True(goals.IsClaimed("tutorquest.it.getdressed"));
        Assert.Contains("Wear something without hoops", widget.Labels());

        // This tap comes before the levels are learnt and must claim nothing. After the levels are
        // added no time runs, so the next tap has to count at once.
        game.Run(1.5);
        game.Click("Goal");
        Assert.Contains("Learn 3 more skill levels", widget.Labels());
        Assert.False(goals.IsClaimed("tutorquest.it.learnthetrade"));

        game.Get<IPlayerService>().AddKnowledge(3);
        game.Click("Goal");
        Assert.True(goals.IsClaimed("tutorquest.it.learnthetrade"));
    }

    [Fact]
    public void A_goal_that_pays_gems_beside_its_coins_shows_its_first_reward_and_pays_both()
    {
        using var game = GameRig.Start(Profiles.PastTutorial);
        var widget = game.Find<TutorialQuestView>();
        game.Click("Goal");
        game.Run(2);
        game.Get<IPlayerService>().AddKnowledge(3);
        game.Click("Goal");
        game.Run(2);
        Assert.Equal(["Next goal", "Earn 30 honest coins", "150"], widget.Labels());

        // Balances are read after the 30 coins that complete the goal, so the differences hold the
        // reward alone: 150 coins and 1 gem, though the caption names just the 150.
        var (money, gems) = (game.Get<IMoneyService>().Money, game.Get<IMoneyService>().PremiumMoney);
        money.Add(30);
        var (coinsBefore, gemsBefore) = (money.Current.Value, gems.Current.Value);
        game.Click("Goal");

        Assert.Equal((150d, 1d), (money.Current.Value - coinsBefore, gems.Current.Value - gemsBefore));
        game.Run(2);
        // Compares the last two labels and leaves whatever stands before them unchecked.
        Assert.Equal(["Buy the Squeaky Skateboard", "320"], widget.Labels()[^2..]);
    }

    [Fact]
    public void The_widget_stays_away_until_the_chain_is_switched_on()
    {
        using var game = GameRig.Start(Profiles.Newcomer);
        Assert.Null(ShownButton("Goal"));

        game.Get<IGameEventsService>().Invoke(GameEventType.enableTutorialQuestView, removeAfterInvoke: true);
        game.Run(0.1);

        var widget = game.Find<TutorialQuestView>();
        Assert.Equal(1, CanvasGroup.AlphaOf(widget.Node));
        Assert.Equal(["Next goal", "Wear something without hoops", "60"], widget.Labels());
    }
}

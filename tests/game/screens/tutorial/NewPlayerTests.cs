/*
 * Plays the whole game through a GameRig with simulated pointer and key input, then reads the
 * services to see what came of it. Each test starts its own rig and passes
 * PointerPlayer.FinishTutorial a callback, which receives the current step while it still waits to
 * be answered. In that callback a test records the step, measures the screen or disturbs the game,
 * and FinishTutorial then carries on to the end. Services fetched before a restart belong to the
 * earlier run, so later checks ask the rig for them again.
 */
using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Game.Presentation;
using Loftwick.Game.Screens;
using Loftwick.Tools;

namespace Loftwick.Tests.Screens;

/// <summary>The shipped game from its first launch. These tests look into the services, but act only with the pointer and the keys.</summary>
public sealed class NewPlayerTests
{
    /// <summary>
    /// The first three kinds are carried out in the step callback of the mischief test. The two
    /// early ones are carried out by HastyHand, which acts from inside the update loop before the
    /// callback's step has shown itself.
    /// </summary>
    public enum Mischief
    {
        Restart,
        /// <summary>
        /// Differs from Restart in that the test relaunches without calling Close first and then
        /// has to finish the loading itself.
        /// </summary>
        Crash,
        Leave,
        ActEarly,
        LeaveEarly,
    }

    /// <summary>
    /// One long playthrough whose local functions depend on their order: the character comes before
    /// the tutorial, and the return after an hour comes last because it replaces the running game
    /// and its services.
    /// </summary>
    [Fact]
    public void A_new_player_gets_from_the_bench_to_the_welcome_back()
    {
        using var game = GameRig.Start();
        var hand = new PointerPlayer(game);
        var player = game.Get<IPlayerService>();
        var money = game.Get<IMoneyService>();
        List<string> steps = [];

        ChooseCharacter();
        hand.FinishTutorial(step => steps.Add(step.Id));
        // The expected list is every step of the table in table order, without the example
        // tutorial. Comparing whole sequences also catches a step that was skipped, repeated or
        // shown too early.
        var tutorials = game.Get<ResourceService>().TutorialPrototype.Data.Values.Where(tutorial => tutorial.ID != TutorialIds.Example);
        Assert.Equal(tutorials.SelectMany(tutorial => tutorial.Steps).Select(step => step.Id), steps);
        Assert.Equal(2, player.Level.Value);
        // Single fails on none as well as on two, so the event must be sent once for the whole
        // chain of tutorials and not once per tutorial.
        Assert.Single(game.StandIns.ProductAnalytics.Events.Read(), sent => sent.Name == "TutorialCompleted");

        StrengthenBoosterByVideo();
        HoldToLearn();
        RunGoal();
        BuyGemsAndSpendThem();
        SwitchMusicOff();
        ComeBackAfterAnHour();
        AssertPlayable(game);
        // The player service is fetched anew because the relaunch came after the local variable
        // was filled. The name and gender read here have therefore been through the save.
        Assert.Equal(("Robin", Gender.female), (game.Get<IPlayerService>().Name, game.Get<IPlayerService>().Gender));
        Assert.True(game.Get<IMusicService>().Mute);

        void Click(string name)
        {
            game.Click(name);
            hand.Look();
        }

        void ChooseCharacter()
        {
            Click("Girl");
            var field = game.Find<InputField>();
            game.Click(field);
            // The text is read once, before the first key press, so the loop keeps its length
            // while the field gets shorter. A suggested name of five letters gets five presses.
            foreach (var _ in field.Text)
                game.Host.PressKey(Key.Backspace);

            game.Host.Type("Robin");
            Click("screen.start.continue");
            Click("screen.company.start");
        }

        void StrengthenBoosterByVideo()
        {
            var boosters = game.Get<IBoosterService>();
            // Single both demands that there is just one health booster and returns it. The value
            // is copied out here since the video is expected to double it, for example from 10 to
            // 20.
            var before = Assert.Single(boosters.GetBoostersByType(BoosterType.Health)).Value;
            hand.Look();
            Click("Stronger");
            game.WatchAd();
            hand.Look();
            Assert.Equal(before * 2, Assert.Single(boosters.GetBoostersByType(BoosterType.Health)).Value);
            Click("Back");
        }

        void HoldToLearn()
        {
            game.Run(60, step: 0.5);
            Click("ui.main.career");
            var before = player.Knowledge.Value;
            // Presses the middle of the first long-tap button that can be reached and holds it
            // there while the game runs on. The check below is a lower bound, because the number
            // of purchases that fit into the hold is not fixed.
            game.Host.Press(Scenes.FindAll<ButtonWithLongTapExample>().Find(buy => GameRig.IsWithinReach(buy.Node))!.Node.WorldRect.Center);
            game.Run(2);
            game.Host.Release();
            Assert.True(player.Knowledge.Value >= before + 2);
            Click("Back");
        }

        void RunGoal()
        {
            Click("ui.main.goals");
            // The result is ignored on purpose of the flow: if there is nothing to start, the wait
            // below still needs some goal to reach Completed.
            hand.TryClick("Start");
            game.Host.RunUntil(() => game.Get<IQuestService>().Quests.Any(goal => goal.State.Value == QuestState.Completed), 120, step: 0.5);
            hand.Look();
            // ToList takes a snapshot before the claim. Left as a lazy query, it would be
            // evaluated again afterwards and would drop the very goal that had just changed from
            // Completed to Claimed.
            var claimed = game.Get<IQuestService>().Quests.Where(goal => goal.State.Value == QuestState.Completed).ToList();
            Click("Claim");
            Assert.Contains(claimed, goal => goal.State.Value == QuestState.Claimed);
            Click("Back");
        }

        void BuyGemsAndSpendThem()
        {
            var before = money.PremiumMoney.Current.Value;
            Click("ui.main.premium");
            Click("premiumshop.tab.gems");
            Click("Buy");
            game.ConfirmPurchase();
            hand.Look();
            Click("premiumshop.tab.stuff");
            Click("Buy");
            Assert.True(game.Get<IPremiumShopService>().IsBought("premium.gnome"));
            // The pack adds 30 and the gnome costs 15, so a player who came with 5 goes to 35 and
            // ends with 20.
            Assert.Equal(before + 30 - 15, money.PremiumMoney.Current.Value);
            hand.GoHome();
        }

        void SwitchMusicOff()
        {
            Click("Settings");
            // The name belongs to the settings row, not to its button, so the button is looked up
            // among the row's children.
            game.Click(Scenes.AllNodes().First(node => node.Name == "ui.settings.music").GetInChildren<Button>()!);
            Click("Close");
        }

        void ComeBackAfterAnHour()
        {
            // The game is closed before the balance is read, so nothing more is earned between
            // this reading and the relaunch.
            game.Close();
            var before = money.Money.Current.Value;
            var bestHour = game.Get<IMoneyGeneratorService>().IncomePerHour.Value;
            game.Relaunch(TimeSpan.FromHours(1));
            game.FinishLoading();

            Assert.True(game.IsOpen(ViewType.WelcomeBack));
            var income = game.Get<IMoneyGeneratorService>();
            var earned = income.GetOfflineData().MoneyEarned;
            // The hourly income may fall while the player is away. What was earned must lie
            // between the rate after the return and the rate before leaving, both ends included.
            Assert.InRange(earned, income.IncomePerHour.Value, bestHour);
            Assert.Contains("<sprite name=coin> " + earned.ToShortQyrString(), game.Texts());

            // A cycle or two are earned live behind the loading screen.
            Assert.InRange(game.Get<IMoneyService>().Money.Current.Value - before - earned, -0.01, bestHour / 360);
        }
    }

    /// <summary>
    /// Uses the callback to collect a finished goal in the middle of a push-button step, then lets
    /// FinishTutorial prove that the step can still be completed.
    /// </summary>
    [Fact]
    public void A_goal_that_is_done_can_be_collected_while_the_tutorial_points_elsewhere()
    {
        using var game = GameRig.Start();
        var hand = new PointerPlayer(game);
        var goals = game.Get<ITutorialQuestService>();
        List<string> collected = [];

        hand.FinishTutorial(step =>
        {
            game.Run(1.5);
            var widget = Scenes.Find<TutorialQuestView>();
            // Comparing with true also covers a missing widget: the null-conditional chain then
            // yields null, which differs from true, and the step is passed over.
            if (step.Type != nameof(PushButtonTutorialStep) || widget?.Labels().Contains("Done! Tap to collect") != true)
                return;

            var before = goals.Quests.Count(goal => goals.IsClaimed(goal.Prototype.ID));
            game.Click(widget);
            Assert.Equal(before + 1, goals.Quests.Count(goal => goals.IsClaimed(goal.Prototype.ID)));
            // Collecting must not close or cover what the step points at, or the player would be
            // stuck.
            Assert.True(GameRig.IsWithinReach(Scenes.FindAll<TutorialTarget>().First(target => target.TutorialId == step.TargetIds[0]).Node));
            collected.Add(step.Id);
        });

        Assert.Equal(["open_career", "open_boosters"], collected);
    }

    [Fact]
    public void The_finger_and_the_bubble_leave_the_goal_and_the_items_they_speak_of_in_sight()
    {
        using var game = GameRig.Start();
        var hand = new PointerPlayer(game);
        List<string> checkedSteps = [];

        hand.FinishTutorial(step =>
        {
            game.Run(1.5);
            if (step.Id == "buy_attire")
            {
                var bubble = game.Find<TutorialBubbleText>().Node.WorldRect;
                var cells = Scenes.FindAll<ShopCellView>().OrderBy(cell => cell.Node.Position.Y).ToList();
                var rags = cells.FindIndex(cell => cell.Item.ID == "respectbooster.it.rags");
                // The cells are sorted by height, so the range holds the rags and their neighbour
                // in that order. If the rags are missing, FindIndex gives -1 and GetRange throws,
                // which fails the test too.
                Assert.All(cells.GetRange(rags, 2), cell => Assert.True(bubble.Intersect(cell.Node.WorldRect).IsEmpty, cell.Item.ID));
                checkedSteps.Add(step.Id);
            }

            if (step.HighlighterType != HighlightTypeEnum.finger)
                return;

            // Through a whole tap of the finger, which taps the price or caption on its target without covering it.
            var finger = Scenes.FindAll<FingerHighlighter>().Single().Node.GetAllInChildren<Image>().Single(image => image.Sprite?.Name.Contains("finger") == true);
            var target = Scenes.FindAll<TutorialTarget>().First(target => target.TutorialId == step.TargetIds[0]).Node.WorldRect;
            var widget = Scenes.Find<TutorialQuestView>();
            // Ten samples 0.1 apart follow the finger through its movement, as a single look could
            // miss the moment when it covers a text.
            for (var moment = 0; moment < 10; moment++)
            {
                // The intersection equals the label's own rectangle when the label lies wholly
                // inside the target. Labels that merely overlap its edge are left out.
                var onTarget = Scenes.FindAll<Label>().Where(label => label.Node.ActiveInHierarchy && target.Intersect(label.Node.WorldRect) == label.Node.WorldRect);
                var labels = onTarget.Concat(widget?.Node.GetAllInChildren<Label>() ?? []);
                Assert.All(labels, label => Assert.True(finger.Node.WorldRect.Intersect(label.Node.WorldRect).IsEmpty, $"{step.Id}: {label.Text}"));
                game.Run(0.1);
            }

            // Steps without the goal widget are checked but not recorded. The attire step was
            // already added above, so its single entry in the expected list means that it does not
            // get here as well.
            if (widget is not null)
                checkedSteps.Add(step.Id);
        });

        Assert.Equal(["open_shop", "buy_attire", "open_career", "open_goals", "open_boosters"], checkedSteps);
    }

    [Fact]
    public void A_guided_button_scrolled_out_of_sight_with_its_list_comes_back_with_the_list_and_still_ends_the_step()
    {
        using var game = GameRig.Start();
        var hand = new PointerPlayer(game);
        var scrolledAway = false;

        hand.FinishTutorial(step =>
        {
            if (step.Id != "buy_booster" || scrolledAway)
                return;

            var list = game.Find<BoosterShopWindowView>().Node.GetInChildren<ScrollView>()!;
            // The largest offset moves the list to its end. The check that the finger is out of
            // reach proves that the guided button really went with it.
            list.Offset = list.MaxOffset;
            game.Run(0.5);
            Assert.False(GameRig.IsWithinReach(Scenes.Find<FingerHighlighter>()!.Node));
            scrolledAway = true;
        });

        Assert.True(scrolledAway);
        Assert.True(game.Get<ITutorialService>().IsFinished("booster_buy"));
    }

    [Theory]
    [InlineData(Mischief.Restart)]
    [InlineData(Mischief.Crash)]
    [InlineData(Mischief.Leave)]
    [InlineData(Mischief.ActEarly)]
    [InlineData(Mischief.LeaveEarly)]
    public void Mischief_at_every_step_leads_to_the_same_end(Mischief mischief)
    {
        using var game = GameRig.Start();
        var hand = new PointerPlayer(game);
        HashSet<string> disturbed = [];
        // Created for all kinds of mischief but put into the scene for the two early ones, so in
        // the other cases its Clicks stay at 0.
        var hasty = new HastyHand { Leaves = mischief == Mischief.LeaveEarly };
        if (mischief is Mischief.ActEarly or Mischief.LeaveEarly)
            Scenes.Persistent.Add(new Node().Add(hasty).Node);

        hand.FinishTutorial(step =>
        {
            // A disturbed step comes round again after a restart or crash. Disturbing it a second
            // time would keep the tutorial from ever moving on.
            if (!disturbed.Add(step.Id))
                return;

            if (mischief == Mischief.Restart)
            {
                game.Restart();
            }
            else if (mischief == Mischief.Crash)
            {
                game.Relaunch();
                game.FinishLoading();
            }
            else if (mischief == Mischief.Leave)
            {
                // A step with neither a blocker nor an apply button must offer a way out, by
                // leaving or through the settings. With either of them both attempts must fail.
                Assert.Equal(!step.HasBlock && !step.HasApplyButton, hand.TryLeave() || hand.TryClick("Settings"));
            }
        });

        // Four clicks prove that the hasty hand did get in early. For the other kinds the second
        // half holds, since the component was not added to a node.
        Assert.True(hasty.Clicks >= 4 || !hasty.IsActiveAndEnabled);
        AssertPlayable(game);
    }

    /// <summary>Everything that the tutorial unlocks is unlocked, none of it is left on screen, and all that survives a restart.</summary>
    private static void AssertPlayable(GameRig game)
    {
        var hand = new PointerPlayer(game);
        hand.GoHome();
        // Inactive views count too, so a tutorial that was hidden and not removed is found.
        Assert.Null(Scenes.Find<TutorialView>(includeInactive: true));
        game.Restart();

        // Fetched after the restart, so the flags below come from what was saved and not from the
        // session that unlocked them.
        var player = game.Get<PlayerService>();
        Assert.Empty(hand.UnfinishedTutorials);
        Assert.True(player.LevelViewEnabled.Value && player.HealthStat.ViewEnabled.Value && player.HappinessStat.ViewEnabled.Value);
        Assert.True(game.Get<ITutorialQuestService>().TutorialQuestEnabled.Value && game.Get<IQuestService>().KnowledgeAndLevelEnabled.Value);
        Assert.True(player.DeclineEnabled(CohortType.health) && player.DeclineEnabled(CohortType.happiness));

        foreach (var button in new[] { "ui.main.career", "ui.main.shop", "ui.main.goals", "Health" })
        {
            hand.GoHome();
            game.Click(button);
            Assert.NotEqual(ViewType.MainMenuWindowView, game.Views.CurrentOpenViewCell.CurrentValue);
        }
    }

    /// <summary>Pushes a step's target, or the way out, in the moment before the step shows itself.</summary>
    private sealed class HastyHand : Component
    {
        /// <summary>
        /// The last view that was clicked for. It limits the hand to one click per view, however
        /// many updates pass before the view shows its content.
        /// </summary>
        private TutorialView? _answered;

        public bool Leaves { get; init; }
        public int Clicks { get; private set; }

        protected override void OnUpdate()
        {
            if (Scenes.Find<TutorialView>() is not { } view || view == _answered || view.ActorContent.ActiveSelf)
                return;

            // The suffix test is compared with Leaves, so one predicate picks either a close
            // button or any other target. An empty id does not end in the suffix and would pass as
            // an ordinary target, hence the separate check.
            var target = Scenes.FindAll<TutorialTarget>().Find(target =>
                target.TutorialId.EndsWith("closeButton", StringComparison.Ordinal) == Leaves
                && target.TutorialId != ""
                && target.Node.Get<Button>() is { IsInteractable: true }
                && GameRig.IsWithinReach(target.Node));
            if (target is null)
                return;

            // The press and release go through the input queue at the same point, so they are
            // subject to blockers as a real click is.
            Input.Enqueue(InputEvent.Down(target.Node.WorldRect.Center, MouseButton.Left));
            Input.Enqueue(InputEvent.Up(target.Node.WorldRect.Center, MouseButton.Left));
            // Set after a target was found. While there is none, the hand looks again on the next
            // update.
            _answered = view;
            Clicks++;
        }
    }
}

/*
 * Drives the game's inspector as a player would and then checks the game's own state. A test
 * starts a rig, opens a page with OpenInspector or puts a single Inspect method on show through
 * InspectorDriver.Show, and clicks controls by caption or icon. Run, Step and Settle let the game
 * react before the asserts read services, windows or drawn captions. IsDebug is switched on
 * wherever a test enters the inspector through the game, because the release configuration keeps
 * it shut. InspectorWalker does the exhaustive visits, and the other tests aim at one page or
 * button.
 */
using Loftwick.Engine.Assets;
using Loftwick.Engine.Hosting;
using Loftwick.Engine.Immediate;
using Loftwick.Engine.Rendering;
using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Game.Presentation;
using Loftwick.Game.Screens;
using Loftwick.Game.Services;
using Loftwick.Library.Inspector;
using Loftwick.Tools;

namespace Loftwick.Tests.Services;

/// <summary>The game's inspector pages and cheats, worked by pointer.</summary>
public sealed class InspectorTests
{
    /// <summary>
    /// A copy of the shared profile with debug on. The release test starts from Profiles.LateGame
    /// itself, so the two differ in this one option.
    /// </summary>
    private static readonly RigOptions LateGame = Profiles.LateGame with { IsDebug = true };

    /// <summary>
    /// The walk collects captions in Seen, and both checks read that set afterwards. The captions
    /// that must be present prove that the walk reached the deep pages; without them the search for
    /// credentials could pass on an almost empty set.
    /// </summary>
    [Fact]
    public void Every_section_of_a_late_game_opens_and_none_shows_a_credential()
    {
        using var game = GameRig.Start(LateGame);
        var walker = new InspectorWalker(game.OpenInspector());
        // Two windows are opened before the walk so that their components have live pages to
        // enter.
        game.Show(ViewType.CareerWindowView);
        game.Show(ViewType.AlertWindowView, new AlertWindowData("Hello"));

        walker.Walk();

        string[] deepCaptions = ["IDKFA", "Prototypes", "Charges", "Quest State", "Clips for Sound", "Bought products", "Log Comment", "Img Name"];
        string[] componentCaptions = ["Ticking Sound", "Animation Mode", "Sound to play", "Click-able", "Reset Time"];
        Assert.All(deepCaptions.Concat(componentCaptions), caption => Assert.Contains(caption, walker.Seen));
        string[] secrets = ["time.key", "time.credential", "collector.credential", "token.credential", "messaging.token", "ads.key"];
        // The setting's value is looked for anywhere inside a caption, so a credential embedded in
        // a longer line fails too.
        Assert.All(secrets, key => Assert.DoesNotContain(walker.Seen, caption => caption.Contains(Settings.Get(key)!)));
    }

    [Fact]
    public void Every_component_of_every_window_draws_its_page()
    {
        using var game = GameRig.Start(LateGame);
        // The two queries are lazy and run when ToList asks for them. OfType drops addresses at
        // which the catalogue finds no node.
        var templates = GameRig.WindowTypes.Select(TypedViewFactory.AddressOf);
        var inWindows = templates.Select(AssetCatalog.Find<Node>).OfType<Node>().SelectMany(node => node.GetAllInChildren<IVEXI>(true));
        // Components in the scenes come first, so DistinctBy prefers a live one to a template of
        // the same type. One page per type is enough, since the type decides what is drawn.
        var pages = Scenes.FindAll<IVEXI>().Concat(inWindows).Where(page => page is not QyrInspector).DistinctBy(page => page.GetType()).ToList();
        var shown = pages[0];
        // The lambda captures the variable and not its present value, so assigning shown in the
        // loop below changes the page that this one driver draws.
        var walker = new InspectorWalker(InspectorDriver.Show(game.Host, () => shown.Nested_Inspect()));

        foreach (var page in pages)
        {
            shown = page;
            // The new page has to be drawn once before the walker reads the controls; otherwise it
            // would walk those of the previous page.
            game.Host.Step();
            walker.Walk();
        }

        Assert.All(["Click-able", "Ticking Sound", "Blur Iterations", "Twitch", "Contents"], caption => Assert.Contains(caption, walker.Seen));
    }

    [Fact]
    public void Buttons_on_the_pages_of_live_components_act_on_them()
    {
        using var game = GameRig.Start(LateGame);
        game.Show(ViewType.CareerWindowView);
        var (counter, price) = (game.Find<CurrencyFlyAnimationWithText>(), game.Find<ButtonWithToolTip>());
        var (bar, blur) = (game.Find<ProgressBarMaterialController>(), game.Find<ScreenBlurController>());
        IVEXI[] pages = [counter, price, bar, blur];
        // The four pages are drawn one after another into a single view, so the buttons of all
        // four can be clicked without navigating.
        var gui = InspectorDriver.Show(game.Host, () => Array.ForEach(pages, page => page.Nested_Inspect()));

        gui.ClickThrough("Spawn", "Can Click", "Show", "Grab & Blur");
        Assert.True(counter.IsAnimating);
        Assert.NotEqual(ScreenBlurController.BlurStep.Off, blur.step);

        // The button's 10% is a fill of 0.1. The bar is read after 1.1 seconds and accepted from
        // 0.05 to 0.15, so it need not have landed exactly.
        gui.Click("10%");
        game.Run(1.1);
        Assert.False(price.Interactable);
        Assert.InRange(bar.FillAmount, 0.05f, 0.15f);
    }

    [Fact]
    public void The_service_list_holds_the_services_bound_before_the_inspector_loaded()
    {
        using var game = GameRig.Start(LateGame);
        var bound = game.Container.ResolveAll<IService>();
        // Fixes which two services stand last in binding order, because the count expected below
        // leaves out exactly these two.
        Assert.Equal([typeof(PlayerStatisticsService), typeof(SpecialEffectsService)], bound[^2..].Select(service => service.GetType()));

        var gui = game.OpenInspector("Core", "Services");

        // With 30 services bound, for example, the heading has to read "Services [28]".
        Assert.True(gui.Shows($"Services [{bound.Count - 2}]"));
    }

    [Fact]
    public void A_component_s_page_is_left_when_its_window_closes()
    {
        using var game = GameRig.Start(LateGame);
        // The list of open windows is entered before the career window exists, so the window has
        // to turn up in a page that is already on show.
        var gui = game.OpenInspector("Core", "Services", nameof(ViewService), "Open windows");
        game.Show(ViewType.CareerWindowView);
        gui.Click(nameof(ViewType.CareerWindowView));
        // The component's caption is matched by its beginning, since more text may follow the type
        // name.
        gui.Click(gui.Captions.First(caption => caption.StartsWith(nameof(CarearListViewAnimated), StringComparison.Ordinal)));
        Assert.True(gui.Shows("Animation Mode"));

        game.CloseAll(ViewType.CareerWindowView);

        // Once the window is gone the page must fall back to the list, where the main menu is
        // still a row. Checking for that row rules out an inspector that merely went blank.
        Assert.False(gui.Shows(nameof(ViewType.CareerWindowView)));
        Assert.True(gui.Shows(nameof(ViewType.MainMenuWindowView)));
    }

    [Fact]
    public void A_release_build_has_no_way_in()
    {
        using var game = GameRig.Start(Profiles.LateGame);
        // The search includes inactive nodes because the button still exists in this
        // configuration, but switched off.
        var button = Assert.Single(Scenes.FindAll<InspectorButton>(includeInactive: true));

        // The handler is called directly, as an inactive button cannot be reached by the pointer.
        // The refusal must therefore lie in the handler or behind it, not just in the hidden
        // button.
        button.OnCheatInspectorButton();
        game.Settle();

        Assert.False(button.Node.ActiveSelf);
        Assert.False(game.IsOpen(ViewType.Inspector));
        Assert.Null(Scenes.Find<QyrInspector>());
    }

    [Fact]
    public void The_big_cheat_grants_everything_without_a_level_up_and_the_close_icon_gives_the_game_back()
    {
        using var game = GameRig.Start(Profiles.Newcomer.WithMoney(10, gems: 0) with { IsDebug = true });
        var (money, player) = (game.Get<IMoneyService>(), game.Get<IPlayerService>());
        // Respect and knowledge are read before the cheat because a newcomer's values are not set
        // by this test; money and gems are, at 10 and 0.
        var (respect, knowledge) = (player.Respect.Value, player.Knowledge.Value);
        var settings = Scenes.FindAll<Button>().Single(button => button.Node.Name == "Settings").Node;

        // IDKFA stands twice in the path, and the sums below hold each grant twice: 10 + 2 *
        // 99,999,999 = 200,000,008 coins.
        var gui = game.OpenInspector("Loftwick", "Cheats", "IDKFA", "IDKFA");
        // Clicks where the game's settings button lies while the inspector is open. The view check
        // below shows that neither this click nor a level-up window took the inspector's place.
        game.Host.Click(settings);
        game.Run(1);

        Assert.Equal(10 + 2 * 99_999_999, money.Money.Current.Value);
        Assert.Equal(2 * 9_999_999_999, money.PremiumMoney.Current.Value);
        Assert.Equal(respect + 2 * 9_999_999_999_999, player.Respect.Value);
        Assert.Equal(knowledge + 2 * 99_999_999_999, player.Knowledge.Value);
        Assert.Equal(ViewType.Inspector, game.Views.CurrentOpenViewCell.CurrentValue);

        gui.Click(icon.Close.GetText());
        game.Run(1);
        // An ordinary click on the main menu has to work again after closing, which shows that the
        // inspector no longer holds the input.
        game.Click("Career");

        Assert.False(game.IsOpen(ViewType.Inspector));
        Assert.True(game.IsOpen(ViewType.CareerWindowView));
    }

    /// <summary>
    /// Starting from 10 coins and no gems, "m 1500" gives 1510 coins, and " g  7" gives 7 gems
    /// despite the stray spaces. A negative amount, NaN or an unknown letter leaves both balances
    /// as they were.
    /// </summary>
    [Theory]
    [InlineData("m 1500", 1510, 0)]
    [InlineData(" g  7", 10, 7)]
    [InlineData("m -5", 10, 0)]
    [InlineData("g NaN", 10, 0)]
    [InlineData("x 5", 10, 0)]
    public void The_command_line_grants_what_its_help_says(string command, double coins, double gems)
    {
        using var game = GameRig.Start(Profiles.Newcomer.WithMoney(10, gems: 0) with { IsDebug = true });
        var gui = game.OpenInspector("Core", "Cheats");

        gui.Fill("Cheat Command Line", command);
        gui.Click(icon.Book.GetText());

        var money = game.Get<IMoneyService>();
        Assert.Equal((coins, gems), (money.Money.Current.Value, money.PremiumMoney.Current.Value));
    }

    /// <summary>
    /// The two bad inputs end differently: NaN is ignored and the 10 coins stay, while -5 is taken
    /// as a number and held at 0.
    /// </summary>
    [Theory]
    [InlineData("NaN", 10)]
    [InlineData("-5", 0)]
    public void A_typed_balance_stays_a_sum_of_money(string typed, double coins)
    {
        using var game = GameRig.Start(Profiles.Newcomer.WithMoney(10, gems: 0) with { IsDebug = true });
        var gui = game.OpenInspector("Loftwick", "Cheats", "Money");
        gui.Click(() => gui.After("Money", GuiKind.TextField));

        // Selects the text already in the field, so that typing replaces the old balance instead
        // of adding to it.
        gui.Shortcut(Key.A);
        game.Host.Type(typed);

        Assert.Equal(coins, game.Get<IMoneyService>().Money.Current.Value);
    }

    [Fact]
    public void Skipping_an_hour_moves_the_clock_and_pays_for_it()
    {
        using var game = GameRig.Start(LateGame);
        var (clock, money) = (game.Get<ILifeCycleService>(), game.Get<IMoneyService>().Money);
        var gui = game.OpenInspector("Loftwick", "Cheats", "Money Generator");
        // All three values are taken before the skip. The hourly income in particular is the rate
        // the payment is measured against.
        var (start, balance, hourly) = (clock.GameDateTime, money.Current.Value, game.Get<IMoneyGeneratorService>().IncomePerHour.Value);

        gui.Click("Skip 1 Hour");
        game.Run(1);

        // An hour is 3600 seconds; the 3 seconds on top leave room for the second that is run and
        // for the frames of the click.
        Assert.InRange((clock.GameDateTime - start).TotalSeconds, 3600, 3603);
        // The bounds are loose, as the skipped hour need not pay in full. An income of 1000 an
        // hour accepts a gain from 250 to 1010.
        Assert.InRange(money.Current.Value - balance, hourly / 4, hourly * 1.01);
    }

    [Fact]
    public void Stopping_the_tutorial_finishes_them_all_and_unlocks_the_game()
    {
        // An empty list of finished tutorials makes the first one start, and the test waits for it
        // so that there is something to stop.
        using var game = GameRig.Start(Profiles.Newcomer.WithSaved("TutorialService/_tutorialsDone", "[]") with { IsDebug = true });
        var tutorials = game.Get<ITutorialService>();
        game.RunUntil(() => tutorials.TutorialIsRun);
        game.Run(1);

        var gui = game.OpenInspector("Loftwick", "Cheats", "Tutorial", "Stop Tutorial");
        game.Run(2);

        Assert.False(tutorials.TutorialIsRun);
        Assert.All(game.Get<ResourceService>().TutorialPrototype.Data.Keys, id => Assert.True(tutorials.IsFinished(id)));
        Assert.True(game.Get<IPlayerService>().LevelViewEnabled.Value);

        // Resetting from the same page must undo the completion that was just checked.
        gui.Click("Reset Tutorial");

        Assert.False(tutorials.StartTutorialComplete());
    }

    [Fact]
    public void The_inspector_over_the_first_bubble_answers_lies_whole_on_the_screen_and_gives_the_tutorial_back()
    {
        using var game = GameRig.Start(new RigOptions { IsDebug = true });
        game.Click("screen.start.continue");
        game.Click("screen.company.start");
        // True while a tutorial bubble is on screen and its button can be reached. With no view or
        // no button the pattern fails and the result is false, so it serves both to wait for the
        // bubble and to show later that it has gone.
        var goOn = () => Scenes.Find<TutorialView>()?.ApplyButton is { } button && GameRig.IsWithinReach(button.Node);
        game.RunUntil(goOn);

        var gui = game.OpenInspector("Loftwick");
        Assert.True(gui.Shows("Cheats"));
        var close = gui.Find(icon.Close.GetText()).VisibleRect;
        // For an upright rectangle it is enough that two opposite corners lie on the screen.
        Assert.True(Screen.Rect.Contains(close.Min) && Screen.Rect.Contains(close.Max), $"The close button lies at {close}.");

        gui.Click(icon.Close.GetText());
        game.Run(1);
        Assert.False(game.IsOpen(ViewType.Inspector));

        // The bubble's own button must answer again. The tutorial then still runs, but this bubble
        // has been passed.
        game.Click("ui.tutorial.continue");
        game.Run(2);
        Assert.True(game.Get<ITutorialService>().TutorialIsRun);
        Assert.False(goOn());
    }

    [Fact]
    public void Stopping_with_no_tutorial_running_still_finishes_them_all_and_switches_on_only_once()
    {
        using var game = GameRig.Start(Profiles.PastTutorial with { IsDebug = true });
        var (tutorials, events) = (game.Get<ITutorialService>(), game.Get<IGameEventsService>());
        List<GameEventType> heard = [];
        // The loop variable is new in each round, so each subscription records its own event. The
        // handlers are registered as not belonging to a tutorial.
        foreach (var gameEvent in new[] { GameEventType.enableTutorialSave, GameEventType.skipTutorial })
            events.Subscribe(gameEvent, () => heard.Add(gameEvent), tutorialEvent: false);
        var ids = game.Get<ResourceService>().TutorialPrototype.Data.Keys;
        Assert.False(tutorials.TutorialIsRun);
        // Together with the line above, this makes the case a real one: nothing is running, yet
        // some tutorials are still unfinished.
        Assert.Contains(ids, id => !tutorials.IsFinished(id));

        game.OpenInspector("Loftwick", "Cheats", "Tutorial", "Stop Tutorial");

        Assert.All(ids, id => Assert.True(tutorials.IsFinished(id)));
        // The order matters as well as the number: the skip is announced first, and saving is
        // switched on after it.
        Assert.Equal([GameEventType.skipTutorial, GameEventType.enableTutorialSave], heard);

        // The subscriptions were used up by the first round. Raising the event again logs an error
        // and leaves the count at 2; a surviving handler would make it 3.
        events.Invoke(GameEventType.enableTutorialSave, removeAfterInvoke: false);
        game.ExpectError("Invoking event enableTutorialSave");
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void Claiming_the_current_goal_moves_the_chain_on()
    {
        using var game = GameRig.Start(Profiles.PastTutorial with { IsDebug = true });
        var chain = game.Get<TutorialQuestService>();
        var current = chain.GetNextQuest()!;

        // Shows the chain's own page directly, without the path through the inspector's sections.
        InspectorDriver.Show(game.Host, chain.Inspect).Click("Claim Current Quest");

        Assert.Equal(QuestState.Claimed, current.State.Value);
        // Compares references, so the chain has to hand out another quest object and not the
        // claimed one again.
        Assert.NotSame(current, chain.GetNextQuest());
    }

    /// <summary>
    /// The captions are the path to click, and the last one is the drastic button itself.
    /// </summary>
    [Theory]
    [InlineData("Loftwick", "Cheats", "Tasks", "Reset")]
    [InlineData("Loftwick", "Cheats", "Player", "Reset stats")]
    [InlineData("Loftwick", "Cheats", "Money Generator", "Skip 1 day")]
    [InlineData("Core", "Services", nameof(SaveService), "Load")]
    public void The_game_plays_on_after_a_drastic_button(params string[] captions)
    {
        using var game = GameRig.Start(LateGame);

        game.OpenInspector(captions).Click(icon.Close.GetText());
        // Six seconds of play give delayed consequences of the button time to show up as errors or
        // a lost main menu.
        game.Run(6);

        Assert.True(game.IsOpen(ViewType.MainMenuWindowView));
    }

    [Fact]
    public void Clearing_progress_asks_first_and_then_deletes_the_save()
    {
        using var game = GameRig.Start(LateGame);
        var gui = game.OpenInspector("Core", "Services", nameof(SaveService), "Save", "Clear Progress");
        var file = SaveService.FilePath;
        // The button has been clicked by now, so a file that still exists proves that nothing is
        // deleted before the answer.
        Assert.True(File.Exists(file));

        game.Host.Click(gui.Find("YES").VisibleRect.Center);

        Assert.False(File.Exists(file));
    }

    [Fact]
    public void The_log_page_counts_every_message_and_copies_those_it_kept()
    {
        using var game = GameRig.Start(LateGame);
        var monitor = game.Get<MonitoringService>();
        var gui = InspectorDriver.Show(game.Host, monitor.Inspect);
        // The game has already logged messages of its own, so numbering goes by LogIndex and not
        // from one. Message n is then the n-th entry, and the loop ends with message 5000.
        while (monitor.LogIndex < 5000)
            Log.Info($"message {monitor.LogIndex + 1}");

        gui.Click(icon.Copy.GetText());

        Assert.True(gui.Shows("Show 5000"));
        // Messages 2000 to 5000 are kept, which makes 5000 - 2000 + 1 = 3001. The heading above
        // still counts all 5000, and the copied text begins with the oldest one kept.
        Assert.True(gui.Shows("logs [3001]"));
        Assert.StartsWith("Log\nmessage 2000\n", App.Clipboard);
    }

    [Fact]
    public void The_kept_log_is_bounded_in_characters_as_well_as_in_messages()
    {
        using var game = GameRig.Start();
        var monitor = game.Get<MonitoringService>();
        for (var i = 0; i < 40; i++)
            Log.Info($"reply {i} " + new string('x', 1 << 20));

        var kept = monitor.GetLogs().ToList();
        // Forty messages of about a million characters would come to some 42 million; the titles
        // and stack traces kept may hold 4,194,304 together.
        Assert.InRange(kept.Sum(entry => entry.Title.Length + entry.Stacktrace.Length), 1, 4 << 20);
        Assert.StartsWith("reply 39 xxx", kept[^1].Title);
        // The title is cut but states its full length: "reply 39 " has 9 characters and the
        // filling 1,048,576, which makes 1,048,585.
        Assert.EndsWith("... (1048585 characters)", kept[^1].Title);
    }

    [Fact]
    public void Only_an_error_row_of_the_log_page_carries_the_warning_mark()
    {
        // No game is started here; a bare host and a monitor created by hand keep other log
        // entries off the page.
        using var host = new HeadlessHost();
        var monitor = new MonitoringService();
        // The monitor is initialised before anything is logged, so that it receives the entries
        // below.
        monitor.Initialize();
        host.ReportLowMemory();
        Log.Warning("Odd");
        Log.Exception(new InvalidOperationException("Thrown"));
        Log.Write(LogType.Assert, "Asserted");

        var gui = InspectorDriver.Show(host, monitor.Inspect);

        Assert.True(gui.Shows("[Exception] InvalidOperationException: Thrown"));
        var marks = Gui.Controls.Where(control => control.Content.Picture == icon.Warning.GetIcon());
        // A warning, an assertion and a low memory report went through as well, so a single mark
        // tooltipped "Error" can belong only to the exception.
        Assert.Equal("Error", Assert.Single(marks).Tooltip);
    }

    [Fact]
    public void The_example_menu_opens_from_the_window_page_and_its_buttons_work()
    {
        using var game = GameRig.Start(Profiles.Newcomer.WithMoney(10, gems: 3) with { IsDebug = true });
        var gui = game.OpenInspector("Core", "Services", nameof(ViewService));
        // Opens the selector beside "Show View", whose entries are then matched by their ending.
        gui.Click(() => gui.After("Show View", GuiKind.Button));
        gui.Click(gui.Captions.First(caption => caption.EndsWith(nameof(ViewType.MainMenuWindowViewExample), StringComparison.Ordinal)));
        game.Settle();
        gui.Click(icon.Close.GetText());
        game.Run(1);

        game.Click("ui.example.plus");
        game.Click("ui.example.plus");
        game.Click("ui.example.jazz");

        // Money began at 10 and stands at 20 after the clicks, while the 3 crystals are untouched.
        // The score lines show that two presses of plus and one of jazz were each counted.
        Assert.All(["Money: 20", "Crystal: 3", "ScoreCell: 2", "ScoreStream: 2", "ScoreEmptyStream: 1"], text => Assert.Contains(text, game.Texts()));

        game.Click("ui.example.tutorial");
        Assert.True(game.Get<ITutorialService>().TutorialIsRun);
        // The tutorial is ended before the next button is tried, so that it cannot get in the way
        // of the click.
        game.Get<ITutorialService>().CancelTutorial();
        game.Host.Step();

        var pressed = Time.Elapsed;
        game.Click("ui.example.screen");

        Assert.True(game.IsOpen(ViewType.ExampleScreenWindowView));
        // Nothing but the click runs the game between the two readings, so the click itself has to
        // last through the 2 to 3 seconds before the screen is open.
        Assert.InRange(Time.Elapsed - pressed, 2, 3);
    }

    [Fact]
    public void The_overlay_shows_hides_and_rescales_by_its_own_controls()
    {
        using var game = GameRig.Start(LateGame);
        var (show, close) = (Ui.CloseButton().At(Anchor.BottomLeft), Ui.CloseButton().At(Anchor.BottomRight));
        var scale = Ui.Stack().Size(400, 100).At(Anchor.Bottom).Attach(new Slider { Min = 1, Max = 3, Value = 1 });
        var content = Ui.Stack(close, scale).Cover().Hidden();
        // The overlay is assembled by hand from its four controls, with the content hidden until
        // the show button is pressed.
        var overlay = Ui.Stack(show, content).Cover().Attach(new ServiceContainerInspector(content, close, show, scale));
        game.Views.WindowCanvas!.AddChild(overlay.Node);
        var gui = new InspectorDriver(game.Host);

        game.Click(show);
        game.Host.Step();
        Assert.True(gui.Shows("Waiting for the container"));

        game.Click(close);
        game.Host.Step();
        Assert.Empty(gui.Captions);

        game.Click(show);
        // A click lands in the middle of the slider, and halfway between 1 and 3 is 2.
        game.Click(scale);
        Assert.Equal(2, scale.Value, 0.01f);
    }
}

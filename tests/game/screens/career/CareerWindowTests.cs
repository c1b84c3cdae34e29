/*
 * Drives the career window with the pointer and checks what its rows and cards then show. Each
 * test starts a rig through Open, which leaves the window open and settled, finds its controls by
 * tutorial id or through NextCard, and clicks them or presses them through Hold. Results are read
 * both from the services, for money, levels and the current job, and from the labels and
 * rectangles on screen. The tests move game time on themselves, so a run stands between an action
 * and a check on anything that is animated.
 */
using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Game.Presentation;
using Loftwick.Game.Screens;
using Loftwick.Tools;
using static Loftwick.Tests.Screens.ScreenReading;

namespace Loftwick.Tests.Screens;

/// <summary>Taking jobs and buying skills by pointer.</summary>
public sealed class CareerWindowTests
{
    // The job pays nothing, so the money moves only when the test moves it.
    private static RigOptions OneSkill(int levels) => Profiles.Newcomer.WithJob(1).WithMoney(11_100, gems: 0)
        .WithTable("jobs", """[{ ID: "1", Name: "job.it.sandwich.name" }, { ID: "2", Name: "job.it.cables.name", RequiresKnowledge: 3 }]""")
        .WithTable("skills", $$"""
            [{ ID: "1", JobID: "1", Name: "skill.it.evenbuttering.name", BonusIncome: 0.1, MaxSkill: {{levels}}, BaseCost: 100, Coef: 2 }]
            """);

    [Fact]
    public void A_newcomer_takes_the_first_job_and_sees_its_skills_under_the_next_card()
    {
        using var game = Open(Profiles.Newcomer);
        // Found before the click and kept, because the same button is checked again after the job
        // has been taken, when it must be hidden.
        var apply = Target("careerWindowView.firstJobButton");

        // Without a job no row is current, and the list opens at the bottom, on the first job's card.
        Assert.DoesNotContain(Scenes.FindAll<CareerCellView>(), row => row.IsCurrentJob);
        AssertInView(NextCard().Node);
        // Every row is titled with its job, the next one's too, and the card's pay is the job's own rate alone.
        Assert.Equal(JobNames(game), Scenes.FindAll<CareerCellView>().Select(row => row.Labels()[0]));
        var pay = game.Find<CareerJobCellView>().Labels();
        // The filter also lets through a plus, a minus and the base pay caption, so the comparison
        // fails if the card shows any of them beside the name and the rate.
        Assert.Equal(["Sandwich Artist", "1.4 K/h"], pay.Where(text => text is "Sandwich Artist" or "1.4 K/h" or "+" or "−" or "base pay"));
        Assert.Single(Scenes.FindAll<CareerRequirementCellView>());

        game.Click(apply);
        game.Run(2);

        Assert.Equal("1", game.Get<IJobsService>().CurrentJob.Value?.ID);
        Assert.False(apply.Node.ActiveInHierarchy);
        Assert.Equal(2, Scenes.FindAll<CareerRequirementCellView>().Count);
        AssertInView(NextCard().Node, Target("careerWindowView.firstSkill").Node);
        Assert.Equal(["Tech Support", "72/h"], NextCard().Labels().Where(text => text is "Tech Support" or "72/h"));
        Assert.Equal(JobNames(game), Scenes.FindAll<CareerCellView>().Select(row => row.Labels()[0]));

        game.Click(Target("careerWindowView.closeButton"));
        game.Run(0.5);
        Assert.True(game.IsOpen(ViewType.MainMenuWindowView));
        Assert.False(game.IsOpen(ViewType.CareerWindowView));
    }

    // Left without the first of a pair, the second takes its place: respect that of knowledge, the pay that of health.
    [Theory]
    [InlineData(3, 0.5, 2, 270, true, 270)]
    [InlineData(0, 0.5, 1, 0, true, 270)]
    [InlineData(3, 0, 2, 270, false, 0)]
    [InlineData(0, 0, 1, 0, false, 0)]
    public void The_next_card_leaves_out_a_requirement_or_a_decline_that_its_job_lacks(
        int knowledge, double decline, int requirements, float respectX, bool showsHealth, float payX)
    {
        // An hourly figure is 720 times the rate in the table: a decline of 0.5 reads 360/h and an
        // income of 1 reads 720/h. With knowledge 3 and respect 40 the card has two requirement
        // lines and respect stands at 270; with knowledge 0 that line is gone and respect moves to
        // 0.
        using var game = Open(Profiles.Newcomer.WithJob(1).WithTable("jobs", $$"""
            [
              { ID: "1", Name: "job.it.sandwich.name" },
              {
                ID: "2", Name: "job.it.cables.name", RequiresKnowledge: {{knowledge}}, RequiresRespect: 40, HealthDeclineRate: {{decline}},
                BaseMoneyIncome: 1,
              },
            ]
            """));
        var card = NextCard();

        var lines = card.Node.GetAllInChildren<CareerRequirementCellView>();
        Assert.Equal(requirements, lines.Count);
        Assert.Equal(respectX, lines.Single(line => line.Labels().Contains("40")).Node.LocalPosition.X);
        Assert.Equal(showsHealth, card.Labels().Contains("360/h"));
        Assert.Equal(payX, RowOf(card, "720/h").LocalPosition.X);
    }

    [Fact]
    public void Holding_buys_until_the_money_runs_out_and_only_a_tap_says_so()
    {
        using var game = Open(OneSkill(levels: 10));
        var buy = Target("careerWindowView.firstSkillButton");
        // Job 2 requires knowledge 3, which the three levels bought below bring.
        Assert.False(NextCard().ApplyButton.Interactable);

        // Two levels cost 1,100 together and the third 10,000, so 11,100 pays for exactly three.
        Hold(game, buy.Node, seconds: 2);

        Assert.Equal(3, game.Get<IPlayerService>().Knowledge.Value);
        Assert.Equal(0, game.Get<IMoneyService>().Money.Current.Value);
        Assert.Contains("3/10", game.Texts());
        Assert.True(NextCard().ApplyButton.Interactable);
        Assert.False(game.IsOpen(ViewType.NotEnoughCurrencyWindowView));

        game.Click(buy);

        // With no money left, the price of the fourth level and the sum still missing are the same
        // 100,000.
        var data = Assert.IsType<NotEnoughCurrencyWindowViewData>(game.Find<NotEnoughCurrencyWindowView>().ViewData);
        Assert.Equal((CurrencyType.Money, 100_000), (data.CurrencyType, data.Count));
    }

    [Fact]
    public void A_tap_buys_one_level_and_releasing_a_hold_buys_one_more()
    {
        using var game = Open(OneSkill(levels: 10).WithMoney(1e9, gems: 0));
        var buy = Target("careerWindowView.firstSkillButton");
        var skill = game.Get<ISkillService>().GetStateBy("1")!;

        game.Click(buy);
        Assert.Equal(1, skill.Level);

        // The level goes from 1 to 3: one is bought while the button is down and one by its
        // release.
        Hold(game, buy.Node, seconds: 0.5);
        Assert.Equal(3, skill.Level);
    }

    [Fact]
    public void A_skill_at_its_last_level_folds_into_a_smaller_row()
    {
        using var game = Open(OneSkill(levels: 2));
        var skill = game.Find<CareerSkillViewCell>();
        var row = skill.Node.GetInParent<CareerCellView>()!;
        // Taken as a number while the row is still unfolded, to compare with its size after the
        // fold.
        var height = row.Node.Size.Y;

        Hold(game, Target("careerWindowView.firstSkillButton").Node, seconds: 1.5);
        game.Run(1);

        // Two levels at 0.1 each give 1 + 2 × 0.1 = 1.2.
        Assert.Equal(["Even Buttering", "x1.2"], skill.Labels());
        // 11,100 less 1,100 for two levels. The money was still there for more, so it was the last
        // level that stopped the hold.
        Assert.Equal(10_000, game.Get<IMoneyService>().Money.Current.Value);
        Assert.True(row.Node.Size.Y < height);
        Assert.Equal(row.TargetHeightInPixels, row.Node.Size.Y, tolerance: 0.1);
    }

    // A hold on the next skill lands on it only when a fold leaves everything above the folded skill where it was.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Skills_that_fold_leave_what_stands_above_them_in_place_on_every_job(int rung)
    {
        using var game = Open(Profiles.Newcomer.WithJob(rung).WithMoney(1e9, gems: 0));
        var skills = game.Get<ISkillService>();
        var card = NextCard().Node;

        // The rows stand in reverse order, so each skill folds below the next one.
        foreach (var skill in skills.GetSkillPrototypesBy($"{rung}"))
        {
            var name = LocalizationUtils.GetLocalizedString(skill.Name);
            var rows = Scenes.FindAll<CareerSkillViewCell>().Where(cell => cell.Node.ActiveInHierarchy).ToList();
            // Y is the lower edge of the rectangle and grows upwards, so a larger Y stands higher
            // on the screen.
            var folding = rows.Single(cell => cell.CareerSkillViewCellProgress.NameText.Text == name).Node.WorldRect.Y;
            List<Node> above = [.. rows.Select(cell => cell.Node).Where(node => node.WorldRect.Y > folding), card];
            // The list must be made now: a lazy query would read the positions only after the fold
            // and compare them with themselves.
            var before = above.Select(node => node.WorldRect.Y).ToList();

            // The loop ends only at the last level, so each upgrade has to go through; the 1e9 of
            // money is there for that.
            while (!skills.IsSkillMaxed(skill.ID))
                skills.UpgradeSkill(skill.ID);
            game.Run(2);

            Assert.Equal(before, above.Select(node => node.WorldRect.Y));
        }
    }

    [Fact]
    public void The_list_opens_on_the_current_job_and_follows_it_up_the_whole_ladder()
    {
        using var game = Open(Profiles.LateGame.WithPlayer("Sam", Gender.male, respect: 9e6, knowledge: 9e3, health: 100, happiness: 100));
        var jobs = game.Get<IJobsService>();
        // Each pass has to win one job, or the loop would not end. The high respect and knowledge
        // of the profile keep the Apply button usable on every rung.
        while (jobs.GetNextJob() is not null)
        {
            AssertInView(NextCard().Node, CurrentTitle());
            game.Click(NextCard().ApplyButton);
            game.Run(2);
        }

        // NextCard needs a card that is showing, so at the top of the ladder only the title is
        // checked.
        AssertInView(CurrentTitle());
        Assert.DoesNotContain("Apply", game.Texts());
    }

    /// <summary>
    /// The 1.1 seconds let the window and its list come to rest before a test reads positions or
    /// clicks.
    /// </summary>
    private static GameRig Open(RigOptions options)
    {
        var game = GameRig.Start(options);
        game.Show(ViewType.CareerWindowView);
        game.Run(1.1);
        return game;
    }

    /// <summary>
    /// The pointer stays where the button's centre was at the press, even if the row moves during
    /// the hold. The half second after the release gives its effects time to show, including the
    /// level that the release itself buys.
    /// </summary>
    private static void Hold(GameRig game, Node button, double seconds)
    {
        game.Host.Press(button.WorldRect.Center);
        game.Run(seconds);
        game.Host.Release();
        game.Run(0.5);
    }

    /// <summary>
    /// The visible band of the 1920 high screen lies between the two bars. A node must fit into it
    /// with its whole height, and touching a bar still passes.
    /// </summary>
    private static void AssertInView(params Node[] nodes) => Assert.All(nodes, node =>
    {
        Assert.True(node.WorldRect.YMax <= 1920 - Theme.TopBarHeight, $"{node.Path} reaches up to {node.WorldRect.YMax}");
        Assert.True(node.WorldRect.Y >= Theme.BottomBarHeight, $"{node.Path} reaches down to {node.WorldRect.Y}");
    });

    /// <summary>
    /// The text is matched whole and must occur once in the view, otherwise Single throws.
    /// </summary>
    private static Node RowOf(Component view, string text) =>
        view.Node.GetAllInChildren<Label>().Single(label => label.Text == text).Node.Parent!;

    /// <summary>
    /// Cards that are not showing are passed over; Single throws unless exactly one remains.
    /// </summary>
    private static CareerJobCellView NextCard() => Scenes.FindAll<CareerJobCellView>().Single(card => card.IsShowing);

    /// <summary>
    /// Throws when no row is current, so the player must hold a job. The first label of a row is
    /// its job's title.
    /// </summary>
    private static Node CurrentTitle() => Scenes.FindAll<CareerCellView>().Single(row => row.IsCurrentJob).Node.GetInChildren<Label>()!.Node;

    /// <summary>
    /// The list stands with the last job at the top, so the table is reversed to match the rows.
    /// </summary>
    private static List<string> JobNames(GameRig game) =>
        [.. game.Get<ResourceService>().JobsPrototype.Data.Values.Reverse().Select(job => LocalizationUtils.GetLocalizedString(job.Name))];
}

/*
 * Jobs and skills are driven through their services in a small game, with money, knowledge and
 * respect set up by hand so that each requirement is met or missed on purpose. A skill costs money
 * and gives knowledge, which in turn opens later jobs, and income follows from the job and the
 * skills together. The last two tests restart with a changed save or table, to check how old
 * progress fits data that no longer matches it.
 */
using Loftwick.Game.Model;

namespace Loftwick.Tests.Model;

/// <summary>Jobs and skills.</summary>
public sealed class CareerTests
{
    [Fact]
    public void Skills_rise_in_price_give_knowledge_and_raise_the_income_of_later_jobs_too()
    {
        using var game = SmallGame.StartWorking();
        // Without the knowledge from the skills this is refused with an error; the same call
        // succeeds further down.
        game.Jobs.OpenJob("2");
        game.Rig.ExpectError("Job not possible 2");
        // The three levels cost 100 + 1000 + 10,000 = 11,100. The million on top shows that the
        // loop ends at the highest level and not for want of money.
        game.Money.Set(11_100 + 1_000_000);

        var prices = new List<double>();
        while (game.Skills.IsSkillUpgradePossible("slicing"))
        {
            prices.Add(game.Skills.GetSkillPrice("slicing"));
            game.Skills.UpgradeSkill("slicing");
        }

        Assert.Equal([100, 1000, 10_000], prices);
        Assert.Equal((1_000_000d, 3d, 13d), (game.Money.Current.Value, game.Player.Knowledge.Value, game.Jobs.TotalIncome.Value));
        Assert.True(game.Skills.IsAllSkillResearchBy("1"));

        game.Jobs.OpenJob("2");
        Assert.Equal(130, game.Jobs.TotalIncome.Value);

        game.Skills.UpgradeSkill("filing");
        Assert.Equal(1.04, game.Skills.GetSkillPrice("filing"));
    }

    [Fact]
    public void The_ladder_is_open_up_to_the_job_held()
    {
        using var game = SmallGame.Start();
        Assert.Equal("1", game.Jobs.GetNextJob()?.ID);
        Assert.False(game.Jobs.IsJobOpen("1"));

        game.Player.AddKnowledge(3);
        game.Player.AddRespect(50);
        // Jobs 1 and 2 were never taken, yet they count as open: what matters is the place on the
        // ladder below the job held.
        game.Jobs.OpenJob("3");

        Assert.Equal(["1", "2"], game.Jobs.GetPreviousJobs().Select(job => job.ID));
        Assert.True(game.Jobs.IsJobOpen("1") && game.Jobs.IsJobOpen("3"));
        // IDs are compared as text, so "01" is not job 1.
        Assert.False(game.Jobs.IsJobOpen("01") || game.Jobs.IsJobOpen("4"));
        Assert.Null(game.Jobs.GetNextJob());
    }

    [Fact]
    public void A_saved_job_that_the_table_no_longer_has_starts_the_career_over_and_keeps_the_file()
    {
        using var game = SmallGame.StartWorking();

        game.RestartWithSaveEdited("JobsService/_currentJobId", "\"1\"", "\"9\"");
        game.Rig.ExpectError("The saved job 9 does not exist, so the career starts over");

        Assert.Equal((null, 0d, "1"), (game.Jobs.CurrentJob.Value, game.Jobs.TotalIncome.Value, game.Jobs.GetNextJob()?.ID));
        // The save is read only after closing, when the backup and the emptied job can be checked.
        game.Rig.Close();
        game.Rig.ExpectError("The damaged save");
        Assert.Single(game.Rig.SaveBackups());
        Assert.Contains("empty", game.Rig.ReadSave()["JobsService/_currentJobId"]);
    }

    [Fact]
    public void An_old_save_gets_the_skills_added_since_and_ignores_those_removed()
    {
        using var game = SmallGame.StartWorking();
        game.Money.Set(100);
        game.Skills.UpgradeSkill("slicing");

        game.RestartWithTable("skills", """[{ ID: "new", JobID: "1", BonusIncome: 1, MaxSkill: 1, BaseCost: 50, Coef: 2 }]""");
        game.Money.Set(40);
        // The event adds the whole price of 50, not just the missing 10, so the purchase leaves 40
        // + 50 - 50 = 40.
        game.Raise(GameEventType.checkEnoughMoneyForSkill);
        game.Skills.UpgradeSkill("new");

        Assert.Equal((40d, 20d), (game.Money.Current.Value, game.Jobs.TotalIncome.Value));
    }
}

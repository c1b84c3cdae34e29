/*
 * Checks the jobs as a ladder, in table order, and the skills that belong to them. CheckLadder
 * walks the jobs while adding up the knowledge and income bonus from the skills of the jobs passed
 * so far, and holds each job's requirements against those totals. CheckOpening pins the first two
 * jobs and the first skill.
 */
using System.Globalization;

namespace Loftwick.Tools;

/// <summary>Jobs and skills: each job can be reached from the one before it.</summary>
public sealed class CareerRules : IContentRules
{
    private const int CyclesPerDay = 720 * 24;

    public void Check(GameContent content)
    {
        CheckOpening(content);
        CheckLadder(content);

        foreach (var skill in content.Skills.Rows)
        {
            skill.Reference("JobID", content.Jobs);
            skill.Localized("Name", TextRules.LongestName);
            skill.Localized("Desc");
            skill.Require(skill.Text("NameKey") == skill.Text("Name"), "NameKey must equal Name");
            skill.Whole("Tier", 1);
            skill.Whole("MaxSkill", 1);
            skill.Positive("BonusIncome");
            skill.Positive("BaseCost");
            skill.Positive("Coef");
        }
    }

    private static void CheckOpening(GameContent content)
    {
        if (content.Jobs.Required("1") is { } first)
        {
            first.OneOf("Key", "job.it.sandwich");
            // Number already refuses values below 0, so a maximum of 0 leaves only 0.
            first.Number("RequiresKnowledge", atMost: 0);
            first.Number("RequiresRespect", atMost: 0);
            first.Number("HealthDeclineRate", atMost: 0);
        }

        if (content.Jobs.Required("2") is { } second)
        {
            second.OneOf("Key", "job.it.techsupport");
            second.Positive("HealthDeclineRate");
        }

        // Rows[0] exists here, because Required has just found a row.
        if (content.Skills.Required("1") is { } skill)
            skill.Require(skill == content.Skills.Rows[0] && skill.Text("JobID") == "1", "must come first and belong to job \"1\"");
    }

    private static void CheckLadder(GameContent content)
    {
        // These hold what the earlier jobs give, so a job must be checked before its own skills
        // and pay are added. The first job is checked against zero and can count on free items
        // only.
        double knowledge = 0, bonus = 0, income = 0;
        var keys = new HashSet<string>();

        foreach (var (index, job) in content.Jobs.Rows.Index())
        {
            var place = (index + 1).ToString(CultureInfo.InvariantCulture);
            job.Require(job.Id == place, $"ID must be \"{place}\": jobs count from 1 without gaps");
            job.Require(keys.Add(job.Text("Key")), "repeats an earlier Key");
            job.Require(job.Text("Name") == job.Text("Key") + ".name", "Name must be Key + \".name\"");
            job.Localized("Name", TextRules.LongestName);
            job.Number("HealthDeclineRate");

            // Income is per cycle, and a day has 17,280 of them.
            var affordable = content.Items.Rows.Where(item => item.Number("RBCost") <= income * CyclesPerDay);
            job.Require(job.Number("RequiresKnowledge") <= knowledge, "RequiresKnowledge is more than the earlier jobs' skills teach");
            job.Require(
                job.Number("RequiresRespect") <= affordable.Sum(item => item.Number("RespectAdded")),
                "RequiresRespect is more than comes from the items that cost a day or less on the previous job");

            foreach (var skill in content.Skills.Where("JobID", job.Id))
            {
                knowledge += skill.Number("MaxSkill");
                bonus += skill.Number("MaxSkill") * skill.Number("BonusIncome");
            }

            // The bonus keeps growing over the jobs, but the base pay is this job's alone. A base
            // of 10 with one skill of MaxSkill 5 and BonusIncome 0.1 gives 10 * 1.5 = 15 a cycle,
            // or 259,200 a day.
            income = job.Positive("BaseMoneyIncome") * (1 + bonus);
        }
    }
}

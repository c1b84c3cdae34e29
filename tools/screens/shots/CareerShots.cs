/*
 * Shoots the career window in four games, each disposed of before the next starts: without a job,
 * then in jobs 2, 18 and 24. Learn raises skills before the window opens, so the picture shows
 * them.
 */
using Loftwick.Game.Framework;
using Loftwick.Game.Model;

namespace Loftwick.Tools;

/// <summary>The job ladder from below its first rung to its last.</summary>
public sealed class CareerShots : IScreenShots
{
    public void Take(ScreenStudio studio)
    {
        using (var game = GameRig.Start(Profiles.Newcomer))
            studio.Shoot(game, ViewType.CareerWindowView, variant: "jobless");

        using (var game = GameRig.Start(Profiles.PastTutorial.WithMoney(2000, gems: 5)))
        {
            Learn(game, job: 1, 5, 5, 3);
            Learn(game, job: 2, 4, 1, 0);
            // With no variant, the shot bears the window's plain name, which is the one
            // ScreenStudio.UnseenWindows looks for.
            studio.Shoot(game, ViewType.CareerWindowView);
        }

        using (var game = GameRig.Start(Profiles.LateGame))
        {
            Learn(game, job: 18, 2, 1, 1);
            studio.Shoot(game, ViewType.CareerWindowView, variant: "late");
        }

        using (var game = GameRig.Start(Profiles.LateGame.WithJob(24).WithMoney(4e9, gems: 340)))
        {
            Learn(game, job: 24, 10, 7, 3);
            studio.Shoot(game, ViewType.CareerWindowView, variant: "top");
        }
    }

    private static void Learn(GameRig game, int job, params int[] levels)
    {
        var skills = game.Get<ISkillService>();
        // Zip pairs skills and counts in order and stops at the shorter list. For job 2, the
        // counts 4, 1, 0 upgrade the first skill four times, the second once and the third not at
        // all.
        foreach (var (skill, count) in skills.GetSkillPrototypesBy($"{job}").Zip(levels))
        {
            for (var level = 0; level < count; level++)
                skills.UpgradeSkill(skill.ID);
        }
    }
}

namespace Loftwick.Game.Model;

/// <summary>The skills of every job: their levels, prices and upgrades.</summary>
public interface ISkillService : IService, IAutoPersistent, ISaveLoaded, IResetable
{
    Observable<Unit> OnSkillUpdated { get; }

    /// <summary>Follows <see cref="OnSkillUpdated"/> when the upgrade was the skill's last.</summary>
    Observable<Unit> OnSkillUpdatedMax { get; }

    List<SkillPrototype> GetSkillPrototypesBy(string jobId);

    SkillState? GetStateBy(string id);

    /// <summary>The price of the skill's next level.</summary>
    double GetSkillPrice(string id);

    bool IsSkillUpgradePossible(string id);

    /// <summary>Buys one level, which also grants one point of knowledge. Does nothing when that is not possible.</summary>
    void UpgradeSkill(string id);

    bool IsSkillMaxed(string id);

    /// <summary>The share of the base income that the skills of all jobs add together.</summary>
    double GetTotalSkillsBonus();

    double GetTotalSkillBonusBy(string id);

    string GetTotalSkillBonusStringBy(string id);

    float GetSkillProgress(string id);

    string GetSkillProgressText(string id);

    bool IsAllSkillResearchBy(string jobid);
}

/*
 * Names the data files as the providers expect them: no extension, and no folder, because each
 * provider puts JsonFolderPath in front itself. ResourceService passes these names to the Load of
 * its tables.
 */
namespace Loftwick.Game.Framework;

/// <summary>The file names of the data tables.</summary>
public static class PrototypePaths
{
    /// <summary>
    /// Shared by both providers, so shipped files and those in the persistent folder keep the same
    /// layout: "quest" is looked up as "Data/quest" among the resources.
    /// </summary>
    public const string JsonFolderPath = "Data";
    public const string KLocalizationBasePath = "localization_base";
    public const string KIapPath = "iap";
    public const string KTutorialPath = "tutorial";
    public const string KRewardPath = "reward";
    public const string KQuestPath = "quest";
    public const string KJobsPath = "jobs";
    public const string KSkillsPath = "skills";
    public const string KRespectBoosterPath = "respectBooster";
    public const string KGeneralSettingsPath = "generalSettings";
    public const string KLevelPath = "level";
    public const string KBoosterPath = "booster";
    public const string KPremiumBoosterPath = "premium_booster";
    public const string KOfferPath = "offer";
    public const string KCohortPath = "cohort";
    public const string KTutorialQuestPath = "tutorial_quest";
    public const string KActiveInShopPath = "active_in_shop";
}

/*
 * Lists the tables of ResourceService in the inspector, one entry per table. The entries share a
 * single field that records which of them is entered, and each entry is known there by its own
 * number.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Framework;

public sealed partial class ResourceService : IVEXI
{
    /// <summary>
    /// Starts at -1, which matches none of the numbers below, so no table is entered at first.
    /// </summary>
    private int _inspectedPrototypes = -1;

    /// <summary>
    /// The numbers 1 to 16 must stay distinct, because two entries with the same number could not
    /// be told apart in the shared field. A new table takes an unused number.
    /// </summary>
    public void Inspect()
    {
        "Iap Products".enter_Inspect(IapProductPrototype, ref _inspectedPrototypes, 1).nl();
        "IAP Offers".enter_Inspect(IAPOfferPrototype, ref _inspectedPrototypes, 2).nl();
        "Tutorial".enter_Inspect(TutorialPrototype, ref _inspectedPrototypes, 3).nl();
        "Rewards".enter_Inspect(RewardPrototype, ref _inspectedPrototypes, 4).nl();
        "Quests".enter_Inspect(QuestPrototype, ref _inspectedPrototypes, 5).nl();
        "Jobs".enter_Inspect(JobsPrototype, ref _inspectedPrototypes, 6).nl();
        "Respect Boosters".enter_Inspect(RespectBoostersPrototype, ref _inspectedPrototypes, 7).nl();
        "Skills".enter_Inspect(SkillsPrototype, ref _inspectedPrototypes, 8).nl();
        "General Settings".enter_Inspect(GeneralSettingsPrototype, ref _inspectedPrototypes, 9).nl();
        "Levels ".enter_Inspect(LevelsPrototype, ref _inspectedPrototypes, 10).nl();
        "Booster ".enter_Inspect(BoosterPrototype, ref _inspectedPrototypes, 11).nl();
        "Premium Booster".enter_Inspect(PremiumBoosterPrototype, ref _inspectedPrototypes, 12).nl();
        "Offer".enter_Inspect(OfferPrototype, ref _inspectedPrototypes, 13).nl();
        "Cohort".enter_Inspect(CohortPrototype, ref _inspectedPrototypes, 14).nl();
        "Tutorial Quest".enter_Inspect(TutorialQuestPrototype, ref _inspectedPrototypes, 15).nl();
        "Is Active In Shop".enter_Inspect(IsActiveInShopPrototype, ref _inspectedPrototypes, 16).nl();
    }
}

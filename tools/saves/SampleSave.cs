/*
 * Plays a late-game rig until its save is well filled, closes it, and returns the bytes on disk
 * with the host's time at that moment. SaveDamager harms the bytes, and SaveTrial uses the time to
 * launch a fixed span after the close.
 */
using Loftwick.Game.Framework;
using Loftwick.Game.Model;

namespace Loftwick.Tools;

/// <summary>A save that the game itself wrote late in a career, with something in every list: skills, boosters, goals, purchases.</summary>
public sealed record SampleSave(byte[] Bytes, DateTime ClosedUtc)
{
    private const int BoostersOfEachKind = 2;

    public static SampleSave Create()
    {
        using var game = GameRig.Start(Profiles.LateGame.WithMoney(9e9, gems: 5000));
        var tables = game.Get<ResourceService>();
        var skills = game.Get<ISkillService>();
        skills.GetSkillPrototypesBy(game.Get<IJobsService>().CurrentJob.Value!.ID).ForEach(skill => skills.UpgradeSkill(skill.ID));
        tables.PremiumBoosterPrototype.Data.Values.ForEach(game.Get<IPremiumShopService>().Buy);

        var now = game.Get<ILifeCycleService>().GameDateTimeLong;
        // Takes the last two rows of each type in table order; a type with a single row gives just
        // that one.
        var boosters = tables.BoosterPrototype.Data.Values.GroupBy(row => row.Type).SelectMany(kind => kind.TakeLast(BoostersOfEachKind));
        foreach (var row in boosters)
            game.Get<IBoosterService>().AddBooster(new PlayerStatsBoosterState(row, now + row.WorkingInterval.Ticks), row.Type);

        game.Get<IOfferService>().GrantOffer(OfferType.moneyMult);
        // The first goal is not started here, so the save does not hold started goals alone.
        game.Get<IQuestService>().Quests.Skip(1).ForEach(goal => goal.Start());
        game.Run(20, step: 0.5);
        game.Close();
        return new SampleSave(File.ReadAllBytes(game.SavePath), game.Host.UtcNow);
    }
}

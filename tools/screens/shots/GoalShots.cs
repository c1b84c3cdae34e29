/*
 * Shoots the goals board in three games: one where an event brings the tutorial goals, one early
 * and one late. The last two get their goals from Deal, which loads a made-up save into the quest
 * service. The callers then pick goals by index, so they rely on the board keeping the order of
 * the conditions they passed.
 */
using Loftwick.Game.Framework;
using Loftwick.Game.Model;

namespace Loftwick.Tools;

/// <summary>The goals board, with goals in every state.</summary>
public sealed class GoalShots : IScreenShots
{
    private const ViewType Window = ViewType.QuestWindowView;

    public void Take(ScreenStudio studio)
    {
        using (var game = GameRig.Start(Profiles.Newcomer))
        {
            game.Get<IGameEventsService>().Invoke(GameEventType.generateTutorialGoals, removeAfterInvoke: true);
            studio.Shoot(game, Window, variant: "first");
        }

        using (var game = GameRig.Start(Profiles.PastTutorial))
        {
            var goals = Deal(game, HasCondition, goal => goal.Tier == 2, goal => goal.Tier == 1);
            goals[1].Start();
            goals[2].Start();
            // Completed only after its start, so the three goals are now untouched, started and
            // completed.
            goals[2].Complete();
            game.Run(6);
            studio.Shoot(game, Window);
        }

        using (var game = GameRig.Start(Profiles.LateGame.WithItems("hoodie", "moped", "studio").WithNoAds()))
        {
            var goals = Deal(game, HasCondition, goal => goal.Tier == 2, goal => goal.SkillRequiredId is not null);
            // This goal comes from the Tier 2 condition, and the cast that follows throws unless
            // it is a TimerQuest.
            goals[1].Start();
            ((TimerQuest)goals[1]).SpeedUp();
            game.Run(40, step: 0.5);
            studio.Shoot(game, Window, variant: "late");
        }
    }

    private static bool HasCondition(QuestPrototype goal) => goal.RBType is not null || goal.SkillRequiredId is not null;

    /// <summary>Fills the board with a goal of each kind, as near to the player's level as there is one.</summary>
    private static IReadOnlyList<IQuest> Deal(GameRig game, params Func<QuestPrototype, bool>[] kinds)
    {
        var level = game.Get<IPlayerService>().Level.Value;
        // Sorted by distance from the player's level: at level 21, a goal for level 20 comes
        // before one for 25. The sort is stable, so ties keep their table order. First then takes
        // the nearest match for each condition and throws if there is none.
        var table = game.Get<ResourceService>().QuestPrototype.Data.Values.OrderBy(goal => Math.Abs(goal.CharacterLevel - level)).ToList();
        var board = game.Get<QuestService>();
        board.LoadSave(new QuestServiceSave
        {
            KnowledgeAndLevelEnabled = true,
            QuestSaves = [.. kinds.Select(kind => new QuestSave { Prototype = table.First(kind) })],
        });
        return board.Quests;
    }
}

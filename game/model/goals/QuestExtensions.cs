using System.Globalization;

namespace Loftwick.Game.Model;

/// <summary>What the board, the goal chain and their views do alike with a goal.</summary>
public static class QuestExtensions
{
    private const double LargestReward = 1e18;

    /// <summary>Creates and initialises the goal of a row. A faulty row is logged and gives null, so it costs only its own goal.</summary>
    public static IQuest? TryCreate(this IQuestFactory factory, QuestPrototype prototype, IQuestTriggerFactory triggerFactory)
    {
        try
        {
            var quest = factory.Create(prototype.QuestType);
            quest.Init(prototype, triggerFactory);
            return quest;
        }
        catch (Exception error)
        {
            Log.Error($"Quest {prototype.ID} cannot be created: {error}");
            return null;
        }
    }

    /// <summary>Creates a reward of a goal of the chain, sized from the goal's target when it is a coefficient.</summary>
    public static IReward CreateSizedReward(this IQuest quest, RewardPrototype prototype, IRewardService rewardService)
    {
        var reward = rewardService.CreateReward(prototype);
        if (reward is RespectBoosterRewardCoeff respectReward)
        {
            if (quest is IRespectBoosterQuest shopQuest)
                respectReward.SetReward(shopQuest.GetBoosterRespect());
        }
        else if (reward is RandomReward sizedReward)
        {
            sizedReward.SetReward(quest.Goal);
        }

        return reward;
    }

    /// <summary>Whether a row from the save has rewards that can be paid. If not, that is logged.</summary>
    internal static bool CheckRewards(this QuestPrototype saved, IRewardService rewardService)
    {
        try
        {
            foreach (var reward in saved.Rewards)
            {
                var isNumber = double.TryParse(TableValue.Text(reward.Value), CultureInfo.InvariantCulture, out var amount);
                if (isNumber && amount is not (>= 0 and <= LargestReward))
                    throw new InvalidDataException($"{reward.Type} cannot be {amount}");

                rewardService.CreateReward(reward);
            }

            return true;
        }
        catch (Exception error)
        {
            Log.Error($"The saved quest {saved.ID} has a damaged reward: {error.Message}");
            return false;
        }
    }

    internal static bool CheckClaimable(this IQuest quest)
    {
        if (quest.State.Value == QuestState.Completed)
            return true;

        Log.Error($"Quest {quest.Prototype.ID} is not completed, but you're trying to claim reward");
        return false;
    }
}

/*
 * Turns rewards into requests for flying icons by finding the currency of each. A list is taken
 * one by one, a prototype is made into a reward by the reward service, and the type of that reward
 * picks the counter. The last step calls the overload that takes a currency, which checks the
 * element and stores the request.
 */
namespace Loftwick.Game.Presentation;

public sealed partial class SpecialEffectsService(IRewardService rewardService)
{
    public void RequestCurrencyAnimation(IEnumerable<RewardPrototype> rewards, EngineObject? element)
    {
        foreach (var reward in rewards)
            RequestCurrencyAnimation(reward, element);
    }

    /// <summary>Creates the reward only to learn its currency: nothing is granted.</summary>
    public void RequestCurrencyAnimation(RewardPrototype reward, EngineObject? element) =>
        RequestCurrencyAnimation(rewardService.CreateReward(reward), element);

    /// <summary>Does nothing for a reward that is not a currency.</summary>
    public void RequestCurrencyAnimation(IReward? reward, EngineObject? element)
    {
        // A plain reward and its spreaded form share a counter. Null matches no type pattern and
        // ends as None.
        var currency = reward switch
        {
            MoneyReward or MoneyRewardSpreaded => AnimatedStatType.Money,
            KnowlegdeReward => AnimatedStatType.Knowledge,
            RespectReward or RespectRewardSpreaded => AnimatedStatType.Respect,
            ZaduzudsReward or ZaduzudsRewardSpreaded => AnimatedStatType.PremiumMoney,
            _ => AnimatedStatType.None,
        };
        if (currency != AnimatedStatType.None)
            RequestCurrencyAnimation(currency, element);
    }
}

using System.Diagnostics.CodeAnalysis;

namespace Loftwick.Game.Presentation;

/// <summary>Where whatever gives the player a currency meets the counter that shows it.</summary>
/// <remarks>Ask for icons in the frame of the grant, before or after it: a request lives for 0.15 s.</remarks>
public sealed class SpecialEffectsService(IRewardService rewardService) : IService
{
    private const double RecentInputSeconds = 0.2;

    private readonly UnNullableDictionary<AnimatedStatType, AnimatedValue> _animatedValue = [];
    private readonly Dictionary<AnimatedStatType, UiAnimationEvent> _animationRequests = [];
    private readonly ReactiveProperty<int> _requestCount = new();
    private readonly IRewardService _rewardService = rewardService;
    private double _inputTime;

    /// <summary>Rises with every request that is stored.</summary>
    public ReadOnlyReactiveProperty<int> AnimationRequests => _requestCount;

    /// <summary>Whether the player acted a moment ago. Writing any value says that they just did.</summary>
    public bool UserInputThisFrames
    {
        get => Time.Elapsed - _inputTime < RecentInputSeconds;
        set => _inputTime = Time.Elapsed;
    }

    /// <summary>The displayed value that all counters of a currency share.</summary>
    public AnimatedValue GetAnimatedVaue(AnimatedStatType currency) => _animatedValue.Get(currency);

    public bool TryGetAnimationRequest(AnimatedStatType currency, [NotNullWhen(true)] out UiAnimationEvent? request)
    {
        request = _animationRequests.GetValueOrDefault(currency) is { Valid: true } valid ? valid : null;
        return request != null;
    }

    public void RequestCurrencyAnimation(IEnumerable<RewardPrototype> rewards, EngineObject? element)
    {
        foreach (var reward in rewards)
            RequestCurrencyAnimation(reward, element);
    }

    /// <summary>Creates the reward only to learn its currency: nothing is granted.</summary>
    public void RequestCurrencyAnimation(RewardPrototype reward, EngineObject? element) =>
        RequestCurrencyAnimation(_rewardService.CreateReward(reward), element);

    /// <summary>Does nothing for a reward that is not a currency.</summary>
    public void RequestCurrencyAnimation(IReward? reward, EngineObject? element)
    {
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

    /// <summary>Asks for icons from a tapped component. A request that is still waiting keeps its own origin.</summary>
    public void RequestCurrencyAnimation(AnimatedStatType currency, EngineObject? element)
    {
        UserInputThisFrames = true;
        if (!element.IsAlive())
            Log.Error($"Taget for {currency} is null");
        else if (((element as Component)?.Node ?? element as Node) is not { } rectangle)
            Log.Error($"{element.Name} has no rectangle", element);
        else if (!TryGetAnimationRequest(currency, out _))
            RequestCurrencyAnimation(currency, rectangle);
    }

    /// <summary>Asks for icons from a node, replacing any waiting request. It does not count as the player's input.</summary>
    public void RequestCurrencyAnimation(AnimatedStatType currency, Node? rectangle)
    {
        _animationRequests[currency] = new UiAnimationEvent(rectangle);
        _requestCount.Value++;
    }

    private sealed class UnNullableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull where TValue : new()
    {
        public TValue Get(TKey key) => TryGetValue(key, out var value) ? value : this[key] = new TValue();
    }
}

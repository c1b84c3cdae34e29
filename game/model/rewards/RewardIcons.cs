namespace Loftwick.Game.Model;

/// <summary>The sprites of the rewards atlas that several rewards share.</summary>
public static class RewardIcons
{
    public const string Money = "gold_icon";
    public const string Premium = "gem_icon";
    public const string Respect = "respect_icon";
    public const string Health = "health_icon";
    public const string Happiness = "happiness_icon";
    public const string Knowledge = "skill_icon";
    public const string MoneyBoost = "gold_boost";
}

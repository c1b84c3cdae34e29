namespace Loftwick.Game.Model;

/// <summary>What a <see cref="MoneyBoosterReward"/> is initialised with: the factor, the duration and the booster's id.</summary>
public sealed record MultData(int Mult, int Minutes, string ID);

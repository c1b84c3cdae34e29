namespace Loftwick.Game.Model;

/// <summary>What an absence earned and cost. A positive delta means that the stat fell.</summary>
public readonly record struct OfflineIncomeData(double MoneyEarned, double HappinessDelta, double HealthDelta);

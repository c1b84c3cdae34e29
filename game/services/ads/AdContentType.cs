/*
 * Names the placements as strings for requests to the ad service. The name travels with its
 * request: the service passes it to the wait window if no ad is ready, and to analytics once a
 * reward is earned.
 */
namespace Loftwick.Game.Services;

/// <summary>The placements from which an ad is asked for.</summary>
public static class AdContentType
{
    /// <summary>
    /// With nameof the value follows the identifier, so renaming a constant also changes the string
    /// that is logged. Callers compile the value in and must be rebuilt with it.
    /// </summary>
    public const string DoubleMoneyTimeUponReturn = nameof(DoubleMoneyTimeUponReturn);
    public const string BoostHealthUponReturn = nameof(BoostHealthUponReturn);
    public const string BoostHappinessUponReturn = nameof(BoostHappinessUponReturn);
    public const string BoostHealthIngame = nameof(BoostHealthIngame);
    public const string BoostHappinessIngame = nameof(BoostHappinessIngame);
    public const string RVHapBoostMultiplier = nameof(RVHapBoostMultiplier);
    public const string RVHeaBoostMultiplier = nameof(RVHeaBoostMultiplier);
    public const string RVHapBoostTimerMultiplier = nameof(RVHapBoostTimerMultiplier);
    public const string RVHeaBoostTimerMultiplier = nameof(RVHeaBoostTimerMultiplier);
    public const string RVGoalTimerSpeedUp = nameof(RVGoalTimerSpeedUp);
    public const string GoalListResetManually = nameof(GoalListResetManually);
    public const string RVOfferZaduzuds = nameof(RVOfferZaduzuds);
    public const string RVOfferMoney = nameof(RVOfferMoney);
    public const string RVOfferRespect = nameof(RVOfferRespect);
    public const string RVOfferOvertime = nameof(RVOfferOvertime);
}

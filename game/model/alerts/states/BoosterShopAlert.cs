namespace Loftwick.Game.Model;

/// <summary>A booster of the kind given as parameter (health by default) is on sale and not running.</summary>
public sealed class BoosterShopAlert(IBoosterService boosters, ResourceService resources, IJobsService jobs) : IAlertState
{
    public AlertStateType GetAlertState(object? param = null)
    {
        var type = param as BoosterType? ?? BoosterType.Health;
        var anyIdle = resources.BoosterPrototype.Data.Values
            .Any(row => row.Type == type && jobs.IsJobOpen(row.JobRequired) && boosters.Get(row.ID, type) is null);
        return anyIdle ? AlertStateType.New : AlertStateType.None;
    }
}

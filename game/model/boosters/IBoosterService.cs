namespace Loftwick.Game.Model;

/// <summary>Every boost that the player holds, read as one merged value per kind.</summary>
public interface IBoosterService : IService
{
    Observable<(BoosterStateBase State, BoosterType Type)> OnBoosterAdded { get; }

    /// <summary>Signals once in each second in which boosters expired.</summary>
    Observable<Unit> OnBoosterRemoved { get; }

    /// <summary>Adds a booster, replacing one of the same kind and id.</summary>
    void AddBooster(BoosterStateBase state, BoosterType type);

    double BoostValue(BoosterType type);

    BoosterStateBase? Get(string id, BoosterType type);

    List<BoosterData> GetBoostersByType(BoosterType type);

    /// <summary>The rows of the booster table that are running now.</summary>
    List<BoosterPrototype> GetAllBoosters();
}

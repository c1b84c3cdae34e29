namespace Loftwick.Game.Model;

/// <summary>Lifetime totals of money earned and spent. They survive a reset.</summary>
public interface IPlayerStatisticsService : IService
{
    ReactiveProperty<double> EarnedForCareer { get; }
    ReactiveProperty<double> SpentForHouses { get; }
    ReactiveProperty<double> SpentForCars { get; }
    ReactiveProperty<double> SpentForClothes { get; }
}

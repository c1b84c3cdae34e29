/*
 * Each total lives twice: in a persisted field, which is the one that counts, and in a reactive
 * property that listeners watch. OnSaveLoaded shows the totals and subscribes to the money and
 * shop events; from then on the handlers add to the fields and Publish copies them out. A value
 * set directly on a property is lost at the next Publish.
 */
namespace Loftwick.Game.Model;

/// <summary>Adds up every gain of money, and every shop purchase at its listed price.</summary>
public sealed class PlayerStatisticsService : IPlayerStatisticsService, IAutoPersistent, ISaveLoaded
{
    [Inject] private readonly IMoneyService _moneyService = null!;
    [Inject] private readonly IShopService _shopService = null!;

    [Persistent, SavedRange] private double _earnedForCareer;
    [Persistent, SavedRange] private double _spentForHouses;
    [Persistent, SavedRange] private double _spentForCars;
    [Persistent, SavedRange] private double _spentForClothes;

    public ReactiveProperty<double> EarnedForCareer { get; } = new();
    public ReactiveProperty<double> SpentForHouses { get; } = new();
    public ReactiveProperty<double> SpentForCars { get; } = new();
    public ReactiveProperty<double> SpentForClothes { get; } = new();

    /// <summary>
    /// Publishing first shows the saved totals without waiting for an event. A second call would
    /// subscribe the handlers again, and a gain of 100 would then count as 200.
    /// </summary>
    public Task OnSaveLoaded()
    {
        Publish();
        _moneyService.Money.OnMoneyAdded.Subscribe(OnEarned);
        _shopService.BoughtEvent.Subscribe(OnBought);
        return Task.CompletedTask;
    }

    private void OnEarned(double amount)
    {
        _earnedForCareer += amount;
        Publish();
    }

    private void OnBought(RespectBoosterProtorype item)
    {
        // An item of any other type changes no total.
        switch (item.RBType)
        {
            case RespectBoosterType.realestate:
                _spentForHouses += item.RBCost;
                break;
            case RespectBoosterType.ride:
                _spentForCars += item.RBCost;
                break;
            case RespectBoosterType.attire:
                _spentForClothes += item.RBCost;
                break;
        }

        Publish();
    }

    private void Publish()
    {
        EarnedForCareer.Value = _earnedForCareer;
        SpentForHouses.Value = _spentForHouses;
        SpentForCars.Value = _spentForCars;
        SpentForClothes.Value = _spentForClothes;
    }
}

namespace Loftwick.Game.Model;

/// <summary>Gives a premium booster, or its price to a player who owns it already.</summary>
public sealed class PremiumBoosterReward(ResourceService resources, IPremiumShopService shop, IMoneyService money) : IReward
{
    private PremiumBoosterPrototype _booster = null!;

    public string BoosterKey => _booster.Key;

    public IRewardInfo Info => new RewardInfoBase(_booster.Name, RewardIcons.Money, 1, _booster.Desc);

    public void Initialize(object? data) => _booster = resources.PremiumBoosterPrototype.Get(TableValue.Text(data));

    public void Apply()
    {
        if (shop.IsBought(_booster.ID))
            money.PremiumMoney.Add(_booster.Cost);
        else
            shop.Grant(_booster);
    }
}

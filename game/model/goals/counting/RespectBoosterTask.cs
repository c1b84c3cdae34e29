/*
 * Counts each purchase of one shop item type as one step, whatever the item's price, and quotes
 * the respect of the next purchasable item, which is cached on first request and carried through
 * the save.
 */
namespace Loftwick.Game.Model;

/// <summary>Buy a number of shop items of one kind.</summary>
public abstract class RespectBoosterTask(IShopService shop, RespectBoosterType type) : CountingQuest, IRespectBoosterQuest
{
    private int _nextBoosterRespectAmount;

    public RespectBoosterType Type { get; } = type;

    protected override Observable<double> Amounts => shop.BoughtEvent.Where(item => item.RBType == Type).Select(_ => 1.0);

    public int GetBoosterRespect()
    {
        // Zero doubles as "not looked up yet", so a missing item is asked for again on the next
        // call.
        if (_nextBoosterRespectAmount == 0)
            _nextBoosterRespectAmount = shop.GetNextAvailableForPurchase(Type)?.RespectAdded ?? 0;
        return _nextBoosterRespectAmount;
    }

    public override void Load(QuestSave save)
    {
        if (save is not RespectBoosterSave shopSave)
            return;

        _nextBoosterRespectAmount = shopSave.RespectAmount;
        base.Load(save);
    }

    protected override QuestSave CreateSave() => new RespectBoosterSave { RespectAmount = _nextBoosterRespectAmount };
}

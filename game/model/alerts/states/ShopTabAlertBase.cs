namespace Loftwick.Game.Model;

/// <summary>Some item on one tab of the respect shop is affordable and not bought yet.</summary>
public abstract class ShopTabAlertBase(IShopService shop) : IAlertState
{
    protected abstract RespectBoosterType TabType { get; }

    public AlertStateType GetAlertState(object? param = null)
    {
        var anyAffordable = shop.GetPrototypes(TabType).Any(item => shop.CanPurchase(item) == TransactionOperationResult.Success);
        return anyAffordable ? AlertStateType.New : AlertStateType.None;
    }
}

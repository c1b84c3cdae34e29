/*
 * Asks the shop for the next item of three kinds and stops at the first that can be bought,
 * whereas the tab alerts search a kind's whole list.
 */
namespace Loftwick.Game.Model;

/// <summary>The next attire, house or ride is affordable.</summary>
public sealed class RespectShopAlert(IShopService shop) : IAlertState
{
    private static readonly RespectBoosterType[] Kinds = [RespectBoosterType.attire, RespectBoosterType.realestate, RespectBoosterType.ride];

    public AlertStateType GetAlertState(object? param = null) => Kinds.Any(IsNextAffordable) ? AlertStateType.Update : AlertStateType.None;

    /// <summary>
    /// Without a next item the kind doesn't count.
    /// </summary>
    private bool IsNextAffordable(RespectBoosterType kind) =>
        shop.GetNextAvailableForPurchase(kind) is { } next && shop.CanPurchase(next) == TransactionOperationResult.Success;
}

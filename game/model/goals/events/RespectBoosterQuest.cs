/*
 * Completes at start when the shop already counts the named item as bought; otherwise the base
 * class waits for a purchase event carrying its ID.
 */
namespace Loftwick.Game.Model;

/// <summary>Own a certain shop item.</summary>
public sealed class RespectBoosterQuest(IShopService shop) : SingleEventQuest
{
    private string _respectBoosterId = "";

    protected override string TargetId { get => _respectBoosterId; set => _respectBoosterId = value; }
    protected override bool HasHappened => shop.IsBought(_respectBoosterId);
    protected override Observable<string> Happenings => shop.BoughtEvent.Select(item => item.ID);
}

namespace Loftwick.Game.Model;

/// <summary>Own a certain shop item.</summary>
public sealed class RespectBoosterQuest(IShopService shop) : SingleEventQuest
{
    protected override bool HasHappened => shop.IsBought(TargetId);
    protected override Observable<string> Happenings => shop.BoughtEvent.Select(item => item.ID);
}

namespace Loftwick.Game.Model;

/// <summary>The saved boosters of one kind, by id.</summary>
public sealed class BoostCollectionSave
{
    public Dictionary<string, BoosterStateBase.BoosterStateBaseSave>? boosts { get; set; }
}

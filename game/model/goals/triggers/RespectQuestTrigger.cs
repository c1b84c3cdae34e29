/*
 * Compares the tier of the equipped item of one type with a required tier, and signals a recheck
 * on each purchase of any type. Init must run first, as the check and the texts both read the type
 * and tier it stores.
 */
namespace Loftwick.Game.Model;

/// <summary>A house, ride or attire of at least a tier is owned.</summary>
public sealed class RespectQuestTrigger(IShopService shop) : IQuestTrigger
{
    private RespectBoosterType _respectBoosteType;
    private int _tier;

    public IQuestTriggerInfo Info => new QuestTriggerInfoBase(ItemName, TableValue.Text(_tier), Icon);
    public bool HasProgression => false;

    /// <summary>
    /// Empty when the shop has no item of this type and tier.
    /// </summary>
    private string ItemName =>
        shop.GetPrototype(_respectBoosteType, _tier) is { } item ? LocalizationUtils.GetLocalizedString(item.Name) : "";

    private string Icon => _respectBoosteType switch
    {
        RespectBoosterType.realestate => "<sprite name=home>",
        RespectBoosterType.ride => "<sprite name=car>",
        RespectBoosterType.attire => "<sprite name=shirt>",
        _ => "",
    };

    public void Init(object? value)
    {
        // Null fails the cast as well, so it throws here too.
        var data = value as RespectQuestTriggerData ?? throw new ArgumentException("Not a kind of item and a tier", nameof(value));
        _respectBoosteType = data.Type.ParseEnum<RespectBoosterType>();
        _tier = data.Tier;
    }

    /// <summary>
    /// With nothing equipped the left side is null, and the comparison is false even for tier 0.
    /// </summary>
    public bool CheckCondition() => shop.GetEquippedBooster(_respectBoosteType)?.RBTier >= _tier;

    public Observable<Unit> Bind() => shop.BoughtEvent.AsUnitObservable();
}

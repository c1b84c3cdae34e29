namespace Loftwick.Game.Model;

/// <summary>Creates the trigger classes that the store-offer table may name.</summary>
public sealed class ShopTriggerFactory(Container container) : QYRFactory<IShopTrigger>(container, Classes), IShopTriggerFactory
{
    public static IReadOnlyList<Type> Classes { get; } = [typeof(AlwaysActive), typeof(LevelTrigger)];

    public override string GetPackage() => "Qyr.IsActiveInShop";
}

namespace Loftwick.Game.Model;

/// <summary>Creates the state classes that the store-offer table may name.</summary>
public sealed class ActiveInShopStateFactory(Container container)
    : QYRFactory<IActiveProductState>(container, Classes), IActiveInShopStateFactory
{
    public static IReadOnlyList<Type> Classes { get; } = [typeof(TimedProductState), typeof(PermanentProductState)];

    public override string GetPackage() => "Qyr.IsActiveInShop";
}

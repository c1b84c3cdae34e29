namespace Loftwick.Game.Model;

/// <summary>Creates the offer classes that the table may name.</summary>
public sealed class OfferStateFactory(Container container) : QYRFactory<IOfferState>(container, Classes), IOfferStateFactory
{
    public static IReadOnlyList<Type> Classes { get; } = [typeof(SpreadOffer), typeof(MultOffer)];

    public override string GetPackage() => "Modules.Offers";
}

namespace Loftwick.Game.Model;

/// <summary>Creates ad offers by class name.</summary>
public interface IOfferStateFactory : INamedFactory<IOfferState>;

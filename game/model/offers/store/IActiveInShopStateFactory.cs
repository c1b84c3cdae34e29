namespace Loftwick.Game.Model;

/// <summary>Creates the states of store offers by class name.</summary>
public interface IActiveInShopStateFactory : INamedFactory<IActiveProductState>;

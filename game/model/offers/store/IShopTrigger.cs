namespace Loftwick.Game.Model;

/// <summary>The condition that puts a store offer on sale.</summary>
public interface IShopTrigger : ITrigger<ActiveInShopPrototype>;

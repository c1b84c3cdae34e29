namespace Loftwick.Game.Model;

/// <summary>Creates the triggers of store offers by class name.</summary>
public interface IShopTriggerFactory : INamedFactory<IShopTrigger>;

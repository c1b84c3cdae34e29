namespace Loftwick.Game.Model;

/// <summary>The live state of one store offer.</summary>
public interface IActiveProductState
{
    ActiveInShopPrototype Prototype { get; }
    IShopTrigger Trigger { get; }

    void Init(ActiveInShopPrototype prototype, IShopTriggerFactory factory);

    /// <summary>Called when the trigger fires for an offer that is not on sale.</summary>
    void Start();

    bool IsActive();

    ActiveProductSave GetSave();

    void Load(ActiveProductSave save);

    IActiveProductInfo GetInfo();
}

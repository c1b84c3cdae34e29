/*
 * Answers every check with "on sale", so starting and loading have nothing to do.
 */
namespace Loftwick.Game.Model;

/// <summary>A store offer that is always on sale, whatever its trigger.</summary>
public sealed class PermanentProductState : IActiveProductState
{
    private readonly ActiveProductInfoBase _activeProductInfo = new("");

    public ActiveInShopPrototype Prototype { get; private set; } = null!;
    public IShopTrigger Trigger { get; private set; } = null!;

    public void Init(ActiveInShopPrototype prototype, IShopTriggerFactory factory)
    {
        Prototype = prototype;
        // The trigger decides nothing here but must exist, because ActiveInShopService subscribes
        // to the trigger of each state.
        Trigger = factory.Create(prototype.TriggerType);
        Trigger.Initialize(prototype);
    }

    public void Start()
    {
    }

    public bool IsActive() => true;

    /// <summary>
    /// StartTime stays at the default date, which marks an offer that never started.
    /// </summary>
    public ActiveProductSave GetSave() => new() { Id = Prototype.ID };

    public void Load(ActiveProductSave save)
    {
    }

    public IActiveProductInfo GetInfo() => _activeProductInfo;
}

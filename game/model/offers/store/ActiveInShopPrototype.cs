namespace Loftwick.Game.Model;

/// <summary>The columns of the table "active_in_shop" that say when a store offer is on sale.</summary>
public sealed partial class ActiveInShopPrototype : IId
{
    /// <summary>The state class.</summary>
    public string Type { get; set; } = "";

    public string TriggerType { get; set; } = "";
    public object? TriggerValue { get; set; }

    /// <summary>The minutes for which a timed offer stays on sale; -1 for no end.</summary>
    public object? Value { get; set; }

    public string ID { get; set; } = null!;
}

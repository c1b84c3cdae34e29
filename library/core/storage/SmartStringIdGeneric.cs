/*
 * Resolves the id in the dictionary that a subclass supplies, anew on each call, so a changed id
 * takes effect at once.
 */
namespace Loftwick.Library;

/// <summary>A stored text id that resolves to an entity of a dictionary.</summary>
public abstract partial class SmartStringIdGeneric<TValue> : SmartId, IGotReadOnlyName
{
    public string? Id;

    /// <summary>
    /// The runtime types must match as well, so equal texts in two different subclasses are
    /// different ids.
    /// </summary>
    public override bool SameAs(SmartId? other) =>
        other is SmartStringIdGeneric<TValue> otherId && other.GetType() == GetType() && Id.SameAs(otherId.Id);

    public virtual TValue? GetEntity() => Id is null ? default : GetEnities().TryGet(Id);

    public virtual string GetNameForInspector() => GetEntity() is { } entity ? "Smart Id of {0}".F(entity) : "Id: {0} NOT FOUND".F(Id);

    protected abstract SerializableDictionary<string, TValue>? GetEnities();
}

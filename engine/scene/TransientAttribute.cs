namespace Loftwick.Engine;

/// <summary>Marks run-time state that a copy of a component must not inherit: one field, or every field of the marked class.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class TransientAttribute : Attribute;

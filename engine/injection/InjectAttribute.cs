namespace Loftwick.Engine.Injection;

/// <summary>Marks a field, property or method for the container to fill or call, or the constructor it should use.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method | AttributeTargets.Constructor)]
public sealed class InjectAttribute : Attribute;

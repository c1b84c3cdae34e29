namespace Loftwick.Library.Cfg;

/// <summary>Lists a base class's concrete classes. Texts store positions in this list, so its order must never change.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class DerivedListAttribute(params Type[] types) : Attribute
{
    public List<Type> derivedTypes { get; } = [.. types];
}

/*
 * Reflects over a type and remembers which members carry the inject mark, so that the container
 * need not search again for each object. For hands out one shared plan per type, whose lists run
 * from the root class down. The constructor to call is chosen only when Constructor is first read,
 * so a type that is merely injected into needs no usable one.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Loftwick.Engine.Injection;

/// <summary>The marked members of a type, those of its base classes first.</summary>
internal sealed class InjectionPlan
{
    /// <summary>
    /// DeclaredOnly makes each level report just its own members, so private ones of base classes
    /// are found and inherited ones are not repeated.
    /// </summary>
    private const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = [];

    private readonly Type _type;
    private ConstructorInfo? _constructor;

    private InjectionPlan(Type type)
    {
        _type = type;
        var lineage = new Stack<Type>();
        for (var level = type; level != null; level = level.BaseType)
            lineage.Push(level);

        Fields = [.. lineage.SelectMany(level => level.GetFields(Own)).Where(IsMarked)];
        Properties = [.. lineage.SelectMany(level => level.GetProperties(Own)).Where(IsMarked)];

        // A marked override and the marked method it overrides are one call.
        Methods = [.. lineage.SelectMany(level => level.GetMethods(Own)).Where(IsMarked).DistinctBy(m => m.GetBaseDefinition())];
    }

    public FieldInfo[] Fields { get; }

    public PropertyInfo[] Properties { get; }

    public MethodInfo[] Methods { get; }

    /// <summary>The marked constructor, or else the public one that takes the most.</summary>
    public ConstructorInfo Constructor => _constructor ??= ChooseConstructor();

    public static InjectionPlan For(Type type) => Plans.GetOrAdd(type, static key => new InjectionPlan(key));

    /// <summary>
    /// An unmarked override adds no entry of its own, yet it still runs when the marked base method
    /// is invoked.
    /// </summary>
    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(InjectAttribute), inherit: false);

    private ConstructorInfo ChooseConstructor()
    {
        var all = _type.IsAbstract ? [] : _type.GetConstructors(Own);
        // A marked constructor may be non-public, the fallback may not. An abstract type offers
        // neither and ends in the exception.
        return all.FirstOrDefault(IsMarked)
            ?? all.Where(constructor => constructor.IsPublic).MaxBy(constructor => constructor.GetParameters().Length)
            ?? throw new InjectionException($"{_type.Name} has no constructor that the container can call");
    }
}

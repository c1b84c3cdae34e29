using System.Reflection;

namespace Loftwick.Library;

public static partial class VqSharp
{
    /// <summary>Whether the inspector can offer to create an instance with a plain constructor.</summary>
    public static bool IsNew(this Type t) =>
        t.IsValueType || (!t.IsEngineObject() && !t.IsAbstract && t.GetConstructor(Type.EmptyTypes) is not null);

    public static T? TryGetClassAttribute<T>(this Type type, bool inherit = false) where T : Attribute =>
        type.IsClass ? type.GetCustomAttributes<T>(inherit).FirstOrDefault() : null;

    /// <summary>The concrete classes of the type's own assembly that derive from it, in declaration order.</summary>
    public static List<Type> GetAllChildTypes(this Type type) => GetAllChildTypesOf([type])[0];

    public static List<Type> GetAllChildTypesOf<T>() => typeof(T).GetAllChildTypes();

    /// <summary>Sorts the concrete classes of the first base's assembly under the first base that each derives from.</summary>
    public static List<List<Type>> GetAllChildTypesOf(List<Type> baseTypes)
    {
        var children = baseTypes.ConvertAll(_ => new List<Type>());
        foreach (var type in baseTypes[0].Assembly.GetTypes().Where(type => type is { IsClass: true, IsAbstract: false }))
            children.TryGet(baseTypes.FindIndex(type.IsSubclassOf))?.Add(type);

        return children;
    }
}

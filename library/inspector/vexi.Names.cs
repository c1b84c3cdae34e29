using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Loftwick.Library.Inspector;

/// <summary>The immediate-mode inspector: each call draws one control and reports what the user did to it.</summary>
public static partial class vexi
{
    /// <summary>The display name of any value.</summary>
    public static string GetNameForInspector<T>(T obj) => obj switch
    {
        null => "NULL {0}".F(typeof(T)),
        string text => text,
        EngineObject engineObject => GetEngineObjectName(engineObject, typeof(T)),
        double number => VqSharp.BigDoubleToString(number),
        _ when ToVexiStringInterfacePart(obj, out var name) => name,
        ValueType => Convert.ToString(obj, CultureInfo.InvariantCulture) ?? "",
        _ => VqSharp.SimplifyTypeName(obj.ToString()),
    };

    public static string GetNameForInspector_Uobj<T>(T? obj) where T : EngineObject? =>
        obj is null ? "NULL UObj {0}".F(typeof(T)) : GetEngineObjectName(obj, typeof(T));

    /// <summary>The first line of the name that an object gives itself, if it gives one.</summary>
    public static bool ToVexiStringInterfacePart(object? obj, [NotNullWhen(true)] out string? name)
    {
        name = VqSharp.FirstLine((obj as IGotReadOnlyName)?.GetNameForInspector());
        if (name.IsNullOrEmpty())
            name = VqSharp.FirstLine((obj as IGotName)?.NameForInspector);

        return !name.IsNullOrEmpty();
    }

    private static string GetEngineObjectName(EngineObject obj, Type declaredType)
    {
        if (obj.IsDestroyed)
            return "Destroyed UObj {0}".F(declaredType);
        if (ToVexiStringInterfacePart(obj, out var name))
            return name;

        return obj is Component component ? "{0} on {1}".F(obj.GetType().ToVexiStringType(), component.Node.Name) : obj.Name;
    }
}

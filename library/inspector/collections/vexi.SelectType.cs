/*
 * Lets the user change the class of an object by replacing it with a new instance that is handed
 * the old one's data. The labelled overloads write their text and pass on to the unlabelled ones,
 * which end in selectType_Obj. There an ElementData, if given, does the whole selection; otherwise
 * PickType asks for the class.
 */
using System.Diagnostics.CodeAnalysis;

namespace Loftwick.Library.Inspector;

public static partial class vexi
{
    public static bool selectType<T>(this string text, ref T? el, ElementData? ed = null) where T : class
    {
        write(text);
        return selectType(ref el, ed);
    }

    public static bool selectType<T>(this string text, int width, ref T? el, ElementData? ed = null) where T : class
    {
        write(text, width);
        return selectType(ref el, ed);
    }

    public static bool selectType<T>(this string text, ref T? el, TaggedTypesCfg? types, ElementData? ed = null) where T : class
    {
        write(text);
        return selectType(ref el, types, ed);
    }

    public static bool selectType<T>(this string text, int width, ref T? el, TaggedTypesCfg? types, ElementData? ed = null) where T : class
    {
        write(text, width);
        return selectType(ref el, types, ed);
    }

    public static bool selectType<T>(ref T? el, ElementData? ed = null) where T : class =>
        selectType(ref el, TaggedTypesCfg.TryGetOrCreate(typeof(T)), ed);

    public static bool selectType<T>(ref T? el, TaggedTypesCfg? types, ElementData? ed = null) where T : class
    {
        // A ref T can't be passed as ref object, so a local carries the object; el stays untouched
        // unless a selection was made.
        object? obj = el;
        if (!selectType_Obj<T>(ref obj, types, ed))
            return false;

        el = (T?)obj;
        return true;
    }

    /// <summary>A pop-down that turns the object into another class of its family.</summary>
    public static bool selectType_Obj<T>(ref object? obj, TaggedTypesCfg? cfg, ElementData? ed = null)
    {
        if (ed is not null)
            return ed.SelectType(ref obj, cfg);
        if (!PickType(obj, cfg, out var type))
            return false;

        // The picked class needs a public parameterless constructor and has to be a T, or this
        // line throws. Other references to the old object keep pointing to it.
        var created = (T?)Activator.CreateInstance(type);
        ICfgExtensions.TryCopy_Std_AndOtherData(obj, created);
        obj = created;
        return true;
    }

    internal static bool PickType(object? obj, TaggedTypesCfg? family, [NotNullWhen(true)] out Type? type)
    {
        // Set first so that the selection starts from the current class, or from null when there
        // is no object.
        type = obj?.GetType();
        if (family is not null)
            return family.Inspect_Select(ref type).nl();

        writeWarning("No Types Holder");
        return false;
    }
}

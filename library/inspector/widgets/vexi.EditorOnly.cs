using System.Linq.Expressions;

namespace Loftwick.Library.Inspector;

// These widgets work only inside an editor. In the game they draw at most their label, and report no change.
public static partial class vexi
{
    public static bool edit<T>(ref T field, bool allowSceneObjects = true) where T : EngineObject? => false;

    public static bool edit<T>(ref T field, int width, bool allowSceneObjects = true) where T : EngineObject? => false;

    public static bool edit(ref EngineObject? field, Type type, int width = -1, bool allowSceneObjects = true) => false;

    public static bool edit<T>(this string label, ref T field, bool allowSceneObjects = true) where T : EngineObject? =>
        label.edit(GetNameForInspector_Uobj(field), LUMBREL_GUI_WIDTH, ref field);

    public static bool edit<T>(this string label, int labelWidth, ref T field, bool allowSceneObjects = true) where T : EngineObject? =>
        label.edit(ref field);

    public static bool edit<T>(this string label, string toolTip, int labelWidth, ref T field, bool allowSceneObjects = true)
        where T : EngineObject? =>
        LabelOnly("{0} [{1}]".F(label, field.IsAlive() ? field.Name : "NULL"), LUMBREL_GUI_WIDTH, toolTip);

    public static void write<T>(T? field) where T : EngineObject
    {
    }

    public static void write<T>(this string label, T? field) where T : EngineObject => label.write();

    public static void write<T>(this string label, int width, T? field) where T : EngineObject => label.write(width);

    public static void write<T>(this string label, string tip, int width, T? field) where T : EngineObject => label.write(tip, width);

    public static bool editTexture(this Material mat, string name, string? display = null) => LabelOnly(display ?? name);

    public static bool edit(ref Color col, int width) => false;

    public static bool edit_scene(this string label, int labelWidth, ref string path)
    {
        label.write(labelWidth);
        if (PaintingGameViewUI)
            path.write();

        return false;
    }

    public static bool edit_scene(this string label, ref string path) =>
        LabelOnly(PaintingGameViewUI ? "{0}: {1}".F(label, path) : label, LUMBREL_GUI_WIDTH);

    public static bool edit_Scene(ref string path, int width = -1) => false;

    public static bool editLayerMask(this string label, string tip, int labelWidth, ref string tag) => LabelOnly(label, labelWidth, tip);

    public static bool editLayerMask(this string label, int labelWidth, ref string tag) => LabelOnly(label, labelWidth);

    public static bool editLayerMask(this string label, ref string tag) => LabelOnly(label);

    public static bool editLayerMask(this string label, ref int val) => LabelOnly(label);

    public static bool editLayerMask(ref int val) => false;

    public static bool editTag(ref string tag) => false;

    public static bool selectFlags(ref int no, string[] from, int width = -1) => LabelOnly("Flags Only in Editor for now");

    public static bool editEnumFlags(ref int current, Type type, int width = -1) => selectFlags(ref current, Enum.GetNames(type), width);

    public static bool editEnumFlags<T>(ref T eval, int width = -1) where T : struct, Enum
    {
        var number = ToInt(eval);
        return editEnumFlags(ref number, typeof(T), width);
    }

    public static bool editEnumFlags<T>(this string text, ref T eval) where T : struct, Enum => text.Labelled() && editEnumFlags(ref eval);

    public static bool editEnumFlags<T>(this string text, int width, ref T eval) where T : struct, Enum =>
        text.Labelled(width) && editEnumFlags(ref eval);

    public static bool edit_Property<T>(
        Expression<Func<T>> member, EngineObject owner, int width = -1, string? path = null, bool includeChildren = true) => false;

    public static bool edit_Property<T>(
        this string label, int width, Expression<Func<T>> member, EngineObject owner, bool includeChildren = true) =>
        LabelOnly(label, width);

    public static bool edit_Listener(Signal signal, Action action, EngineObject target, bool showAll = true) => false;

    public static bool toggle_CompileDirective(string text, string keyword) => false;

    public static bool toggleDefaultInspector(EngineObject? target) => false;

    public static bool TryDefaultInspect(EngineObject? uObj) => false;

    public static bool ClickHighlight(this EngineObject? obj, int width = defaultButtonSize) => false;

    public static bool ClickHighlight(this EngineObject? obj, Texture? tex, int width = defaultButtonSize) => false;

    public static bool ClickHighlight(this EngineObject? obj, string hint, int width = defaultButtonSize) => false;
}

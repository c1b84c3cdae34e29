using System.Collections;

namespace Loftwick.Library.Inspector;

public static partial class vexi
{
    // Labels the rows by position while the dictionary view with roles is drawn.
    private static IList? listElementsRoles;

    public static int lambda_int(int val)
    {
        edit(ref val);
        return val;
    }

    public static string lambda_string(string val)
    {
        edit(ref val);
        return val;
    }

    public static Color lambda_Color(Color val)
    {
        edit(ref val);
        return val;
    }

    public static Color32 lambda_Color(Color32 val)
    {
        edit(ref val);
        return val;
    }

    public static string lambda_string_role(string val)
    {
        if (TryGetObj(listElementsRoles, InspectedIndex) is { } role)
            write(GetNameForInspector(role), 90);

        return lambda_string(val);
    }

    public static object? TryGetObj(IList? list, int index) => list is not null && index >= 0 && index < list.Count ? list[index] : null;

    /// <summary>Draws a row editor. True when the user operated one of its controls, so that an untouched row is never written.</summary>
    private static bool TryEdit<T>(Func<T, T> editor, T value, out T edited)
    {
        var wasChanged = Gui.Changed;
        edited = editor(value);
        return Gui.Changed && !wasChanged;
    }
}

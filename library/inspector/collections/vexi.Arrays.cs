using System.Diagnostics.CodeAnalysis;

namespace Loftwick.Library.Inspector;

public static partial class vexi
{
    public static bool edit_Array<T>(this string label, [NotNullIfNotNull(nameof(array))] ref T[]? array)
    {
        var inspected = -1;
        return label.edit_Array(ref array, ref inspected);
    }

    public static bool edit_Array<T>(this string label, [NotNullIfNotNull(nameof(array))] ref T[]? array, ref int inspected)
    {
        using (collectionInspector.Write_Search_ListLabel(label, ref inspected, array))
            return edit_Array(ref array, ref inspected);
    }

    public static bool edit_Array<T>([NotNullIfNotNull(nameof(array))] ref T[]? array, ref int inspected)
    {
        var changed = false;
        edit_Array(ref array, ref inspected, ref changed);
        return changed;
    }

    /// <summary>Every element's row, or the entered element: arrays are neither paged nor searched. Always returns the default.</summary>
    public static T? edit_Array<T>(
        [NotNullIfNotNull(nameof(array))] ref T[]? array,
        ref int inspected,
        ref bool changed,
        CollectionMetaData? metaDatas = null)
    {
        using var scope = collectionInspector;
        nl();
        if (array is null)
        {
            if (Msg.Init.F(Msg.Array).ClickUnFocus().nl())
                array = [];

            return default;
        }

        changed |= collectionInspector.ExitOrDrawVEXI(array, ref inspected);
        if (inspected != -1)
            return default;

        ArrayAddButton(ref array);
        changed |= collectionInspector.Edit_Array_Order(ref array, metaDatas).nl();
        for (var i = 0; i < array.Length && collectionInspector._editingArrayOrder != array; i++)
            changed |= InspectValueInArray(ref array, i, ref inspected, metaDatas).nl();

        return default;
    }

    private static void ArrayAddButton<T>(ref T[] array)
    {
        if (typeof(T).IsNew())
        {
            if (icon.Create.ClickUnFocus(Msg.AddNewCollectionElement, defaultButtonSize))
                array = [.. array, Activator.CreateInstance<T>()];
        }
        else if (icon.Add.ClickUnFocus(Msg.AddEmptyCollectionElement, defaultButtonSize))
        {
            array = array.ExpandBy(1);
            collectionInspector.SkrollToBottom();
        }
    }
}

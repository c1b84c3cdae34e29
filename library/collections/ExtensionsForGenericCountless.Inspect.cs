namespace Loftwick.Library.Collections;

public static partial class ExtensionsForGenericCountless
{
    /// <summary>Draws the collection as an inline list whose open element the caller keeps. True when a value changed.</summary>
    public static bool Inspect<T>(this CountlessCfg<T> countless, ref int inspected) where T : class, ICfg, new()
    {
        var changes = vexi.ChangeTrackStart();
        if (inspected >= 0)
        {
            if (countless.GetIfExists(inspected) is not { } open || icon.Back.ClickUnFocus())
                inspected = -1;
            else
                vexi.Try_Nested_Inspect(open);
        }

        if (inspected == -1)
            InspectRows(countless, ref inspected);

        vexi.nl();
        return changes;
    }

    private static void InspectRows<T>(CountlessCfg<T> countless, ref int inspected) where T : class, ICfg, new()
    {
        // A deleted row is still drawn in this pass; the element goes once the list is drawn.
        var elements = countless.GetAllObjs(out var indices);
        var deleted = -1;
        for (var i = 0; i < elements.Count; i++)
        {
            var (index, element) = (indices[i], elements[i]);
            if (icon.Delete.Click())
                deleted = index;

            "{0}: ".F(index).write(35);
            vexi.InspectValueInCollection(ref element, index, ref inspected).nl();
        }

        if (deleted != -1)
            countless[deleted] = null;
    }
}

namespace Loftwick.Library.Inspector;

// Fields are joined with | so that all of them are drawn whichever one changed.
public static partial class vexi
{
    private const int OffsetLabelWidth = 70;

    public static bool edit(ref Vector2 val) => edit(ref val.X) | edit(ref val.Y);

    public static bool edit(this string label, ref Vector2 val) => label.Labelled() && edit(ref val);

    public static bool edit(this string label, string toolTip, int labelWidth, ref Vector2 val) =>
        label.Labelled(labelWidth, toolTip) && edit(ref val);

    public static bool edit(ref Vector2 val, float min, float max) => "X".edit(10, ref val.X, min, max) | "Y".edit(10, ref val.Y, min, max);

    public static bool edit(this string label, ref Vector2 val, float min, float max) =>
        "{0} [X: {1} Y: {2}]".F(label, MathF.Round(val.X, 2), MathF.Round(val.Y, 2)).Labelled().nl() && edit(ref val, min, max);

    public static bool edit01(ref Vector2 val) => "X".edit01(10, ref val.X).nl() | "Y".edit01(10, ref val.Y).nl();

    public static bool edit01(this string label, ref Vector2 val) => label.Labelled(label.ApproximateLength()).nl() && edit01(ref val);

    public static bool edit(ref Vector3 val) => "X".edit(15, ref val.X) | "Y".edit(15, ref val.Y) | "Z".edit(15, ref val.Z);

    public static bool edit(this string label, ref Vector3 val) => label.Labelled().nl() && edit(ref val);

    /// <summary>The label has a line of its own, so its width does not matter.</summary>
    public static bool edit(this string label, int labelWidth, ref Vector3 val) => label.edit(ref val);

    public static bool edit(ref Vector4 val) => "X".edit(ref val.X) | "Y".edit(ref val.Y) | "Z".edit(ref val.Z) | "W".edit(ref val.W);

    public static bool edit(this string label, ref Vector4 val) =>
        label.Labelled() && (edit(ref val.X) | edit(ref val.Y) | edit(ref val.Z) | edit(ref val.W));

    public static bool edit(ref Vector2Int val) => "X".edit(35, ref val.X) | "Y".edit(35, ref val.Y);

    public static bool edit(this string label, ref Vector2Int val) => label.edit(90, ref val);

    public static bool edit(this string label, int labelWidth, ref Vector2Int val) => label.Labelled(labelWidth) && edit(ref val);

    public static bool edit(ref Quaternion qt)
    {
        var angles = qt.ToEuler();
        return edit(ref angles).Store(ref qt, Rotations.Euler(angles));
    }

    public static bool edit(this string label, ref Quaternion qt) => label.Labelled().nl() && edit(ref qt);

    public static bool edit(this string label, int labelWidth, ref Quaternion qt) => label.Labelled(labelWidth) && edit(ref qt);

    public static bool edit(this string label, ref Rect val)
    {
        var corners = val.ToVector4(useMinMax: true);
        return label.edit(ref corners).Store(ref val, corners.ToRect(usingMinMax: true));
    }

    /// <summary>Edits the centre and the size.</summary>
    public static bool edit01(ref Rect val)
    {
        var (centre, size) = (val.Center, val.Size);
        var changed = "X".edit01(30, ref centre.X).nl() | "Y".edit01(30, ref centre.Y).nl()
            | "W".edit01(30, ref size.X).nl() | "H".edit01(30, ref size.Y).nl();
        return changed.Store(ref val, new Rect(centre - size / 2, size));
    }

    public static bool edit01(this string label, int labelWidth, ref Rect val) => label.Labelled(labelWidth).nl() && edit01(ref val);

    public static bool edit(ref GuiOffset val) => EditSides(ref val, null);

    public static bool edit(ref GuiOffset val, int min, int max) => EditSides(ref val, (min, max));

    private static bool EditSides(ref GuiOffset val, (int Min, int Max)? range)
    {
        var (left, right, top, bottom) = val;
        var changed = Side("Left", ref left) | Side("Right", ref right) | Side("Top", ref top) | Side("Bottom", ref bottom);
        return changed.Store(ref val, new GuiOffset(left, right, top, bottom));

        bool Side(string name, ref int size) =>
            (range is var (min, max) ? name.edit(OffsetLabelWidth, ref size, min, max) : name.edit(OffsetLabelWidth, ref size)).nl();
    }
}

/*
 * Draws fields for engine objects and for values stored in a material. The fields for numbers,
 * colours and vectors share one path: read the property, edit a local copy, and write it back
 * through Then when the widget reports a change. LabelOf names them. Sounds can be played and
 * textures are named, but neither is replaced here.
 */
using System.Diagnostics.CodeAnalysis;

namespace Loftwick.Library.Inspector;

// Fields for sounds, components, layers and the values of a material.
public static partial class vexi
{
    public static void PlayButton(this AudioClip? clip)
    {
        // Tests the clip first, so no button is drawn for a missing or destroyed one.
        if (clip.IsAlive() && icon.Play.Click(20))
            VqEngine.Play(clip);
    }

    /// <summary>Only plays the clip: choosing another needs an editor.</summary>
    public static bool edit(ref AudioClip? clip, int width = -1)
    {
        clip.PlayButton();
        return false;
    }

    public static bool edit(this string label, ref AudioClip? field) => label.edit(label.ApproximateLength(), ref field);

    public static bool edit(this string label, int labelWidth, ref AudioClip? field) => label.Labelled(labelWidth) && edit(ref field);

    public static bool edit_Layer(this string label, ref int layer)
    {
        label.write();
        // A name's position equals its layer number, so the selected index can serve as the layer;
        // the number in the text tells layers of equal name apart.
        string[] names = [.. Enumerable.Range(0, Layers.Count).Select(number => "{0}: {1}".F(number, Layers.NameOf(number)))];
        return select(ref layer, names);
    }

    /// <summary>While the component is missing, offers to fetch it from the node or to add it there.</summary>
    public static bool edit_ifNull<T>([AllowNull] ref T component, Node parent) where T : Component, new() =>
        edit_ifNull<T>(null, ref component, parent);

    public static bool edit_ifNull<T>(this string? label, [AllowNull] ref T component, Node parent) where T : Component, new()
    {
        // A live component draws nothing and reports no change.
        if (component.IsAlive())
            return false;

        var changes = ChangeTrackStart();
        label?.write();
        VqSharp.SimplifyTypeName(typeof(T).ToString()).write();
        // The mark after Get only quiets the compiler: if Get returns null, the field stays null
        // and the offer is drawn again at the next call.
        if (icon.Refresh.Click("Get Component()"))
            component = parent.Get<T>()!;

        if (icon.Add.Click("Add Component"))
            component = parent.Add<T>();

        return changes;
    }

    /// <summary>
    /// The keyword serves as the label, and the material itself holds the state, so nothing is kept
    /// here between calls.
    /// </summary>
    public static bool toggle(this Material mat, string keyword) =>
        keyword.toggleIcon(mat.IsKeywordEnabled(keyword), isOn => mat.SetKeyword(keyword, isOn));

    public static bool edit(this Material mat, ShaderProperty.FloatValue property, string? name = null)
    {
        var (label, value) = (LabelOf(property, name), property.Get(mat));
        // Capitals get no extra width here: "Gloss" is 5 * 9 = 45 pixels outside the game window.
        return label.edit(label.Length * letterSizeInPixels, ref value).Then(() => property.SetOn(mat, value));
    }

    public static bool edit(this Material mat, ShaderProperty.FloatValue property, string? name, float min, float max)
    {
        var value = property.Get(mat);
        return LabelOf(property, name).edit(ref value, min, max).Then(() => property.SetOn(mat, value));
    }

    public static bool edit(this Material mat, ShaderProperty.ColorFloat4Value property, string? name = null)
    {
        var (label, value) = (LabelOf(property, name), property.Get(mat));
        return label.edit(label.Length * letterSizeInPixels, ref value).Then(() => property.SetOn(mat, value));
    }

    public static bool edit(this Material mat, ShaderProperty.VectorValue property, string? name = null)
    {
        var value = property.Get(mat);
        return LabelOf(property, name).edit(ref value).Then(() => property.SetOn(mat, value));
    }

    /// <summary>Only names the texture, like every engine-object field.</summary>
    public static bool edit(this Material mat, ShaderProperty.TextureValue property, string? name = null)
    {
        // The local only gives the widget something to refer to; it is not written back to the
        // material.
        var texture = property.Get(mat);
        return LabelOf(property, name).edit(ref texture);
    }

    /// <summary>A running game cannot list a material's properties, so these are plain text fields.</summary>
    public static bool select_or_edit_ColorProperty([AllowNull] ref string property, Material material) => edit(ref property);

    public static bool select_or_edit_ColorPropertyName(this string name, int width, [AllowNull] ref string property, Material material) =>
        name.edit(width, ref property);

    public static bool select_or_edit_TexturePropertyName([AllowNull] ref string property, Material material) => edit(ref property);

    public static bool select_or_edit_TexturePropertyName(
        this string name, int width, [AllowNull] ref string property, Material material) =>
        name.edit(width, ref property);

    /// <summary>
    /// The list is empty and inserting is off, so there is nothing else to pick.
    /// </summary>
    public static bool select_or_edit_TextureProperty(ref ShaderProperty.TextureValue? property, Material material) =>
        select(ref property, new List<ShaderProperty.TextureValue>(), allowInsert: false);

    /// <summary>
    /// An empty name counts like null: the property's own display name is used.
    /// </summary>
    private static string LabelOf(object property, string? name) => name.IsNullOrEmpty() ? GetNameForInspector(property) : name;
}

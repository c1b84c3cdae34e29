/*
 * Turns lists, arrays and dictionaries into an entry whose data is itself a Cfg text. A list goes
 * through AddEach, which lets Fill write the elements into a fresh encoder and then appends the
 * finished text here, because an entry's length stands before its data. Object arrays and
 * dictionaries get their nested text from EncodeExtensions instead. Objects are tagged as plain
 * elements, by class tag or by the index of their class, and the reader has to follow the same
 * scheme. Overloads differ in whether null or empty input still leaves an entry.
 */
namespace Loftwick.Library.Cfg;

public sealed partial class CfgEncoder
{
    /// <summary>
    /// The list [3, 12] under ids becomes ids|13|e|1|3|e|2|12||, where 13 is the length of the
    /// nested text. An empty list still writes ids|0||, and a null one writes nothing.
    /// </summary>
    public CfgEncoder Add(string tag, List<int> list) => AddEach(tag, list, (nested, value) => nested.Add(ListElementTag, value));

    public CfgEncoder Add(string tag, List<uint> list) => AddEach(tag, list, (nested, value) => nested.Add(ListElementTag, value));

    /// <summary>
    /// A null string is written as e|0||, just like an empty one, so the text does not tell them
    /// apart.
    /// </summary>
    public CfgEncoder Add(string tag, List<string>? list) => AddEach(tag, list, (nested, text) => nested.Add_String(ListElementTag, text));

    public CfgEncoder Add(string tag, List<Color> list) => AddEach(tag, list, (nested, value) => nested.Add(ListElementTag, value));

    public CfgEncoder Add(string tag, List<Matrix4x4> list) => AddEach(tag, list, (nested, value) => nested.Add(ListElementTag, value));

    /// <summary>
    /// The length comes before the elements. A null array leaves no entry, unlike a null array of
    /// Cfg objects.
    /// </summary>
    public CfgEncoder Add(string tag, Matrix4x4[]? array) => array is null
        ? this
        : Add(tag, new CfgEncoder().Add(LengthTag, array.Length).Fill(array, (nested, value) => nested.Add(ListElementTag, value)));

    public CfgEncoder Add<T>(string tag, List<T>? list) where T : ICfg? =>
        AddEach(tag, list, (nested, element) => nested.AddElement(ListElementTag, element));

    /// <summary>
    /// Encode accepts null and returns an empty encoder, so a null array and an empty one both
    /// write the tag with empty data.
    /// </summary>
    public CfgEncoder Add<T>(string tag, T[]? array) where T : ICfg? => Add(tag, array.Encode());

    public CfgEncoder Add<T>(string tag, Dictionary<string, T>? dictionary) where T : ICfg => Add(tag, dictionary.Encode());

    public CfgEncoder Add(string tag, Dictionary<string, string>? dictionary) => Add(tag, dictionary.Encode());

    public CfgEncoder Add(string tag, Dictionary<string, CfgData>? dictionary) => Add(tag, dictionary.Encode());

    /// <summary>
    /// The null check before Encode makes a null dictionary write nothing, where the string-keyed
    /// overloads write an empty entry.
    /// </summary>
    public CfgEncoder Add(string tag, Dictionary<int, string>? dictionary) => Add(tag, dictionary?.Encode());

    public CfgEncoder Add_IfNotEmpty(string tag, List<string>? list) => list.IsNullOrEmpty() ? this : Add(tag, list);

    public CfgEncoder Add_IfNotEmpty(string tag, List<int>? list) => list.IsNullOrEmpty() ? this : Add(tag, list);

    public CfgEncoder Add_IfNotEmpty(string tag, List<uint>? list) => list.IsNullOrEmpty() ? this : Add(tag, list);

    public CfgEncoder Add_IfNotEmpty<T>(string tag, List<T>? list) where T : ICfg? => list.IsNullOrEmpty() ? this : Add(tag, list);

    /// <summary>
    /// A null or empty inner list adds no element, so the inner lists after it move up one position
    /// in the text.
    /// </summary>
    public CfgEncoder Add_IfNotEmpty<T>(string tag, List<List<T>>? lists) where T : ICfg? =>
        lists.IsNullOrEmpty() ? this : AddEach(tag, lists, (nested, inner) => nested.Add_IfNotEmpty(ListElementTag, inner));

    public CfgEncoder Add_IfNotEmpty(string tag, Dictionary<int, string>? dictionary) =>
        dictionary.IsNullOrEmpty() ? this : Add(tag, dictionary);

    public CfgEncoder Add_IfNotEmpty(string tag, Dictionary<string, string>? dictionary) =>
        dictionary.IsNullOrEmpty() ? this : Add(tag, dictionary);

    public CfgEncoder Add_IfNotEmpty(string tag, Dictionary<string, CfgData>? dictionary) =>
        dictionary.IsNullOrEmpty() ? this : Add(tag, dictionary);

    /// <summary>Writes the objects under their class tags. An empty list writes nothing.</summary>
    public CfgEncoder Add_Abstract<T>(string tag, List<T>? list) where T : IGotClassTag?, ICfg? =>
        list.IsNullOrEmpty() ? this : AddEach(tag, list, (nested, element) => nested.AddElement(element?.ClassTag ?? NullTag, element));

    /// <summary>
    /// An object with class tag box and data x|1|5| is stored under shape as
    /// shape|13|box|6|x|1|5|||.
    /// </summary>
    public CfgEncoder Add_Abstract<T>(string tag, T obj) where T : IGotClassTag?, ICfg? =>
        obj is null ? this : Add(tag, new CfgEncoder().Add(obj.ClassTag, obj.Encode()));

    /// <summary>The writer that mirrors the registry's reader. Only reading needs the registry itself.</summary>
    public CfgEncoder Add<T>(string tag, List<T>? list, TaggedTypesCfg types) where T : IGotClassTag?, ICfg? => Add_Abstract(tag, list);

    public CfgEncoder Add<T>(string tag, T obj, TaggedTypesCfg types) where T : IGotClassTag?, ICfg? => Add_Abstract(tag, obj);

    public CfgEncoder Add_IfNotEmpty<T>(string tag, List<T>? list, TaggedTypesCfg types) where T : IGotClassTag?, ICfg? =>
        Add_Abstract(tag, list);

    /// <summary>Writes the object under the index of its exact class in the list.</summary>
    public CfgEncoder Add<T>(T obj, List<Type> types) where T : ICfg?
    {
        // The match is on the exact class: a subclass of a listed type gives -1, as null does.
        var index = obj is null ? -1 : types.IndexOf(obj.GetType());
        // An unlisted object keeps its data under the unrecognized tag. Null ends up under the
        // null tag, because AddElement then ignores the tag it is given.
        return AddElement(index < 0 ? UnrecognizedTag : TextOf(index), obj);
    }

    /// <summary>Writes the objects by the index of their class in T's <see cref="DerivedListAttribute"/>.</summary>
    public CfgEncoder Add_Derrived<T>(string tag, List<T>? list) where T : ICfg?
    {
        if (list is null)
            return this;
        if (typeof(T).TryGetDerivedClasses() is { } types)
            return AddEach(tag, list, (nested, element) => nested.Add(element, types));

        // Without a class list there is no index to write, so the list is left out together with
        // its tag.
        Log.Error("{0} doesn't have Derrived Classes".F(typeof(T)));
        return this;
    }

    public CfgEncoder Add_IfNotEmpty_Derrived<T>(string tag, List<T>? list) where T : ICfg? =>
        list.IsNullOrEmpty() ? this : Add_Derrived(tag, list);

    /// <summary>
    /// A null element still takes a place, as null|0||. An object whose Encode returns null adds
    /// nothing.
    /// </summary>
    internal CfgEncoder AddElement(string tag, ICfg? element) => element is null ? Add_String(NullTag, null) : Add(tag, element);

    /// <summary>
    /// Writes into this encoder, not a nested one, and treats null as no elements.
    /// </summary>
    internal CfgEncoder Fill<T>(IEnumerable<T>? elements, Action<CfgEncoder, T> write)
    {
        foreach (var element in elements ?? [])
            write(this, element);

        return this;
    }

    private CfgEncoder AddEach<T>(string tag, List<T>? list, Action<CfgEncoder, T> write) =>
        list is null ? this : Add(tag, new CfgEncoder().Fill(list, write));
}

using System.Collections;

namespace Loftwick.Library.Cfg;

/// <summary>The classes of one family by their tags. Built on first use, then fixed for the life of the process.</summary>
public sealed partial class TaggedTypesCfg : IEnumerable<Type>
{
    private static readonly Dictionary<Type, TaggedTypesCfg> _configs = [];

    private readonly List<string> _keys = [];
    private readonly List<Type> _types = [];
    private readonly List<string> _displayNames = [];
    private readonly Dictionary<string, Type> _dictionary = [];
    private readonly CountlessBool _disallowMultiplePerList = new();
    private List<Type>? _candidates;
    private bool _built;

    /// <summary>Makes a registry, which replaces any earlier one of the same family.</summary>
    public TaggedTypesCfg(Type coreType)
    {
        CoreType = coreType;
        _configs[coreType] = this;
    }

    public Type CoreType { get; }

    public Dictionary<string, Type> TaggedTypes => RefreshNodeTypesList()._dictionary;

    public List<string> Keys => RefreshNodeTypesList()._keys;

    public List<string> DisplayNames => RefreshNodeTypesList()._displayNames;

    /// <summary>The registered classes. Set before the first use, it replaces the search for subclasses.</summary>
    public List<Type> Types
    {
        get => RefreshNodeTypesList()._types;
        set => _candidates = value;
    }

    /// <summary>The family's registry, or null when the type has no class tag.</summary>
    public static TaggedTypesCfg? TryGetOrCreate(Type type) =>
        type.IsAssignableTo(typeof(IGotClassTag)) ? _configs.TryGet(type) ?? new TaggedTypesCfg(type) : null;

    public string? GetTag(Type type) => Keys.TryGet(Types.IndexOf(type));

    /// <summary>False when the class allows one element a list and the list has it already.</summary>
    public bool CanAdd(int typeIndex, IEnumerable list) =>
        !RefreshNodeTypesList()._disallowMultiplePerList[typeIndex] || !list.ContainsInstanceOfType(_types[typeIndex]);

    public IEnumerator<Type> GetEnumerator() => Types.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Registers the tagged classes, once; later calls change nothing.</summary>
    public TaggedTypesCfg RefreshNodeTypesList()
    {
        if (_built)
            return this;

        _built = true;
        foreach (var type in _candidates ?? CoreType.GetAllChildTypes())
        {
            if (type.TryGetClassAttribute<TaggedType>() is { } attribute)
                Register(type, attribute);
        }

        return this;
    }

    private void Register(Type type, TaggedType attribute)
    {
        if (!_dictionary.TryAdd(attribute.tag, type))
        {
            var owner = _dictionary[attribute.tag].ToString();
            Log.Error("Class {0} and class {1} both share the same tag {2}".F(attribute.displayName, owner, attribute.tag));
            return;
        }

        _disallowMultiplePerList[_types.Count] = !attribute.allowMultiplePerList;
        _displayNames.Add(attribute.displayName);
        _keys.Add(attribute.tag);
        _types.Add(type);
    }
}

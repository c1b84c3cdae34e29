namespace Loftwick.Library.Inspector;

/// <summary>The options of one collection's view, and what the view keeps between passes. The collection's owner holds it.</summary>
public sealed class CollectionMetaData : IVEXI
{
    public string Label = "list";
    public int inspectedElement = -1;
    public int previouslyInspectedElement = -1;
    public int listSectionStartIndex;
    public bool useOptimalShowRange = true;

    /// <summary>The page size when <see cref="useOptimalShowRange"/> is off. Pages overlap by a row, so less than 2 counts as 2.</summary>
    public int itemsToShow = 10;

    public readonly UnNullable<ElementData> elementDatas = new();
    public bool inspectListMeta;
    public readonly vexi.SearchData searchData = new();

    private string? _elementName;
    private CollectionInspectParams _config;
    private bool _enterElementDatas;

    public CollectionMetaData() =>
        _config = CollectionInspectParams.allowDeleting | CollectionInspectParams.allowReordering | CollectionInspectParams.showAddButton;

    public CollectionMetaData(string labelName, CollectionInspectParams[] configs)
    {
        Label = labelName;
        foreach (var config in configs)
            this[config] = true;
    }

    public CollectionMetaData(
        string labelName,
        bool allowDeleting = true,
        bool allowReordering = true,
        bool showAddButton = true,
        bool showEditListButton = true,
        bool showSearchButton = true,
        bool showDictionaryKey = true,
        bool showCopyPasteOptions = false)
    {
        Label = labelName;
        this[CollectionInspectParams.allowDeleting] = allowDeleting;
        this[CollectionInspectParams.allowReordering] = allowReordering;
        this[CollectionInspectParams.showAddButton] = showAddButton;
        this[CollectionInspectParams.showEditListButton] = showEditListButton;
        this[CollectionInspectParams.showSearchButton] = showSearchButton;
        this[CollectionInspectParams.showDictionaryKey] = showDictionaryKey;
        this[CollectionInspectParams.showCopyPasteOptions] = showCopyPasteOptions;
    }

    public string ElementName
    {
        get => _elementName.IsNullOrEmpty() ? Label : _elementName;
        set => _elementName = value;
    }

    /// <summary>Only false can be written: it leaves the entered element.</summary>
    public bool IsInspectingElement
    {
        get => inspectedElement != -1;
        set => inspectedElement = value ? inspectedElement : -1;
    }

    public bool this[CollectionInspectParams param]
    {
        get => _config.HasFlag(param);
        set => _config = value ? _config | param : _config & ~param;
    }

    /// <summary>The data stored for a position. Reading never creates it.</summary>
    public ElementData? this[int i] => elementDatas.GetIfExists(i);

    public List<int> GetSelectedElements()
    {
        elementDatas.GetAllObjs(out var indices);
        return indices.FindAll(GetIsSelected);
    }

    public bool GetIsSelected(int ind) => this[ind] is { selected: true };

    public void SetIsSelected(int ind, bool value) => (value ? elementDatas[ind] : this[ind])?.selected = value;

    public void Inspect()
    {
        vexi.nl();
        if (!_enterElementDatas)
        {
            "List Label".edit(70, ref Label).nl();
            "Config".editEnumFlags(ref _config).nl();
        }

        if ("Elements".isEntered(ref _enterElementDatas).nl())
            vexi.Try_Nested_Inspect(elementDatas);
    }
}

namespace Loftwick.Library.Cfg;

public partial class SerializableDictionaryForTaggedTypesEnum<T> : IVEXI
{
    private int _inspected = -1;
    private string _selectedTag = "_";

    public virtual void Inspect()
    {
        GetNameForInspector().edit_Dictionary(this, ref _inspected).nl();
        if (_inspected != -1)
            return;

        "Tag".write(40);
        var type = Cfg.TaggedTypes.TryGet(_selectedTag);
        if (Cfg.Inspect_Select(ref type).nl())
            _selectedTag = Cfg.GetTag(type!)!;

        if (type is null)
            return;

        if (ContainsKey(_selectedTag))
            "Type {0} is already in the Dictionary".F(type).writeHint();
        else if ("Create {0}".F(type).Click().nl())
            this[_selectedTag] = (T)Activator.CreateInstance(type)!;
    }
}

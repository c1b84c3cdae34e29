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

        // The chooser lists display names, and a class is offered only where its display name is its tag.
        "Tag".write(40);
        vexi.select(ref _selectedTag, Cfg.DisplayNames).nl();
        if (!Cfg.TaggedTypes.TryGetValue(_selectedTag, out var type))
            return;

        if (ContainsKey(_selectedTag))
            "Type {0} is already in the Dictionary".F(type).writeHint();
        else if ("Create {0}".F(type).Click().nl())
            this[_selectedTag] = (T)Activator.CreateInstance(type)!;
    }
}

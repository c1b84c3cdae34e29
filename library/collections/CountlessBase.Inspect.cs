namespace Loftwick.Library.Collections;

public abstract partial class CountlessBase : IVEXI
{
    public virtual void Inspect()
    {
        if ("Clear".Click().nl())
            Clear();

        ("Depth: " + depth).nl();
        ("First free: " + firstFree).nl();
        "Count: {0}".F(count).nl();
    }

    /// <summary>The page of the open element under its way back. True when the element was edited.</summary>
    private protected static bool InspectOpenElement(ref object? element, ref int edited)
    {
        if (!icon.List.Click("Back to elements window"))
            return vexi.Nested_Inspect(ref element);

        edited = -1;
        return false;
    }
}

/*
 * Offers the display names and turns the picked position into a class, as both lists are filled in
 * step.
 */
using System.Diagnostics.CodeAnalysis;

namespace Loftwick.Library.Cfg;

public sealed partial class TaggedTypesCfg
{
    /// <summary>A pop-down of the registered classes.</summary>
    public bool Inspect_Select([NotNullWhen(true)] ref Type? type)
    {
        // Null and an unregistered class both give -1.
        var index = type is null ? -1 : Types.IndexOf(type);
        if (!vexi.select(ref index, DisplayNames))
            return false;

        type = Types[index];
        return true;
    }
}

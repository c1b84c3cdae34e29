/*
 * Lets the key and suffix of a label be edited in the inspector, and refills the label when the
 * key changes.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Framework;

public sealed partial class LocalizeRichText : IVEXI
{
    public void Inspect()
    {
        // Properties cannot be passed by ref, so the editors work on copies.
        var (key, addSuffix, suffix) = (Key, AddSuffix, Suffix);
        var keyChanged = "Key".edit(50, ref key).nl();
        "Suffix".toggleIcon(ref addSuffix).nl();
        if (addSuffix)
            "Suffix".edit(60, ref suffix).nl();

        (Key, AddSuffix, Suffix) = (key, addSuffix, suffix);
        // Runs after the write-back, because Localize reads the properties.
        if (keyChanged)
            Localize();
    }
}

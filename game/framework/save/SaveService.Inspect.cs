/*
 * Draws the debug controls for saving. Changing the storage moves no data; it only redirects later
 * saves, loads and clears.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Framework;

public sealed partial class SaveService : IVEXI
{
    public void Inspect()
    {
        "Serialization".editEnum(ref _saveMethod).nl();

        if ("Save".Click())
            ForceSave();

        if ("Load".Click().nl())
            Load();

        if ("Clear Progress".ClickConfirm("DelSave", "This will erase all progress.").nl())
            ClearProgress();
    }
}

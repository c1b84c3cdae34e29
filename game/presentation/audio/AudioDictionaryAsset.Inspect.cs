/*
 * Lets a sound's clips and volume be edited in the inspector, as a full list or as one row of a
 * list, and flags a missing clip.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Presentation;

public sealed partial class AudioDictionaryAsset
{
    public sealed partial class SoundClipVariants : IVEXI, IVEXI_ListInspect, INeedAttention
    {
        public string? NeedAttention() =>
            clips.FindIndex(clip => !clip.IsAlive()) is >= 0 and var index ? "Clip {0} is null".F(index) : null;

        public void Inspect() => "Clips for Sound".edit_List_UObj(clips).nl();

        public void InspectInList(ref int edited, int index)
        {
            var first = clips.FirstOrDefault();
            // Only a sound with fewer than two clips is edited in the row; clearing the field
            // leaves the clip as it was.
            if (clips.Count >= 2)
                "{0} clips".F(clips.Count).write(50);
            else if (vexi.edit(ref first) && first is not null)
                clips.ForceSet(0, first);

            "Vol".edit(40, ref Volume, 0.01f, 2);

            if (icon.Enter.Click())
                edited = index;
        }
    }
}

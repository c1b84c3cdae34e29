/*
 * Adds two inspector buttons that each replace the current music with one track.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Presentation;

public sealed partial class MusicService : IVEXI
{
    public void Inspect()
    {
        if ("Play 0".Click())
            Play("music_0");

        if ("Play 1".Click().nl())
            Play("music_1");
    }
}

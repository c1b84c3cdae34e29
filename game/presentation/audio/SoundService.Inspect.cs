/*
 * Draws the mute switch, the sound table and a test page that plays keys through PlayOneShot, so
 * muting and the repeat interval apply there too.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Presentation;

public sealed partial class SoundService : IVEXI
{
    private int _inspectedStuff = -1;
    private float _debugDelay;

    public void Inspect()
    {
        // The switch shows only while no section is open, which is -1.
        if (_inspectedStuff == -1)
            "Mute".toggleIcon(Mute, mute => Mute = mute).nl();

        "Data".enter_Inspect(_sounds, ref _inspectedStuff, 0).nl();

        if (!"Test".isEntered(ref _inspectedStuff, 1).nl() || _sounds is null)
            return;

        "Delay".edit(ref _debugDelay).nl();
        foreach (var key in _sounds.Sounds.Keys)
        {
            key.write();
            if (icon.Play.Click().nl())
                PlayOneShot(key, _debugDelay);
        }
    }
}

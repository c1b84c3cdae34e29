/*
 * Draws the button field only while it is unset, with a lookup on the node, and then the click
 * sound.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Presentation;

public partial class ButtonStateAndSounds : IVEXI
{
    public virtual void Inspect()
    {
        if (_button is null)
        {
            "Button".edit(ref _button);
            if (icon.Refresh.Click())
                _button = Node.Get<Button>();
        }

        vexi.nl();
        "Sound to play".editEnum(ref _clickSound).nl();
    }
}
